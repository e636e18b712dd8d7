namespace Varokan.Content.Kit.Sound;

/// <summary>
/// The float buffers a clip renders in (the mix and a track's scratch), lent to one clip after
/// another, so that rendering a bank of clips leaves no song-length garbage behind. One thread at a time.
/// </summary>
public sealed class MixBuffers
{
    private float[] _mix = [];
    private float[] _scratch = [];

    internal Span<float> Mix(int length) => Take(ref _mix, length);

    internal Span<float> Scratch(int length) => Take(ref _scratch, length);

    private static Span<float> Take(ref float[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new float[length];
        var span = buffer.AsSpan(0, length);
        span.Clear();
        return span;
    }
}
