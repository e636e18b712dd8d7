using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

/// <summary>
/// A drum trigger on a track piece: when the hero passes it during the festival of drums, the drums
/// cross-fade in over the music and the zone runs on for a stretch of street.
/// </summary>
public sealed class SoundTriggerController : Behaviour
{
    private const float DrumsVolume = 0.35f;
    private const float CrossFadeSeconds = 0.8f;

    public bool once;

    protected override void OnFrame()
    {
        if (GameManager.instance is not { shouldPlayerRun: true } game || once) return;
        if (PlayerController.instance is not { } hero || hero.SceneObject.Transform.Position.Z <= SceneObject.Transform.Position.Z) return;
        once = true;
        if (game.activeFestival != Festival.Ganesha || AudioManager.instance is not { } audio) return;
        if (!audio.triggerZoneActive)
        {
            // Which of the two drum loops plays is cosmetic.
            var drums = CosmeticRandom.Range(0, 100) < 50 ? audio.ganeshaDrum2 : audio.ganeshaDrum1;
            if (audio.triggerZoneAudio is { } voice) voice.Clip = drums;
            audio.PlayTriggerZoneAudio(true, null, true, 0);
            audio.triggerZoneActive = true;
            if (SaveKeys.Music.Get())
            {
                audio.StartFadeOut(audio.backgroundAudio, 0, CrossFadeSeconds);
                audio.StartFadeIn(audio.triggerZoneAudio, DrumsVolume, CrossFadeSeconds);
            }
        }
        audio.StartAutoDisable();
    }

    // A recycled piece fires again.
    protected override void OnDisabled() => once = false;
}
