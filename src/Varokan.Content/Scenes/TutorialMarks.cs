using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Streets;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Scenes;

/// <summary>The first-run tutorial on the fixture street: five trigger gates and the arrow they point.</summary>
public static class TutorialMarks
{
    /// <summary>Where the arrow floats: ahead of the hero, above the lanes.</summary>
    public static readonly Vector3 ArrowPosition = new(0f, 1.6f, 17f);

    /// <summary>How far before its obstacle a gate stands.</summary>
    public const float Lead = -16f;

    private static readonly string[] ClipNames = ["Anim_Arrow_Up", "Anim_Arrow_Down", "Anim_Arrow_Left", "Anim_Arrow_Right"];

    /// <summary>A gate of the named tutorial step, to stand on a street piece at <paramref name="z"/>.</summary>
    public static SceneObject Gate(string step, float z)
    {
        var holder = new SceneObject(step + "Holder");
        holder.Transform.LocalPosition = new Vector3(0, 0, z);
        var gate = new SceneObject(step) { Layer = RunLayers.Trigger };
        gate.Transform.SetParent(holder.Transform, false);
        var box = gate.AddComponent<BoxCollider>();
        box.Size = new Vector3(StreetSizes.RoadWidth, 3f, 1f);
        box.Center = new Vector3(0, 1.5f, 0);
        box.IsTrigger = true;
        gate.AddComponent<TutorialTrigger>().TriggerDistance = step == TutorialTrigger.End ? 0f : Lead;
        return holder;
    }

    /// <summary>The arrow: a fat chevron that bobs in the direction it points.</summary>
    public static SceneObject Arrow()
    {
        var arrow = new SceneObject("TutorialArrow");
        arrow.Transform.Position = ArrowPosition;
        var renderer = arrow.AddComponent<MeshRenderer>();
        renderer.Mesh = new MeshBuilder().Add(Chevron()).BuildOne("tutorial.arrow");
        renderer.Material = new Material { Name = "arrow", Shader = "lit" };
        var clips = arrow.AddComponent<ClipPlayer>();
        foreach (var name in ClipNames) clips.AddClip(Bob(name));
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The arrow's outline in its own plane: at rest it points down (the slide); the trigger turns it about z, half a turn for a jump and a quarter each way for the lanes.</summary>
    public static readonly Vector2[] ChevronOutline =
        [new(0, -0.6f), new(-0.55f, 0f), new(-0.25f, 0f), new(-0.25f, 0.5f), new(0.25f, 0.5f), new(0.25f, 0f), new(0.55f, 0f)];

    private static MeshPart Chevron()
    {
        var outline = ChevronOutline;
        return Shapes.Extrude(outline, 0.12f, 0.03f).Painted(Palette.Marigold);
    }

    private static AnimationClip Bob(string name)
    {
        var clip = new AnimationClip(name, 0.6f) { Wrap = ClipWrap.Loop };
        clip.Curve("", TransformChannel.ScaleX, KeyedCurve.Smooth((0, 1f), (0.3f, 1.15f), (0.6f, 1f)));
        clip.Curve("", TransformChannel.ScaleY, KeyedCurve.Smooth((0, 1f), (0.3f, 1.15f), (0.6f, 1f)));
        return clip;
    }
}
