using Varokan.Engine.Audio;

namespace Varokan.Content.Kit.Sound;

/// <summary>
/// A looping tune: tracks of patterns over a fixed number of bars of sixteen steps. Each track plays
/// its patterns in turn and starts over until the song ends. Rendering wraps every tail that sounds
/// past the end back onto the start, so the loop joins without a click.
/// </summary>
public sealed class Song
{
    public const int StepsPerBar = 16;

    private readonly List<Track> _tracks = new();

    public Song(string name, float bpm, int bars)
    {
        if (bpm <= 0 || bars <= 0) throw new ArgumentOutOfRangeException(nameof(bars), "A song needs a tempo and at least one bar.");
        Name = name;
        Bpm = bpm;
        Bars = bars;
    }

    public string Name { get; }

    public float Bpm { get; }

    public int Bars { get; }

    public double StepSeconds => 60.0 / Bpm / 4.0;

    public double Seconds => Bars * StepsPerBar * StepSeconds;

    /// <summary>Adds a melodic track whose notes are note names.</summary>
    public Song Melody(Instrument instrument, float volume, params Pattern[] patterns) =>
        AddTrack(new Track(instrument, null, volume, patterns));

    /// <summary>Adds a drum track whose notes are the letters of <paramref name="kit"/>.</summary>
    public Song Drums(IReadOnlyDictionary<string, Instrument> kit, float volume, params Pattern[] patterns) =>
        AddTrack(new Track(null, kit, volume, patterns));

    /// <summary>The song as a clip to loop on a voice, rendered in <paramref name="buffers"/> when given.</summary>
    public AudioClip ToClip(int seed, MixBuffers? buffers = null)
    {
        if (buffers is null)
        {
            using var own = new MixBuffers();
            return ToClip(seed, own);
        }
        int length = Length(1, wrap: true, Synth.SampleRate);
        var loop = buffers.Mix(length);
        MixInto(loop, _tracks.Count > 1 ? buffers.Scratch(length) : default, seed, 1, wrap: true, Synth.SampleRate);
        Mastering.Limit(loop);
        return new AudioClip(Name, loop, Synth.SampleRate);
    }

    /// <summary>One seamless loop, peaks held below the mastering ceiling.</summary>
    public float[] Render(int seed, int sampleRate = Synth.SampleRate)
    {
        var loop = Mix(seed, 1, wrap: true, sampleRate);
        Mastering.Limit(loop);
        return loop;
    }

    /// <summary>
    /// The raw mix of <paramref name="repeats"/> passes. Wrapped, the tails land on the start;
    /// unwrapped, they run on past the last pass, as a player that starts the song over would hear.
    /// </summary>
    public float[] Mix(int seed, int repeats, bool wrap, int sampleRate = Synth.SampleRate)
    {
        int length = Length(repeats, wrap, sampleRate);
        var buffer = new float[length];
        MixInto(buffer, _tracks.Count > 1 ? new float[length] : default, seed, repeats, wrap, sampleRate);
        return buffer;
    }

    private int Length(int repeats, bool wrap, int sampleRate) =>
        Synth.Samples(Seconds, sampleRate) * repeats + (wrap ? 0 : Synth.Samples(LongestTail(), sampleRate));

    // Tracks render one after another into the scratch buffer and add up in a fixed order: a
    // buffer for each track would leave tens of megabytes of garbage after a long song.
    private void MixInto(Span<float> buffer, Span<float> scratch, int seed, int repeats, bool wrap, int sampleRate)
    {
        int loopSamples = Synth.Samples(Seconds, sampleRate);
        if (_tracks.Count == 1)
        {
            RenderTrack(0, seed, repeats, wrap, sampleRate, loopSamples, buffer);
            return;
        }
        for (int t = 0; t < _tracks.Count; t++)
        {
            if (t > 0) scratch.Clear();
            RenderTrack(t, seed, repeats, wrap, sampleRate, loopSamples, scratch);
            for (int i = 0; i < buffer.Length; i++) buffer[i] += scratch[i];
        }
    }

    private void RenderTrack(int t, int seed, int repeats, bool wrap, int sampleRate, int loopSamples, Span<float> buffer)
    {
        var track = _tracks[t];
        int ordinal = 0;
        foreach (var (note, step) in Placed(track, Bars * StepsPerBar))
        {
            var instrument = track.Resolve(note.Symbol);
            float frequency = track.Pitched ? Note.Frequency(note.Symbol) : 0;
            float held = (float)(note.Steps * StepSeconds);
            int noteSeed = NoiseSource.SeedFor(seed, t, ordinal++);
            for (int r = 0; r < repeats; r++)
            {
                int start = Synth.Samples(step * StepSeconds, sampleRate) + r * loopSamples;
                for (int l = 0; l < instrument.Layers.Count; l++)
                    Synth.Render(instrument.Voice(instrument.Layers[l], frequency, held), buffer, start,
                        track.Volume * note.Velocity, noteSeed + l, wrap, sampleRate);
            }
        }
    }

    private Song AddTrack(Track track)
    {
        // Resolve every symbol now, so a typo fails when content is built and not mid-song.
        foreach (var p in track.Patterns)
            foreach (var n in p.Notes)
            {
                if (track.Pitched) Note.Midi(n.Symbol);
                else if (!track.Kit!.ContainsKey(n.Symbol)) throw new FormatException($"{Name}: no drum '{n.Symbol}' in the kit.");
            }
        _tracks.Add(track);
        return this;
    }

    private static IEnumerable<(Note Note, int Step)> Placed(Track track, int totalSteps)
    {
        if (track.Patterns.Length == 0) yield break;
        for (int step = 0, p = 0; step < totalSteps; step += track.Patterns[p].Steps, p = (p + 1) % track.Patterns.Length)
            foreach (var n in track.Patterns[p].Notes)
                if (step + n.Step < totalSteps) yield return (n, step + n.Step);
    }

    private double LongestTail()
    {
        double longest = 0;
        foreach (var track in _tracks)
            foreach (var p in track.Patterns)
                foreach (var n in p.Notes)
                    foreach (var layer in track.Resolve(n.Symbol).Layers)
                        longest = Math.Max(longest, layer.End + (track.Pitched ? n.Steps * StepSeconds : 0));
        return longest;
    }

    private sealed record Track(Instrument? Instrument, IReadOnlyDictionary<string, Instrument>? Kit, float Volume, Pattern[] Patterns)
    {
        public bool Pitched => Instrument is not null;

        public Instrument Resolve(string symbol) => Instrument ?? Kit![symbol];
    }
}
