/*
 * Plays a zone's drums on their own voice and hands the sound back to the music when the zone
 * ends. The end comes either by distance, counted in AutoDisableTriggerAudio, or at once through
 * ResetTriggerZone. Both clear triggerZoneActive and start opposite fades.
 */
using System.Collections;
using Varokan.Engine.Audio;
using Varokan.Game.World;

namespace Varokan.Game.Ui;

// The festival drums of a trigger zone, cross-faded against the music.
public partial class AudioManager
{
    public const float TriggerZoneLength = 70f;
    public const float ZoneFadeSeconds = 1f;

    public bool triggerZoneActive;
    public float triggerZoneStartPoint;

    public void PlayTriggerZoneAudio(bool play, AudioClip? clip, bool pauseIt, float volume)
    {
        if (triggerZoneAudio is not { } drums) return;
        if (play)
        {
            if (clip is not null) drums.Clip = clip;
            drums.Play();
            // A finished fade-out leaves the voice at volume 0, so each start sets it again.
            drums.Volume = volume;
            return;
        }
        if (!drums.IsPlaying) return;
        if (pauseIt) drums.Pause();
        else drums.Stop();
    }

    /// <summary>Each trigger passed extends the zone: the count of its length starts again.</summary>
    public void StartAutoDisable()
    {
        StopRoutine(nameof(AutoDisableTriggerAudio));
        StartRoutine(AutoDisableTriggerAudio());
    }

    public void ResetTriggerZone()
    {
        StopRoutine(nameof(AutoDisableTriggerAudio));
        triggerZoneActive = false;
        if (MusicOn) StartFadeIn(backgroundAudio, MusicVolume, ZoneFadeSeconds);
        StartFadeOut(triggerZoneAudio, 0f, ZoneFadeSeconds);
        PlayTriggerZoneAudio(false, null, true, 0.65f);
    }

    private static float MovingDistance => InfiniteObjectGenerator.instance?.CurrentMovingDistance ?? 0f;

    private IEnumerator AutoDisableTriggerAudio()
    {
        // Measured in distance travelled, not time: a count begun at 120 ends at 190.
        triggerZoneStartPoint = MovingDistance;
        while (MovingDistance - triggerZoneStartPoint < TriggerZoneLength) yield return null;
        triggerZoneActive = false;
        // Both fades read the shared fade field, so they must be given the same length.
        StartFadeIn(backgroundAudio, MusicVolume, ZoneFadeSeconds);
        StartFadeOut(triggerZoneAudio, 0f, ZoneFadeSeconds);
    }
}
