using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Varokan.Engine.Audio;
using Varokan.Engine.Diagnostics;

namespace Varokan.Desktop.Audio;

/// <summary>
/// Plays the engine's mix through the sound device. The device's own thread pulls the mix as
/// it needs it, so a slow frame (a software renderer) does not starve the sound. With no
/// device it stays silent; voices still end by their clip length.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    public const int SampleRate = 44100;
    private const int Channels = 2;
    private const int FramesPerBuffer = 2048; // about 46 ms, two buffers queued

    private static int _failures;
    private AudioStream _stream;

    private AudioOutput() { }

    public bool IsSilent => _stream.Buffer == IntPtr.Zero;

    public static AudioOutput Open()
    {
        var output = new AudioOutput();
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device was found; the game runs silent.");
            return output;
        }
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        output._stream = Raylib.LoadAudioStream(SampleRate, 32, Channels);
        Raylib.SetAudioStreamCallback(output._stream, &Fill);
        Raylib.PlayAudioStream(output._stream);
        return output;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        try
        {
            Mixer.Read(samples, Channels, SampleRate);
        }
        catch (Exception e)
        {
            // An exception must not leave the sound thread; the first one is worth a log line.
            samples.Clear();
            if (Interlocked.Increment(ref _failures) == 1) Log.Exception(e, "Mixing sound");
        }
    }

    public void Dispose()
    {
        if (!IsSilent) Raylib.UnloadAudioStream(_stream);
        _stream = default;
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
