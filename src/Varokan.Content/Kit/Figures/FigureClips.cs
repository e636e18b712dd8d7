using Varokan.Engine.Animation;
using static Varokan.Content.Kit.Figures.Joints;

namespace Varokan.Content.Kit.Figures;

/// <summary>
/// Stock moves for any figure: run, idle, jump, landing, slide, lane changes and a crash. Sizes of
/// movement scale with the figure's height, so one set of moves suits every build.
/// </summary>
public static partial class FigureClips
{
    public const string RunName = "run";
    public const string IdleName = "idle";
    public const string JumpName = "jump";
    public const string LandName = "land";
    public const string SlideName = "slide";
    public const string LaneLeftName = "lane_left";
    public const string LaneRightName = "lane_right";
    public const string CrashName = "crash";

    public const string Footstep = "footstep";
    public const string TakeOff = "takeoff";
    public const string SlideDust = "slide_dust";
    public const string Impact = "impact";

    public const float RunSeconds = 0.62f;

    /// <summary>A run of two strides: arms swing against the legs, knees bend, the body bobs and leans in.</summary>
    public static ClipBuilder Run(Figure f)
    {
        float h = f.Height;
        var lean = new Pose().Turn(Spine, 10).Turn(Neck, -6);
        // Right foot strikes the ground ahead; the left pushes off behind.
        var contact = lean
            .Move(Body, 0, -0.01f * h, 0)
            .Turn(UpperLegR, -38).Turn(LowerLegR, 12).Turn(ShoeR, 10)
            .Turn(UpperLegL, 28).Turn(LowerLegL, 55).Turn(ShoeL, 20)
            .Turn(UpperArmL, -48, 0, -8).Turn(LowerArmL, -75)
            .Turn(UpperArmR, 42, 0, 8).Turn(LowerArmR, -45)
            .Turn(Hips, 0, 8).Turn(Chest, 0, -12);
        // Airborne between strides, the back leg tucks up under the body.
        var passing = lean
            .Move(Body, 0, 0.04f * h, 0)
            .Turn(UpperLegR, 8).Turn(LowerLegR, 25)
            .Turn(UpperLegL, -20).Turn(LowerLegL, 100).Turn(ShoeL, 15)
            .Turn(UpperArmL, -12, 0, -8).Turn(LowerArmL, -80)
            .Turn(UpperArmR, 12, 0, 8).Turn(LowerArmR, -60)
            .Turn(Hips, 0, 2).Turn(Chest, 0, -3);
        return new ClipBuilder(f, RunName, RunSeconds).Loop()
            .Key(0f, contact).Key(0.25f, passing)
            .Key(0.5f, contact.Mirrored()).Key(0.75f, passing.Mirrored())
            .Event(0f, Footstep).Event(0.5f, Footstep);
    }

    /// <summary>Standing and breathing, with a look around now and then.</summary>
    public static ClipBuilder Idle(Figure f)
    {
        var stand = new Pose().Turn(UpperArmL, 4, 0, -7).Turn(UpperArmR, 4, 0, 7).Turn(LowerArmL, -10).Turn(LowerArmR, -10);
        var breatheIn = stand.Scale(Chest, 1.02f, 1.03f, 1.02f).Turn(Head, -3, 0, 2).Move(Body, 0, 0.004f * f.Height, 0);
        var lookAside = stand.Turn(Head, 0, 18, -3).Turn(Chest, 0, 5);
        return new ClipBuilder(f, IdleName, 3.2f).Loop()
            .Key(0f, stand).Key(0.25f, breatheIn).Key(0.5f, stand).Key(0.65f, lookAside).Key(0.8f, lookAside).Key(0.95f, stand);
    }

    /// <summary>A spring off both feet into a tuck, opening out to land.</summary>
    public static ClipBuilder Jump(Figure f)
    {
        var push = new Pose().Turn(Spine, 15).Turn(UpperLegL, -10).Turn(UpperLegR, 10).Turn(UpperArmL, -30).Turn(UpperArmR, -30);
        var tuck = new Pose().Turn(Spine, 18)
            .Turn(UpperLegL, -75).Turn(LowerLegL, 105).Turn(UpperLegR, -60).Turn(LowerLegR, 95)
            .Turn(UpperArmL, -70, 0, -30).Turn(LowerArmL, -40).Turn(UpperArmR, -70, 0, 30).Turn(LowerArmR, -40);
        var reach = new Pose().Turn(Spine, 8).Turn(UpperLegL, -25).Turn(LowerLegL, 25).Turn(UpperLegR, -15).Turn(LowerLegR, 20)
            .Turn(UpperArmL, -20, 0, -35).Turn(UpperArmR, -20, 0, 35);
        return new ClipBuilder(f, JumpName, 0.7f).Wrap(ClipWrap.Clamp)
            .Key(0f, push).Key(0.22f, tuck).Key(0.6f, tuck).Key(1f, reach)
            .Event(0f, TakeOff);
    }

    /// <summary>Touching down: the body squashes and springs back.</summary>
    public static ClipBuilder Land(Figure f)
    {
        var squash = new Pose().Scale(Body, 1.12f, 0.84f, 1.12f).Turn(Spine, 14)
            .Turn(UpperLegL, -30).Turn(LowerLegL, 45).Turn(UpperLegR, -30).Turn(LowerLegR, 45)
            .Turn(UpperArmL, 10, 0, -30).Turn(UpperArmR, 10, 0, 30);
        var stretch = new Pose().Scale(Body, 0.96f, 1.05f, 0.96f);
        return new ClipBuilder(f, LandName, 0.3f)
            .Key(0f, new Pose()).Key(0.2f, squash).Key(0.6f, stretch).Key(1f, new Pose())
            .Event(0f, Footstep);
    }
}
