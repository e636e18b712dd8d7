namespace Varokan.Engine.Timing;

/// <summary>
/// A seeded random source. A whole-number draw excludes its upper argument and gives the lower
/// one when both are equal; a float draw includes both ends.
/// </summary>
public sealed class RandomSource
{
    private Random _random;

    public RandomSource(int seed) => _random = new Random(seed);

    public void Reseed(int seed) => _random = new Random(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float min, float max) => min + (max - min) * (float)_random.NextDouble();

    /// <summary>0..1 inclusive.</summary>
    public float Value => (float)_random.NextDouble();
}

/// <summary>The gameplay random source: a seed, a date and the inputs reproduce a run.</summary>
public static class GameRandom
{
    public static RandomSource Source { get; set; } = new(1);

    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static float Value => Source.Value;
}

/// <summary>The random source of effects and looks, apart from gameplay's.</summary>
public static class CosmeticRandom
{
    public static RandomSource Source { get; set; } = new(2);

    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static float Value => Source.Value;
}
