using Varokan.Content.Kit.Figures;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using static Varokan.Content.Kit.Figures.Joints;
using static Varokan.Engine.Animation.AnimatorCondition;

namespace Varokan.Content.Characters;

/// <summary>
/// The hero's moves in a boss fight: the swat that sends a green shot back, and the finishing
/// strike, a leap and a spinning kick whose events drive the end of the fight.
/// </summary>
public static class HeroFightMoves
{
    public const string DeflectState = "Deflect", FinisherState = "FinisherAttack";

    public static void Add(AnimatorController c, Figure f)
    {
        c.Trigger("Deflect1").Trigger("Deflect2");
        c.State(DeflectState, Swat(f), loop: false)
            .State(FinisherState, Finisher(f), loop: false);
        c.Transition(null, DeflectState, 0.04f, null, If("Deflect1"))
            .Transition(null, DeflectState, 0.04f, null, If("Deflect2"))
            .Transition(null, FinisherState, 0.08f, null, If("FinisherAttack"))
            .Transition(DeflectState, "Run", 0.1f, 0.9f)
            .Transition(FinisherState, "Run", 0.15f, 0.98f);
    }

    // A backhand swat with the right arm, twisting through the chest.
    private static AnimationClip Swat(Figure f)
    {
        var wind = new Pose().Turn(Chest, 0, 35).Turn(UpperArmR, -60, 0, 70).Turn(LowerArmR, -80).Turn(UpperArmL, -20, 0, -20);
        var hit = new Pose().Turn(Chest, 0, -40).Turn(UpperArmR, -95, 0, -30).Turn(LowerArmR, -10).Turn(UpperArmL, 10, 0, -40);
        return new ClipBuilder(f, "swat", 0.4f).Key(0f, new Pose()).Key(0.3f, wind).Key(0.55f, hit).Key(1f, new Pose()).Build();
    }

    // Crouch, spring up at the boss, a spinning kick at the top, and down into the run again.
    private static AnimationClip Finisher(Figure f)
    {
        float h = f.Height;
        var crouch = new Pose().Turn(Spine, 25).Move(Body, 0, -0.08f * h, 0)
            .Turn(UpperLegL, -50).Turn(LowerLegL, 80).Turn(UpperLegR, -50).Turn(LowerLegR, 80).Turn(UpperArmL, 30).Turn(UpperArmR, 30);
        var rise = new Pose().Move(Body, 0, 0.6f * h, 0).Turn(Spine, -10)
            .Turn(UpperLegL, -70).Turn(LowerLegL, 100).Turn(UpperLegR, 10).Turn(LowerLegR, 20)
            .Turn(UpperArmL, -160, 0, -20).Turn(UpperArmR, -160, 0, 20);
        var kick = new Pose().Move(Body, 0, 0.8f * h, 0).Turn(Body, 0, 180).Turn(Spine, -5)
            .Turn(UpperLegR, -95).Turn(LowerLegR, 5).Turn(UpperLegL, 20).Turn(LowerLegL, 60)
            .Turn(UpperArmL, -90, 0, -60).Turn(UpperArmR, -40, 0, 70);
        var spin = kick.Turn(Body, 0, 180);
        var land = new Pose().Turn(Spine, 15).Turn(UpperLegL, -30).Turn(LowerLegL, 45).Turn(UpperLegR, -30).Turn(LowerLegR, 45);
        return new ClipBuilder(f, "finisher", 2f)
            .Key(0f, new Pose()).Key(0.1f, crouch).Key(0.3f, rise).Key(0.55f, kick).Key(0.65f, spin).Key(0.85f, land).Key(1f, new Pose())
            .Event(0f, "SlowDownWorld", o => Hero(o)?.SlowDownWorld())
            .Event(0.1f, "StartAttack", o => Hero(o)?.StartAttack())
            .Event(0.5f, "ShowTrail", o => Hero(o)?.ShowTrail())
            .Event(0.6f, "ExecuteAttack", o => Hero(o)?.ExecuteAttack())
            .Event(0.62f, "PlayFinalAttackSFX", o => Hero(o)?.PlayFinalAttackSFX())
            .Event(0.9f, "AttackEnd", o => Hero(o)?.AttackEnd())
            .Build();
    }

    private static PlayerController? Hero(SceneObject model) => model.GetComponentInParent<PlayerController>();
}
