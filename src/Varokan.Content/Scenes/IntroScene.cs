using System.Numerics;
using Varokan.Content.Characters;
using Varokan.Content.Kit.Figures;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Economy;
using Varokan.Game.Run;

namespace Varokan.Content.Scenes;

/// <summary>
/// The scene behind the main menu: Morvani waits on the street, facing the camera down the road; on
/// Play the camera swings round behind him, and the run takes over.
/// </summary>
public static class IntroScene
{
    public const string MountName = "CameraMount";
    public const float ExitSeconds = 1.1f;
    private const float HandOverShare = 0.97f;
    private const float SideDistance = 4.5f;
    private static readonly Vector3 FrontView = new(1.4f, 0.9f, 15.2f);
    private static readonly Vector3 FrontAngles = new(8f, 200f, 0f);

    public static SceneObject Build()
    {
        var holder = new SceneObject("Narrative");
        var manager = holder.AddComponent<NarrativeManager>();
        var mount = new SceneObject(MountName);
        mount.Transform.SetParent(holder.Transform, false);
        mount.Transform.LocalPosition = FrontView;
        mount.Transform.LocalEulerAngles = FrontAngles;

        var set = new SceneObject("IntroSet");
        set.Transform.SetParent(holder.Transform, false);
        var parked = new SceneObject("Dummies");
        parked.Transform.SetParent(holder.Transform, false);
        // One stand-in a playable character: the menu shows whichever hero the player has chosen.
        var designs = PlayableCharacters.InOrder;
        var dummies = new PlayerDummy[designs.Length];
        for (int i = 0; i < designs.Length; i++)
        {
            var dummy = Dummy(designs[i], (CharacterType)i);
            dummy.Transform.SetParent(i == 0 ? set.Transform : parked.Transform, false);
            dummy.SetActive(i == 0);
            dummies[i] = dummy.GetComponent<PlayerDummy>()!;
        }

        holder.AddComponent<Animator>().Controller = Director();
        manager.dummiesHolder = parked.Transform;
        manager.playerDummies = dummies;
        manager.profiles =
        [
            new NarrativeProfile { name = "Street", rootObject = set, cameraParent = mount.Transform, runtimeAnimator = Director() },
        ];
        return holder;
    }

    /// <summary>A display model of one playable character, idling, standing where the hero starts.</summary>
    public static SceneObject Dummy(FigureDesign design, CharacterType character)
    {
        // The hero on the menu wears the clothes he will run in.
        var figure = FigureCostume.Dressed(design);
        var root = figure.Root;
        root.Name = design.Name + "Dummy";
        root.Transform.LocalPosition = PlayerController.StartUpPosition;
        var clips = root.AddComponent<ClipPlayer>();
        clips.AddClip(FigureClips.Idle(figure).Loop().Build(), "Idle");
        clips.DefaultClip = "Idle";
        clips.PlayOnEnable = true;
        var dummy = root.AddComponent<PlayerDummy>();
        dummy.characterType = character;
        return root;
    }

    // The manager's own animator: a slow sway on the menu, then the swing round on Exit.
    private static AnimatorController Director()
    {
        var c = new AnimatorController("Intro") { EntryState = "Entry" };
        c.Trigger(NarrativeManager.entryTrigger).Trigger(NarrativeManager.exitTrigger);
        c.State("Entry", Sway()).State("Exit", Swing(), loop: false);
        c.Transition(null, "Exit", 0f, null, AnimatorCondition.If(NarrativeManager.exitTrigger));
        return c;
    }

    private static AnimationClip Sway()
    {
        var clip = new AnimationClip("IntroSway", 6f) { Wrap = ClipWrap.Loop };
        clip.Curve(MountName, TransformChannel.PositionX, KeyedCurve.Smooth((0, FrontView.X), (3, FrontView.X - 0.5f), (6, FrontView.X)));
        clip.Curve(MountName, TransformChannel.RotationY, KeyedCurve.Smooth((0, FrontAngles.Y), (3, FrontAngles.Y - 6), (6, FrontAngles.Y)));
        // The swing round leaves the mount behind the hero; back on the menu it stands in front again.
        clip.Curve(MountName, TransformChannel.PositionY, KeyedCurve.Constant(FrontView.Y));
        clip.Curve(MountName, TransformChannel.PositionZ, KeyedCurve.Constant(FrontView.Z));
        clip.Curve(MountName, TransformChannel.RotationX, KeyedCurve.Constant(FrontAngles.X));
        clip.Curve(MountName, TransformChannel.RotationZ, KeyedCurve.Constant(FrontAngles.Z));
        return clip;
    }

    private static AnimationClip Swing()
    {
        var end = FollowCamera.InGamePosition;
        var clip = new AnimationClip("IntroExit", ExitSeconds);
        // Round the hero's right side, looking at him all the way: front, side, then behind.
        float mid = ExitSeconds * 0.5f;
        var side = new Vector3(SideDistance, 1.6f, PlayerController.StartUpPosition.Z);
        clip.Curve(MountName, TransformChannel.PositionX, KeyedCurve.Smooth((0, FrontView.X), (mid, side.X), (ExitSeconds, end.X)));
        clip.Curve(MountName, TransformChannel.PositionY, KeyedCurve.Smooth((0, FrontView.Y), (mid, side.Y), (ExitSeconds, end.Y)));
        clip.Curve(MountName, TransformChannel.PositionZ, KeyedCurve.Smooth((0, FrontView.Z), (mid, side.Z), (ExitSeconds, end.Z)));
        clip.Curve(MountName, TransformChannel.RotationX, KeyedCurve.Smooth((0, FrontAngles.X), (ExitSeconds, FollowCamera.InGameRotation.X)));
        clip.Curve(MountName, TransformChannel.RotationY, KeyedCurve.Smooth((0, FrontAngles.Y), (mid, 270f), (ExitSeconds, 360f)));
        clip.Event(ExitSeconds * 0.3f, nameof(NarrativeManager.SwitchToActiveAI), _ => NarrativeManager.instance?.SwitchToActiveAI());
        // The real hero appears and play goes ahead in the same frame, so nobody sees him stand still.
        clip.Event(ExitSeconds * HandOverShare, nameof(NarrativeManager.SwitchToPlayerController), _ => NarrativeManager.instance?.SwitchToPlayerController());
        clip.Event(ExitSeconds * HandOverShare, nameof(NarrativeManager.NarrativeEnded), _ => NarrativeManager.instance?.NarrativeEnded());
        return clip;
    }
}
