using Varokan.Content.Kit.Figures;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;
using static Varokan.Content.Kit.Figures.Joints;
using static Varokan.Engine.Animation.AnimatorCondition;

namespace Varokan.Content.Characters.Boss;

/// <summary>
/// The boss's state machine: running and dodging ahead of the hero, the taunt, the turn to fight,
/// hovering and throwing in battle, flinching at a hit, flying off beaten, lying down and getting up.
/// Fight states face the hero, so the figure turns about its feet to look back down the street.
/// </summary>
public static class BossAnimator
{
    /// <summary>Every trigger the boss's brain, motor and animation controller set.</summary>
    public static readonly string[] Triggers =
    [
        "Run", "LeftStrafe", "RightStrafe", "Jump1", "Jump2", "Slide", "TurnToCamera", "TurnBack",
        "BossFightInstance", "BattleMode", "Attack1", "Damaged", "FlyAway", "Dead", "Revive",
    ];

    private const float FaceHero = 180f;

    public static AnimatorController Build(Figure f)
    {
        var c = new AnimatorController("Boss") { EntryState = "Run" };
        foreach (var t in Triggers) c.Trigger(t);

        c.State("Run", FigureClips.Run(f).Over(0f, Cape(8)).Over(0.5f, Cape(8)).Build())
            .State("LeftStrafe", FigureClips.LaneChange(f, left: true).Build(), loop: false)
            .State("RightStrafe", FigureClips.LaneChange(f, left: false).Build(), loop: false)
            .State("Jump1", FigureClips.Jump(f).Build(), loop: false)
            .State("Jump2", Leap(f), loop: false)
            .State("Slide", FigureClips.Slide(f).Build(), loop: false)
            .State("Taunt", Taunt(f))
            .State("TurnBack", TurnBack(f), loop: false)
            .State("FightIntro", FightIntro(f), loop: false)
            .State("Battle", Hover(f))
            .State("Attack", Throw(f), loop: false)
            .State("Damaged", Flinch(f), loop: false)
            .State("FlyAway", Blown(f), loop: false)
            .State("Dead", Lying(f))
            .State("Revive", GetUp(f), loop: false);

        c.Transition(null, "Run", 0.15f, null, If("Run"))
            .Transition("Run", "LeftStrafe", 0.05f, null, If("LeftStrafe"))
            .Transition("Run", "RightStrafe", 0.05f, null, If("RightStrafe"))
            .Transition(null, "Jump1", 0.06f, null, If("Jump1"))
            .Transition(null, "Jump2", 0.06f, null, If("Jump2"))
            .Transition(null, "Slide", 0.06f, null, If("Slide"))
            .Transition(null, "Taunt", 0.25f, null, If("TurnToCamera"))
            .Transition(null, "TurnBack", 0.1f, null, If("TurnBack"))
            .Transition(null, "FightIntro", 0.2f, null, If("BossFightInstance"))
            .Transition(null, "Battle", 0.25f, null, If("BattleMode"))
            .Transition(null, "Attack", 0.06f, null, If("Attack1"))
            .Transition(null, "Damaged", 0.05f, null, If("Damaged"))
            .Transition(null, "FlyAway", 0.08f, null, If("FlyAway"))
            .Transition(null, "Dead", 0.2f, null, If("Dead"))
            .Transition(null, "Revive", 0.15f, null, If("Revive"))
            .Transition("LeftStrafe", "Run", 0.1f, 0.9f)
            .Transition("RightStrafe", "Run", 0.1f, 0.9f)
            .Transition("Jump1", "Run", 0.12f, 0.95f)
            .Transition("Jump2", "Run", 0.12f, 0.95f)
            .Transition("Slide", "Run", 0.12f, 0.95f)
            .Transition("TurnBack", "Run", 0.1f, 0.95f)
            .Transition("FightIntro", "Battle", 0.2f, 0.98f)
            .Transition("Attack", "Battle", 0.15f, 0.9f)
            .Transition("Damaged", "Battle", 0.15f, 0.9f)
            .Transition("Revive", "Run", 0.15f, 0.97f);
        return c;
    }

    private static Pose Cape(float swing) => new Pose().Turn("CoatTail", swing);

    private static Pose Facing(float yaw = FaceHero) => new Pose().Turn(Body, 0, yaw);

    // The second jump: a longer leap with the coat flying.
    private static AnimationClip Leap(Figure f)
    {
        var push = new Pose().Turn(Spine, 20).Turn(UpperArmL, -60).Turn(UpperArmR, 30);
        var stretch = new Pose().Turn(Spine, 5).Turn(UpperLegL, -60).Turn(LowerLegL, 20).Turn(UpperLegR, 35).Turn(LowerLegR, 40)
            .Turn(UpperArmL, -150, 0, -20).Turn(UpperArmR, 40, 0, 30).Turn("CoatTail", 55);
        return new ClipBuilder(f, "leap", 0.75f).Wrap(ClipWrap.Clamp)
            .Key(0f, push).Key(0.3f, stretch).Key(0.7f, stretch).Key(1f, new Pose()).Build();
    }

    // Turned to the camera, wagging a gauntlet at the hero.
    private static AnimationClip Taunt(Figure f)
    {
        var wag = Facing().Turn(UpperArmR, -130, 0, 25).Turn(LowerArmR, -40).Turn(UpperArmL, 10, 0, -40).Turn(LowerArmL, -90).Turn(Head, -5, 0, 8);
        var other = wag.Turn(LowerArmR, 40).Turn(Head, 0, 0, -16);
        return new ClipBuilder(f, "taunt", 0.8f).Loop().Key(0f, wag).Key(0.5f, other).Build();
    }

