using Varokan.Engine.Audio;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>An ambient sound of the scenery, heard only while effects are on.</summary>
public sealed class EnvironmentAudioController : Behaviour
{
    public Voice? audioSource;

    protected override void OnWake() => audioSource = SceneObject.GetComponent<Voice>();

    protected override void OnEnabled()
    {
        if (audioSource is not null) audioSource.Enabled = SaveKeys.Sfx.Get();
    }

    // Set while the voice is paused because the game went to the background; only then does coming back resume it.
    private bool pausedByApp;

    protected override void OnAppPause(bool paused)
    {
        if (audioSource is null) return;
        if (paused)
        {
            pausedByApp = audioSource.IsPlaying;
            if (pausedByApp) audioSource.Pause();
            return;
        }
        if (pausedByApp) audioSource.UnPause();
        pausedByApp = false;
    }
}
