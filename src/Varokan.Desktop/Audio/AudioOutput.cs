using Raylib_cs;
using Varokan.Engine.Audio;
using Varokan.Engine.Diagnostics;

namespace Varokan.Desktop.Audio;

/// <summary>
/// Plays the engine's mix through the sound device: each frame it tops up the stream's buffers
/// from the mixer. With no device it stays silent; voices still end by their clip length.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    public const int SampleRate = 44100;
    private const int Channels = 2;
    private const int FramesPerBuffer = 2048; // about 46 ms, two buffers queued

    private readonly float[] _buffer = new float[FramesPerBuffer * Channels];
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
        Raylib.PlayAudioStream(output._stream);
        return output;
    }

    /// <summary>Refills the buffers the device has played.</summary>
    public void Pump()
    {
        if (IsSilent) return;
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            Mixer.Read(_buffer, Channels, SampleRate);
            fixed (float* samples = _buffer) Raylib.UpdateAudioStream(_stream, samples, FramesPerBuffer);
        }
    }

    public void Dispose()
    {
        if (!IsSilent) Raylib.UnloadAudioStream(_stream);
        _stream = default;
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
