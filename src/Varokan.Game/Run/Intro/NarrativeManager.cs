using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

/// <summary>
/// The short animated scene behind the main menu. Its clips call the public methods here through
/// their events; the exit clip's end hands the run over to the real hero.
/// </summary>
public partial class NarrativeManager : Behaviour
{
    public const string exitTrigger = "Exit";
    public const string entryTrigger = "Entry";

    public static NarrativeManager? instance;

    public CameraController? mainCamera;
    public Transform? dummiesHolder;
    public PlayerDummy[] playerDummies = [];
    public NarrativeProfile[] profiles = [];
    public Animator? animator;
    public int lastProfile;

    /// <summary>Holds the real villain, who starts running when the intro's opponent steps aside.</summary>
    public AIManager? opponentManager;

    private int _activeProfile;

    public int ActiveProfile
    {
        get => _activeProfile;
        set
        {
            // Runs on each assignment, even of the same value: going from 0 to 2 leaves
            // lastProfile at 0, and setting 2 again makes it 2.
            lastProfile = _activeProfile;
            _activeProfile = value;
        }
    }

    protected override void OnWake()
    {
        instance = this;
        animator ??= GetComponent<Animator>();
    }

    /// <summary>
    /// Gives null for an index outside the array, including the default 0 when there are no
    /// profiles, so callers must handle null.
    /// </summary>
    public NarrativeProfile? GetActiveProfile() =>
        _activeProfile >= 0 && _activeProfile < profiles.Length ? profiles[_activeProfile] : null;

    public void InitializeNarrative()
    {
        // Hides every profile before the lookup, so an earlier scene does not stay visible even
        // when the active index is invalid.
        foreach (var p in profiles) p.rootObject?.SetActive(false);
        var profile = GetActiveProfile();
        if (profile is null) return;
        // Has to run before the steps below that activate profile.player and trigger its animator,
        // because it assigns that field.
        SwitchPlayerDummy(profile, CharacterManager.CurrentSelChar);
        profile.ApplyTransformPairs();
        // Re-activating restarts the animator from its entry state.
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        profile.ApplyTransformPairs();
        profile.loopableObjects?.SetActive(true);
        profile.rootObject?.SetActive(true);
        profile.opponent?.SetActive(false);
        profile.player?.SceneObject.SetActive(true);
        foreach (var effect in profile.vfx) effect?.SetActive(false);
        // The controller is swapped before the triggers are set, so that they land on the one that
        // will play this profile.
        if (animator is not null && profile.runtimeAnimator is not null) animator.Controller = profile.runtimeAnimator;
        ResetAndEnter(animator);
        ResetAndEnter(profile.player?.animator);
        // Riding under cameraParent with no offset of its own, the camera follows that transform.
        // A profile without a cameraParent leaves the camera's place and state alone.
        if ((mainCamera ?? CameraController.instance) is { } camera && profile.cameraParent is not null)
        {
            var t = camera.SceneObject.Transform;
            t.SetParent(profile.cameraParent, false);
            t.LocalPosition = Vector3.Zero;
            t.LocalRotation = Quaternion.Identity;
            camera.SetState(CameraStates.Narrative);
        }
    }

    private static void ResetAndEnter(Animator? a)
    {
        if (a is null) return;
        // An exit trigger left set from an earlier intro could otherwise end the new one as soon
        // as it enters.
        a.ResetTrigger(exitTrigger);
        a.SetTrigger(entryTrigger);
    }

    private void SwitchPlayerDummy(NarrativeProfile profile, CharacterType selected)
    {
        // Dummies that are not chosen go back to the holder, so one used by another profile is
        // reclaimed here. If none matches, profile.player keeps its earlier value.
        foreach (var dummy in playerDummies)
        {
            bool chosen = dummy.characterType == selected;
            dummy.SceneObject.Transform.SetParent(chosen ? profile.rootObject?.Transform : dummiesHolder, false);
            dummy.SceneObject.SetActive(chosen);
            if (chosen) profile.player = dummy;
        }
    }

    public void PlayNarrativeExit()
    {
        animator?.SetTrigger(exitTrigger);
        GetActiveProfile()?.player?.animator?.SetTrigger(exitTrigger);
    }

    public void NarrativeEnded()
    {
        var camera = mainCamera ?? CameraController.instance;
        // Detached before the profile's root is hidden, so that a camera mounted beneath that root
        // is not switched off with it.
        camera?.SceneObject.Transform.SetParent(null);
        CameraController.instance?.SetState(CameraStates.LevelBasedFollower);
        var profile = GetActiveProfile();
        profile?.rootObject?.SetActive(false);
        // SwitchToPlayerController makes the same call; repeating it here enables the hero even if
        // no clip event did so earlier.
        PlayerController.instance?.EnableDisablePlayer(true);
        GameManager.instance?.StartGamePlay(false);
        profile?.ApplyTransformPairs();
        // Comes last because it switches off the object this component sits on;
        // InitializeNarrative turns it on again.
        SceneObject.SetActive(false);
    }

    public void SwitchToActiveAI()
    {
        GetActiveProfile()?.opponent?.SetActive(false);
        opponentManager?.GetActiveAI()?.StartRun();
    }

    public void SwitchToPlayerController()
    {
        GetActiveProfile()?.player?.SceneObject.SetActive(false);
        PlayerController.instance?.EnableDisablePlayer(true);
    }

    /// <summary>
    /// Only 1 asks for music; 0, 2 or any other number passes false.
    /// </summary>
    public void PlayBGMusic(int play) => AudioManager.instance?.playBackgroundMusic(play == 1, null, GameManager.MusicVolume);

    public void PlaySFX(int i)
    {
        // An index outside the array or a null profile plays nothing, so a clip event with a wrong
        // number is ignored.
        if (GetActiveProfile() is { } p && i >= 0 && i < p.sfx.Length && SfxOn()) AudioManager.instance?.playSoundEffect(p.sfx[i]);
    }

    public void PlayNarrativeSFX(int i)
    {
        // The intro keeps playing behind the more-games screen; its sounds would talk over it.
        if (SfxOn() && QVMoreGameManger.Instance?.bIsMoreGamePopupOn != true) AudioManager.instance?.playSoundEffect(SoundEffects.NarrativeSFX, i);
    }

    public void PlayVoiceOver()
    {
        if (GetActiveProfile() is { } p && SfxOn()) AudioManager.instance?.playSoundEffect(p.voiceOver);
    }

    public void PlayAdditionalAnimation(int i)
    {
        // For a null entry the null-conditional call skips its arguments too, so the second lookup
        // is reached only when the entry exists.
        if (GetActiveProfile() is { } p && i >= 0 && i < p.additionalAnimations.Length) p.additionalAnimations[i]?.Play(p.additionalAnimations[i]!.DefaultClip ?? "");
    }

    public void PlayVFX(int i)
    {
        if (GetActiveProfile() is { } p && i >= 0 && i < p.vfx.Length) p.vfx[i]?.SetActive(true);
    }

    public void PlayEvent(int i)
    {
        if (GetActiveProfile() is { } p && i >= 0 && i < p.narrativeEvents.Length) p.narrativeEvents[i]?.Invoke();
    }

    /// <summary>
    /// Without a DataManager the sounds count as switched off.
    /// </summary>
    private static bool SfxOn() => DataManager.instance?.getSFXState() ?? false;
}
