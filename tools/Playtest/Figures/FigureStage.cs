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

    private static Transform? _holder, _camera;

    // Framed on a figure of about two metres standing at the origin, seen from a little above its middle.
    private static readonly Vector3 StandingEye = new(0, 1.05f, -2.9f);

    // Further back for the moves, and off to the side the figure falls towards (seen side on, behind
    // it is to the left): a slide or a tumble carries it well off its spot.
    private static readonly Vector3 MovingEye = new(-0.8f, 1.0f, -4.6f);

    /// <summary>Frames the camera on a figure standing on the spot.</summary>
    public static void FrameStanding() => Frame(StandingEye);

    /// <summary>Frames the camera wider, for moves that leave the spot.</summary>
    public static void FrameMoving() => Frame(MovingEye);

    private static void Frame(Vector3 eye)
    {
        if (_camera is null) return;
        _camera.Position = eye;
        _camera.LocalEulerAngles = new Vector3(4, 0, 0);
    }

    public static SceneDefinition Definition { get; } = new(SceneName, -1, scene =>
    {
        var camera = scene.Add("Camera");
        camera.AddComponent<Camera>().IsMain = true;
        _camera = camera.Transform;
        FrameStanding();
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
