using System.Numerics;
using Varokan.Content.Characters;
using Varokan.Content.Characters.Boss;
using Varokan.Content.Kit.Figures;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Playtest.Figures;

/// <summary>
/// A bare stage with one figure at a time before a camera: every figure from the front, the side
/// and the back, and strips of frames from each of the stock moves on the hero.
/// </summary>
internal static class FigureStage
{
    public const string SceneName = "FigureStage";

    /// <summary>Turns of the figure (it faces +z, away from the camera): front, side, back.</summary>
    public static readonly (string Name, float Yaw)[] Views = [("front", 180), ("side", 90), ("back", 0)];

    /// <summary>Frames taken from each move.</summary>
    public const int FramesPerClip = 6;

    public static readonly (string Name, FigureDesign Design)[] Cast =
    [
        ("Morvani", Morvani.Design), ("Tavi", PlayableCharacters.Tavi), ("Rukmo", PlayableCharacters.Rukmo),
        ("Ilsa", PlayableCharacters.Ilsa), ("Bhoran", PlayableCharacters.Bhoran),
        ("StallKeeper", StallKeeper.Design), ("Dravmoor", Dravmoor.Design),
        ("Henchman", Henchman.Design(GruntController.GruntType.Vettro)),
    ];

    public static readonly (string Name, Func<Figure, AnimationClip> Clip)[] Moves =
    [
        ("run", f => FigureClips.Run(f).Build()), ("jump", f => FigureClips.Jump(f).Build()), ("land", f => FigureClips.Land(f).Build()),
        ("slide", f => FigureClips.Slide(f).Build()), ("lane", f => FigureClips.LaneChange(f, left: true).Build()),
        ("crash", f => FigureClips.Crash(f).Build()), ("idle", f => FigureClips.Idle(f).Build()),
    ];

    private static Transform? _holder;

    public static SceneDefinition Definition { get; } = new(SceneName, -1, scene =>
    {
        var camera = scene.Add("Camera");
        // Framed on a figure of about two metres standing at the origin, seen from a little above its middle.
        camera.Transform.Position = new Vector3(0, 1.05f, -2.9f);
        camera.Transform.LocalEulerAngles = new Vector3(4, 0, 0);
        camera.AddComponent<Camera>().IsMain = true;
        _holder = scene.Add("Holder").Transform;
    });

    /// <summary>Puts <paramref name="design"/> on the stage in place of the figure before, turned by <paramref name="yaw"/>.</summary>
    public static Figure Show(FigureDesign design, float yaw)
    {
        var holder = _holder ?? throw new InvalidOperationException("the stage is not loaded");
        for (int i = holder.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(holder.GetChild(i).SceneObject);
        var figure = FigureBuilder.Build(design);
        figure.Root.Transform.SetParent(holder);
        figure.Root.Transform.LocalPosition = Vector3.Zero;
        figure.Root.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return figure;
    }
}
