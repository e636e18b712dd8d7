using System.Runtime.InteropServices;

namespace Varokan.Content.Kit.Sound;

/// <summary>
/// The float buffers a clip renders in (the mix and a track's scratch), lent to one clip after
/// another, so that rendering a bank of clips leaves no song-length garbage behind. They live
/// outside the managed heap: as large objects they would sit between the clips rendered in them,
/// and the heap would keep their space, megabytes of it, for as long as any of those clips lives.
/// Freed on <see cref="Dispose"/>. One thread at a time.
/// </summary>
public sealed unsafe class MixBuffers : IDisposable
{
    private Block _mix;
    private Block _scratch;

    ~MixBuffers() => Free();

    internal Span<float> Mix(int length) => _mix.Take(length);

    internal Span<float> Scratch(int length) => _scratch.Take(length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        _mix.Free();
        _scratch.Free();
    }

    private struct Block
    {
        private float* _samples;
        private int _length;

        public Span<float> Take(int length)
        {
            if (_length < length)
            {
                Free();
                _samples = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));
                _length = length;
            }
            var span = new Span<float>(_samples, length);
            span.Clear();
            return span;
        }

        public void Free()
        {
            NativeMemory.Free(_samples);
            _samples = null;
            _length = 0;
        }
    }
}
