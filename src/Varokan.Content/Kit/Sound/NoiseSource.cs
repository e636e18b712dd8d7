namespace Varokan.Content.Kit.Sound;

/// <summary>A small seeded white-noise generator (xorshift), so that every render of a sound is the same.</summary>
public struct NoiseSource
{
    private uint _state;

    public NoiseSource(int seed) => _state = (uint)seed * 2654435761u ^ 0x9E3779B9u | 1u;

    /// <summary>
    /// A seed for one note from the song's seed and the note's place. Fixed arithmetic, unlike
    /// <c>System.HashCode</c>, whose values change from one process to the next.
    /// </summary>
    public static int SeedFor(int seed, int track, int note)
    {
        uint h = (uint)seed * 0x9E3779B1u;
        h = (h ^ (uint)track) * 0x85EBCA77u;
        h = (h ^ (uint)note) * 0xC2B2AE3Du;
        return (int)(h ^ (h >> 16));
    }

    /// <summary>A value in -1..1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / 8388607.5f - 1f;
    }
}
