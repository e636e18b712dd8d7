/*
 * Applies one playback action to the emitters found under an object, and does nothing for null.
 * The methods share a single list that Emitters refills, so its result holds only until the next
 * call.
 */
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Plays, stops, pauses and resumes the particle emitters of an effect object.</summary>
public static class ParticleSwitch
{
    private static readonly List<ParticleEmitter> Found = new();

    public static void Play(SceneObject? effect)
    {
        if (effect is null) return;
        // Activates the object before its emitters are played; Stop leaves it active.
        effect.SetActive(true);
        foreach (var e in Emitters(effect)) e.Play();
    }

    public static void Stop(SceneObject? effect)
    {
        if (effect is null) return;
        foreach (var e in Emitters(effect)) e.Stop(clear: true);
    }

    public static void Pause(SceneObject? effect)
    {
        if (effect is null) return;
        foreach (var e in Emitters(effect))
            if (e.IsPlaying) e.Pause();
    }

    public static void ResumePaused(SceneObject? effect)
    {
        if (effect is null) return;
        foreach (var e in Emitters(effect))
            if (e.IsPaused) e.Play();
    }

    private static List<ParticleEmitter> Emitters(SceneObject effect)
    {
        Found.Clear();
        effect.GetComponentsInChildren(Found, includeInactive: true);
        return Found;
    }
}
