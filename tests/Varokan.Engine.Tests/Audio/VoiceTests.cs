/*
 * Checks how long voices play when steps of time drive them and nothing reads from the mixer. Make
 * builds a voice with a silent clip of a given length, and StepsUntilSilent advances it and
 * counts. The last test leaves the stepping to a test world. The mixer is static, so it is reset
 * before and after each case.
 */
using Varokan.Engine.Audio;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;

namespace Varokan.Engine.Tests.Audio;

public class VoiceTests : IDisposable
{
    private const float Step = 1f / 60f;

    public VoiceTests() => Mixer.Reset();

    public void Dispose() => Mixer.Reset();

    private static Voice Make(float seconds, int rate = 1000)
    {
        var voice = new SceneObject("sfx").AddComponent<Voice>();
        voice.Clip = new AudioClip("beep", new float[(int)(seconds * rate)], rate);
        return voice;
    }

    private static int StepsUntilSilent(Voice v, int limit = 1000)
    {
        int steps = 0;
        // The limit keeps a voice that does not end from hanging the test run.
        while (v.IsPlaying && steps < limit)
        {
            v.Advance(Step);
            steps++;
        }
        return steps;
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    public void A_voice_ends_after_its_clip_length_over_the_pitch_with_no_device_pulling(float pitch, int steps)
    {
        var voice = Make(0.5f);
        voice.Pitch = pitch;

        voice.Play();

        // Half a second is 30 steps at pitch 1, 15 at pitch 2 and 60 at pitch 0.5. One extra step
        // is allowed for rounding in the summed time.
        Assert.InRange(StepsUntilSilent(voice), steps, steps + 1);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void Looping_never_ends_and_pausing_keeps_the_place()
    {
        var voice = Make(0.5f);
        voice.Loop = true;
        voice.Play();
        // 100 steps are 1.67 s, more than three times through the clip.
        for (int i = 0; i < 100; i++) voice.Advance(Step);
        Assert.True(voice.IsPlaying);

        voice.Loop = false;
        // Placing it halfway leaves 0.25 s, the 15 steps counted after UnPause. The 100 paused
        // steps must use up none of that.
        voice.Time = 0.25f;
        voice.Pause();
        for (int i = 0; i < 100; i++) voice.Advance(Step);
        Assert.True(voice.IsPaused);
        Assert.Equal(0.25f, voice.Time);

        voice.UnPause();
        Assert.InRange(StepsUntilSilent(voice), 15, 16);
    }

    [Fact]
    public void A_muted_voice_still_ends_on_time_and_stop_ends_one_shots_too()
    {
        var voice = Make(0.5f);
        voice.Mute = true;
        voice.Play();
        // Mute silences the voice but does not stop its clock.
        Assert.InRange(StepsUntilSilent(voice), 30, 31);

        voice.Mute = false;
        voice.PlayOneShot(voice.Clip!);
        voice.PlayOneShot(voice.Clip!);
        // The same clip can be started twice and counts as two one-shots; Stop ends both.
        Assert.Equal(2, voice.OneShotCount);
        voice.Stop();
        Assert.Equal(0, voice.OneShotCount);
    }

    [Fact]
    public void A_running_world_ends_a_voice_by_its_real_time_steps_and_hiding_it_stops_it()
    {
        using var world = new TestWorld();
        var voice = SceneObject.Create("music").AddComponent<Voice>();
        voice.Clip = new AudioClip("sting", new float[500], 1000);
        voice.Play();
        // 29 steps are 0.48 s, just short of the 0.5 s clip, and two more go past its end.
        world.Step(29);
        Assert.True(voice.IsPlaying);
        world.Step(2);
        Assert.False(voice.IsPlaying);

        // A looping voice does not run out, so only hiding its object can have stopped it.
        voice.Loop = true;
        voice.Play();
        world.Step(100);
        voice.SceneObject.SetActive(false);
        Assert.False(voice.IsPlaying);
    }
}
