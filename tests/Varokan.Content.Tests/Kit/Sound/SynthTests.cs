/*
 * Checks the synthesiser from note names and patterns up to finished clips. Pattern.Parse turns
 * text into steps, Song places them on instruments, Mix gives the raw sum and Render the finished
 * samples, while ToClip can work in lent buffers. The tests compare sample arrays directly, so
 * they depend on rendering being repeatable for a given seed.
 */
using Varokan.Content.Kit.Sound;
using Varokan.Content.Sounds;

namespace Varokan.Content.Tests.Kit.Sound;

public class SynthTests
{
    public static TheoryData<string> EffectNames => new() { "coin", "jump" };

    /// <summary>
    /// Any name other than coin gives the jump, so a name added to EffectNames needs its own case
    /// here.
    /// </summary>
    private static SoundEffect Effect(string name) => name == "coin" ? SampleSounds.Coin : SampleSounds.Jump;

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Effects_peak_below_full_scale_and_fade_to_silence(string name)
    {
        var samples = Effect(name).Render(seed: 7);

        float peak = Mastering.Peak(samples);
        Assert.InRange(peak, 0.1f, Mastering.Ceiling);
        Assert.True(MathF.Abs(samples[^1]) < 1e-3f, "the last sample should be silent, or the sound ends in a click");
        Assert.True(MathF.Abs(samples[0]) < 0.05f, "the first sample should start near silence");
    }

    [Fact]
    public void Tune_loops_as_if_it_were_played_over_and_over()
    {
        var song = SampleSounds.FestivalMorning();

        // With wrap on, sound that rings past the end is added back at the start. Both mixes use
        // the same seed, or their noise would differ.
        var loop = song.Mix(seed: 3, repeats: 1, wrap: true);
        var playedOn = song.Mix(seed: 3, repeats: 3, wrap: false);

        // The middle pass of three hears the tails of the pass before it, just as the loop's start must.
        int n = loop.Length;
        float worst = 0;
        // If a loop were 1000 samples long, sample 0 would be compared with 1000 and sample 999
        // with 1999. The first pass wouldn't do, as nothing rings into it.
        for (int i = 0; i < n; i++) worst = MathF.Max(worst, MathF.Abs(loop[i] - playedOn[n + i]));
        Assert.True(worst < 1e-4f, $"loop differs from continuous play by {worst}");
        Assert.True(song.Bars >= 16);
        // Balanced near full scale: neither lost in the mix nor squashed hard by the limiter.
        Assert.InRange(Mastering.Peak(loop), 0.3f, 1.3f);
    }

    [Fact]
    public void Loop_join_is_no_bigger_a_step_than_any_inside_the_loop()
    {
        // One long low note that sounds across the end of the loop.
        var song = new Song("tail", 120, 1).Melody(Instruments.Bass, 1f, Pattern.Parse(". . . . . . . . . . . . . . A1 -"));

        var loop = song.Render(seed: 1);

        float largestStep = 0;
        // The biggest jump between neighbouring samples inside the loop sets the limit for the
        // jump from the last sample back to the first.
        for (int i = 1; i < loop.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(loop[i] - loop[i - 1]));
        Assert.True(MathF.Abs(loop[0] - loop[^1]) <= largestStep);
        // The pattern opens with rests, so any sound at the first sample can only have wrapped
        // round from the end.
        Assert.True(MathF.Abs(loop[0]) > 1e-3f, "the note's tail should wrap onto the start");
    }

    [Fact]
    public void Rendering_is_the_same_for_a_seed_and_differs_between_seeds()
    {
        // Drums carry noise, the part that a seed decides.
        var song = new Song("groove", 120, 2)
            .Melody(Instruments.Pluck, 0.6f, Pattern.Parse("C4 - E4 . G4 - - . C5 . G4 . E4 - - ."))
            .Drums(HandDrums.Kit, 0.8f, Pattern.Parse("D . s t | k . D s | D . t . | k s t s"));

        var first = song.Render(seed: 11);
        var again = song.Render(seed: 11);
        var other = song.Render(seed: 12);

        // Compares the arrays sample by sample with no tolerance.
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.InRange(Mastering.Peak(first), 0.05f, Mastering.Ceiling);
    }

