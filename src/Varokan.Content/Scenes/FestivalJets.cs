using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Content.Streets;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Scenes;

/// <summary>
/// The flypast of the two national days: three jets cross the sky ahead of the hero in a vee, over
/// and over, trailing saffron, white and green smoke. Hidden until the game shows it for those days.
/// </summary>
public static class FestivalJets
{
    public const string Name = "FlyingJets", FormationName = "Formation", ClipName = "Flypast";

    // High over the street ahead, above the flight's height, near enough that the world's bend keeps them in the sky.
    private static readonly Vector3 Position = new(0, MainScene.FlightHeight + 9f, 130f);
    private const float Reach = 110f, CrossSeconds = 8f, PauseSeconds = 4f;
    private const float TrailLength = 18f, TrailThickness = 0.7f;

    private static readonly Color Saffron = Color.Hex("#FF9933"), SmokeWhite = Color.Hex("#FFFDF6"), Green = Color.Hex("#138808");
    private static readonly (Vector3 At, Color Smoke)[] Jets =
    [
        (new Vector3(-4f, -1.6f, -4f), Saffron), (Vector3.Zero, SmokeWhite), (new Vector3(-4f, -1.6f, 4f), Green),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.Transform.LocalPosition = Position;
        var formation = new SceneObject(FormationName);
        formation.Transform.SetParent(root.Transform, false);
        formation.Transform.LocalPosition = new Vector3(-Reach, 0, 0);
        var mesh = Formation().BuildOne(Name);
        PieceFactory.Child(formation, PieceFactory.Object("Jets", mesh, castsShadow: false), Vector3.Zero);

        var clip = new AnimationClip(ClipName, CrossSeconds + PauseSeconds) { Wrap = ClipWrap.Loop };
        clip.Curve(FormationName, TransformChannel.PositionX, new KeyedCurve().Add(0, -Reach).Add(CrossSeconds, Reach).Add(CrossSeconds + PauseSeconds, Reach));
        var player = root.AddComponent<ClipPlayer>();
        player.AddClip(clip, ClipName);
        player.DefaultClip = ClipName;
        player.PlayOnEnable = true;
        root.SetActive(false);
        return root;
    }

    // Each jet flies along +x: a grey body, white swept wings and fin, and its smoke streaming out behind.
    private static MeshBuilder Formation()
    {
        var m = new MeshBuilder();
        ReadOnlySpan<Vector2> wing = [new(0.6f, 0), new(-1.6f, 2.3f), new(-2.2f, 2.3f), new(-1.4f, 0)];
        ReadOnlySpan<Vector2> fin = [new(-1.2f, 0), new(-2.2f, 1.3f), new(-2.6f, 1.3f), new(-2.3f, 0)];
        foreach (var (at, smoke) in Jets)
        {
            m.Add(Shapes.Capsule(0.42f, 4.4f, 4).Rotated(0, 0, 90).Moved(at), Color.Hex("#8C93A8"));
            m.Add(Shapes.Sphere(0.3f, 3).Moved(at + new Vector3(1.2f, 0.25f, 0)), Palette.Sky);
            foreach (int side in (int[])[-1, 1])
                m.Add(Shapes.Extrude(wing, 0.1f).Rotated(side * 90, 0, 0).Moved(at), Palette.White);
            m.Add(Shapes.Extrude(fin, 0.1f).Moved(at + new Vector3(0, 0.2f, -0.05f)), Palette.White);
            m.Add(Shapes.Box(TrailLength, TrailThickness, TrailThickness).Moved(at + new Vector3(-2.4f - TrailLength / 2, 0, 0)), smoke);
        }
        return m;
    }
}
