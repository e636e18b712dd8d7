namespace Varokan.Content.Kit.Sound;

/// <summary>A small seeded white-noise generator (xorshift), so that every render of a sound is the same.</summary>
public struct NoiseSource
{
    private uint _state;

    public NoiseSource(int seed) => _state = (uint)seed * 2654435761u ^ 0x9E3779B9u | 1u;

    /// <summary>A value in -1..1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / 8388607.5f - 1f;
    }
}