    private static AnimationClip TurnBack(Figure f) =>
        new ClipBuilder(f, "turn_back", 0.35f).Key(0f, Facing()).Key(1f, new Pose()).Build();

    // Spun round to face the hero, arms spread as he starts to rise.
    private static AnimationClip FightIntro(Figure f)
    {
        var spread = Facing().Move(Body, 0, 0.1f * f.Height, 0).Turn(UpperArmL, -20, 0, -70).Turn(UpperArmR, -20, 0, 70).Turn(Head, -10);
        return new ClipBuilder(f, "fight_intro", 0.8f).Key(0f, new Pose()).Key(0.4f, Facing()).Key(1f, spread).Build();
    }

    // Hovering above the street facing the hero, legs dangling, gauntlets ready.
    private static AnimationClip Hover(Figure f)
    {
        float h = f.Height;
        var up = Facing().Move(Body, 0, 0.16f * h, 0)
            .Turn(UpperLegL, -25).Turn(LowerLegL, 45).Turn(UpperLegR, -10).Turn(LowerLegR, 30)
            .Turn(UpperArmL, -40, 0, -45).Turn(LowerArmL, -60).Turn(UpperArmR, -40, 0, 45).Turn(LowerArmR, -60)
            .Turn("CoatTail", 25);
        var down = up.Move(Body, 0, -0.06f * h, 0).Turn("CoatTail", -12).Turn(Head, 4);
        return new ClipBuilder(f, "hover", 1.6f).Loop().Key(0f, up).Key(0.5f, down).Build();
    }

    // Gauntlets raised high, then flung forward down the lanes.
    private static AnimationClip Throw(Figure f)
    {
        float h = f.Height;
        var raise = Facing().Move(Body, 0, 0.16f * h, 0).Turn(Spine, -15)
            .Turn(UpperArmL, -165, 0, -20).Turn(UpperArmR, -165, 0, 20).Turn(LowerArmL, -30).Turn(LowerArmR, -30);
        var fling = Facing().Move(Body, 0, 0.12f * h, 0).Turn(Spine, 18)
            .Turn(UpperArmL, -80, 0, -25).Turn(UpperArmR, -80, 0, 25).Turn(UpperLegL, -30).Turn(LowerLegL, 50);
        return new ClipBuilder(f, "throw", 0.7f).Key(0f, Facing().Move(Body, 0, 0.14f * h, 0)).Key(0.4f, raise).Key(0.6f, fling).Key(1f, fling).Build();
    }

    // Knocked back in the air by his own returned shot.
    private static AnimationClip Flinch(Figure f)
    {
        float h = f.Height;
        var hit = Facing().Move(Body, 0, 0.2f * h, 0).Turn(Body, -25).Turn(Neck, -25)
            .Turn(UpperArmL, -120, 0, -50).Turn(UpperArmR, -120, 0, 50).Turn(UpperLegL, -40).Turn(UpperLegR, 20);
        return new ClipBuilder(f, "flinch", 0.5f).Key(0f, Facing().Move(Body, 0, 0.14f * h, 0)).Key(0.25f, hit).Key(1f, Facing().Move(Body, 0, 0.14f * h, 0)).Build();
    }

    // Struck by the finishing blow: flung away tumbling, limbs everywhere.
    private static AnimationClip Blown(Figure f)
    {
        float h = f.Height;
        var thrown = Facing().Turn(Body, -70, 0, 20).Move(Body, 0, 0.4f * h, 0)
            .Turn(UpperArmL, -170, 0, -60).Turn(UpperArmR, -170, 0, 60).Turn(UpperLegL, -50).Turn(UpperLegR, 30).Turn(LowerLegR, 60);
        var spun = thrown.Turn(Body, -120, 90);
        return new ClipBuilder(f, "blown", 1.2f).Wrap(ClipWrap.Clamp)
            .Key(0f, Facing()).Key(0.2f, thrown).Key(0.6f, spun).Key(1f, spun.Turn(Body, -100)).Build();
    }

    // Flat on his back in the street, a hand twitching.
    private static AnimationClip Lying(Figure f)
    {
        float h = f.Height;
        var flat = new Pose().Turn(Body, -90).Move(Body, 0, 0.08f * h, -0.4f * h)
            .Turn(UpperArmL, -160, 0, -60).Turn(UpperArmR, -150, 0, 70).Turn(UpperLegL, -10).Turn(UpperLegR, 15).Turn(Neck, 10);
        return new ClipBuilder(f, "lying", 1.4f).Loop().Key(0f, flat).Key(0.5f, flat.Turn(LowerArmR, -40)).Build();
    }

    // Up off the street with a spin and a shake of the fists; he runs on when it ends.
    private static AnimationClip GetUp(Figure f)
    {
        float h = f.Height;
        var sit = new Pose().Turn(Body, -40).Move(Body, 0, 0.02f * h, -0.2f * h).Turn(UpperLegL, -80).Turn(LowerLegL, 90).Turn(UpperLegR, -70).Turn(LowerLegR, 80);
        var fists = Facing().Turn(UpperArmL, -150, 0, -30).Turn(UpperArmR, -150, 0, 30).Turn(LowerArmL, -50).Turn(LowerArmR, -50).Turn(Head, -15);
        return new ClipBuilder(f, "get_up", 1.3f)
            .Key(0f, sit).Key(0.35f, new Pose()).Key(0.6f, fists).Key(0.8f, fists.Turn(LowerArmL, 40).Turn(LowerArmR, 40)).Key(1f, new Pose())
            .Event(0.95f, "RunFar", RunOn).Build();
    }

    // The revive clip hands the boss back to running once he is on his feet.
    private static void RunOn(SceneObject model) => model.GetComponentInParent<AIBrain>()?.RunFar();
}
