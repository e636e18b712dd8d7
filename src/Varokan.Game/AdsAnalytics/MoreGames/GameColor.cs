namespace Varokan.Game.AdsAnalytics;

/// <summary>A colour of a promoted game's entry, components from 0 to 1.</summary>
public sealed class GameColor
{
    public float r = 1, g = 1, b = 1, a = 1;

    public Engine.Graphics.Color ToColor() => new(r, g, b, a);
}
