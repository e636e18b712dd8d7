using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Characters.Rides;

/// <summary>Thin bright streaks that rush past the hero at speed, looping from ahead of him to behind.</summary>
public static class SpeedLines
{
    public enum Density { Light, Heavy }

    private const float Sweep = 0.32f;
    private const float Ahead = 9f, Behind = -5f;
    private static readonly Material Glow = new() { Name = "SpeedLines", Shader = "additive", Transparent = true, RenderQueue = 2 };
    private static Mesh? _streak;

    private static Mesh Streak => _streak ??= new MeshBuilder().Add(Shapes.Box(0.03f, 0.03f, 2.6f), Palette.Cream with { A = 0.7f }).BuildOne("Streak");

    // Where each streak runs, around and above the hero, clear of the street in front of him.
    private static readonly Vector2[] Places =
    [
        new(-1.6f, 0.4f), new(1.7f, 0.9f), new(-1.2f, 2.3f), new(1.3f, 2.6f), new(-2.2f, 1.5f), new(2.3f, 1.8f),
        new(-0.6f, 3.0f), new(0.7f, 3.3f),
    ];

    public static SceneObject Build(string name, Density density)
    {
        var root = new SceneObject(name);
        int count = density == Density.Heavy ? Places.Length : Places.Length / 2;
        var clip = new AnimationClip("Rush", Sweep) { Wrap = ClipWrap.Loop };
        for (int i = 0; i < count; i++)
        {
            var line = new SceneObject("Line" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            line.Transform.SetParent(root.Transform, false);
            var r = line.AddComponent<MeshRenderer>();
            r.Mesh = Streak;
            r.Material = Glow;
            line.Transform.LocalPosition = new Vector3(Places[i].X, Places[i].Y, Ahead);
            // Each streak starts at its own point of the sweep, so that they never pass together.
            float offset = i * 0.37f % 1f;
            float at = Ahead - (Ahead - Behind) * offset;
            clip.Curve(line.Name, TransformChannel.PositionZ, KeyedCurve.Linear(
                (0f, at), (Sweep * (1 - offset) - 0.001f, Behind), (Sweep * (1 - offset), Ahead), (Sweep, at)));
        }
        var player = root.AddComponent<ClipPlayer>();
        player.AddClip(clip);
        player.DefaultClip = clip.Name;
        player.PlayOnEnable = true;
        return root;
    }
}