    [Fact]
    public void A_song_of_many_tracks_renders_through_one_scratch_buffer()
    {
        // A buffer for each track of a half-minute song is megabytes of garbage, held at the game's peak.
        var song = Tunes.Run();
        // A first render gets one-time allocations out of the way, so that only the second one is
        // measured.
        song.Render(seed: 1);

        // The counter covers the whole process, so work on other threads during the render would
        // be counted too.
        long before = GC.GetTotalAllocatedBytes(precise: true);
        var loop = song.Render(seed: 1);
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        long oneBuffer = sizeof(float) * (long)loop.Length;
        // The extra megabyte is slack for small objects. With 1,000,000 samples one buffer is
        // 4,000,000 bytes and the limit 9,048,576, so a buffer per track would soon exceed it.
        Assert.True(loop.Length > 0 && allocated < 2 * oneBuffer + 1024 * 1024,
            $"rendering allocated {allocated / oneBuffer:0.#} song-length buffers; the mix and one scratch buffer are enough");
    }

    [Fact]
    public void Clips_rendered_one_after_another_in_lent_buffers_are_the_clips_rendered_alone()
    {
        // A longer song first, so that what follows renders in buffers still holding its samples.
        using var buffers = new MixBuffers();
        // All three clips are finished before any is compared, so a clip that still pointed into
        // the lent buffers would show a later one's samples. The order must stay longest first.
        var lent = new[] { Tunes.Run().ToClip(1, buffers), Tunes.StreetDrums(second: false).ToClip(1, buffers), SampleSounds.Coin.ToClip(1, buffers) };
        var alone = new[] { Tunes.Run().ToClip(1), Tunes.StreetDrums(second: false).ToClip(1), SampleSounds.Coin.ToClip(1) };

        for (int i = 0; i < lent.Length; i++)
            Assert.True(lent[i].Pcm.SequenceEqual(alone[i].Pcm), $"{lent[i].Name} differs when rendered in lent buffers");
    }

    /// <summary>
    /// Each semitone is a factor of the twelfth root of 2 from A4 at 440. C4 lies nine below it:
    /// 440 x 2^(-9/12) = 261.6256.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.6256f)]
    [InlineData("F#3", 184.9972f)]
    [InlineData("Bb2", 116.5409f)]
    public void Note_names_give_their_frequency(string name, float hz) => Assert.Equal(hz, Note.Frequency(name), 2);

    /// <summary>
    /// Parsing and adding the melody both sit inside the checked call, so either may throw. Nothing
    /// is rendered, which shows the error comes before playback.
    /// </summary>
    [Theory]
    [InlineData("- C4")] // a hold with nothing to hold
    [InlineData("H4 .")] // no such note
    [InlineData("C .")] // no octave
    public void Bad_melody_patterns_fail_when_the_song_is_built(string pattern) =>
        Assert.Throws<FormatException>(() => new Song("bad", 100, 1).Melody(Instruments.Pluck, 1, Pattern.Parse(pattern)));

    [Fact]
    public void A_drum_missing_from_the_kit_fails_when_the_song_is_built() =>
        Assert.Throws<FormatException>(() => new Song("bad", 100, 1).Drums(HandDrums.Kit, 1, Pattern.Parse("D . x .")));

    [Fact]
    public void Held_steps_lengthen_the_note_and_rests_only_move_time_on()
    {
        // The bar line takes up no step, so eight remain. C4 starts at step 0 and two holds make
        // it three long; the exclamation mark gives E4 its accent; G4 starts at step 6 and lasts
        // two.
        var p = Pattern.Parse("C4 - - . | E4! . G4 -");

        Assert.Equal(8, p.Steps);
        Assert.Equal([new Note(0, 3, "C4", Pattern.Normal), new Note(4, 1, "E4", Pattern.Accent), new Note(6, 2, "G4", Pattern.Normal)], p.Notes);
    }
}
