using Varokan.Engine.Routines;
using Varokan.Engine.Timing;

namespace Varokan.Game.Data;

/// <summary>Start and remaining length of a timed effect, so that the effect survives a pause.</summary>
public sealed class TimedEffectData
{
    public float startTime;
    public float duration;

    /// <summary>Starts the effect now and hands back the wait for its duration; a pause before it ends leans on the start time.</summary>
    public Wait Begin()
    {
        startTime = Time.GameTime;
        return Wait.Seconds(duration);
    }

    /// <summary>Keeps only what is left of the effect; the owner restarts it from now on resume.</summary>
    public void calcuateNewDuration() => duration -= Time.GameTime - startTime;
}
