using Varokan.Engine.Animation;
using static Varokan.Content.Kit.Figures.Joints;

namespace Varokan.Content.Kit.Figures;

public static partial class FigureClips
{
    /// <summary>Leaning far back with the legs out in front, sliding low under a bar.</summary>
    public static ClipBuilder Slide(Figure f)
    {
        float h = f.Height;
        // Tipped back about the feet, the hips would float; drop the body until the legs lie on the road.
        var low = new Pose().Turn(Body, -65).Move(Body, 0, -0.14f * h, 0)
            .Turn(Spine, 22).Turn(Neck, 28)
            .Turn(UpperLegL, -25).Turn(LowerLegL, 5).Turn(UpperLegR, -5).Turn(LowerLegR, 70)
            .Turn(UpperArmL, 40, 0, -40).Turn(LowerArmL, -20).Turn(UpperArmR, -50, 0, 30).Turn(LowerArmR, -50);
        return new ClipBuilder(f, SlideName, 0.8f).Wrap(ClipWrap.Clamp)
            .Key(0f, new Pose()).Key(0.2f, low).Key(1f, low.Turn(Neck, -5))
            .Event(0.15f, SlideDust);
    }

    /// <summary>A quick lean into a change of lane, to the left or the right.</summary>
    public static ClipBuilder LaneChange(Figure f, bool left)
    {
        var tilt = new Pose().Turn(Body, 0, -10, 16).Turn(Head, 0, -8, -10)
            .Turn(UpperArmL, 0, 0, -35).Turn(UpperArmR, 0, 0, 10).Turn(UpperLegL, 0, 0, -8);
        if (!left) tilt = tilt.Mirrored();
        return new ClipBuilder(f, left ? LaneLeftName : LaneRightName, 0.3f)
            .Key(0f, new Pose()).Key(0.35f, tilt).Key(1f, new Pose());
    }

    /// <summary>Knocked off the feet: thrown back, arms flung up, landing flat with a bounce.</summary>
    public static ClipBuilder Crash(Figure f)
    {
        float h = f.Height;
        var hit = new Pose().Turn(Body, -25, 10).Move(Body, 0, 0.12f * h, -0.1f * h).Turn(Neck, -20)
            .Turn(UpperArmL, -150, 0, -40).Turn(UpperArmR, -140, 0, 50).Turn(UpperLegL, -40).Turn(LowerLegL, 50);
        var down = new Pose().Turn(Body, -92, 25).Move(Body, 0, 0.08f * h, -0.35f * h)
            .Turn(UpperArmL, -160, 0, -60).Turn(UpperArmR, -160, 0, 60).Turn(UpperLegL, -15).Turn(LowerLegR, 30);
        var bounce = down.Move(Body, 0, 0.04f * h, 0).Turn(Body, 6).Turn(Neck, 15);
        return new ClipBuilder(f, CrashName, 1.2f).Wrap(ClipWrap.Clamp)
            .Key(0f, new Pose()).Key(0.15f, hit).Key(0.42f, down).Key(0.55f, bounce).Key(0.7f, down)
            .Event(0.42f, Impact);
    }
}
