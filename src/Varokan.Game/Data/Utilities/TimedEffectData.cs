using Varokan.Engine.Timing;

namespace Varokan.Game.Data;

/// <summary>Start and remaining length of a timed effect, so that the effect survives a pause.</summary>
public sealed class TimedEffectData
{
    public float startTime;
    public float duration;

    /// <summary>Keeps only what is left of the effect; the owner restarts it from now on resume.</summary>
    public void calcuateNewDuration() => duration -= Time.GameTime - startTime;
}
