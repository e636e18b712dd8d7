/*
 * Drives AudioManager through its public calls and reads the result from the voices themselves.
 * Voice 0 carries the music, voices 1 to 4 take the one-shot effects, and voice 5 is the one
 * checked for looping effects. Time moves only through host.Step and host.Run, so calls made
 * between them fall within one frame. The sfx and music settings and the static _playSound gate
 * also decide what is heard.
 */
using Varokan.Engine.Storage;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

/// <summary>The sound component on a camera with its seven voices, in a headless world.</summary>
[Collection(ProfileCollection.Name)]
public sealed class AudioManagerTests : SoundTest
{
    public AudioManagerTests() : base("audio")
    {
        // The clips are assigned while the scene is being built, before the first step runs the
        // component.
        host.Load("Sound", scene =>
        {
            var audio = AddSound(scene);
            audio.Crash = Tone("crash");
            audio.Jump_Sound = [Tone("jump")];
            audio.backgroundMusic_Menu = Tone("menu", seconds: 10);
        });
        host.Step();
    }

    [Fact]
    public void A_fifth_effect_in_one_frame_is_dropped_and_cuts_nothing()
    {
        // No step runs between the calls, so the first four fill voices 1 to 4 and the fifth finds
        // none free. It must neither cut one off nor spill into voice 5 or the music voice.
        for (int i = 0; i < 5; i++) Audio.playSoundEffect(SoundEffects.Crash);

        for (int i = 1; i <= 4; i++) Assert.True(voices[i].IsPlaying);
        Assert.False(voices[5].IsPlaying);
        Assert.False(voices[0].IsPlaying);
    }

    [Fact]
    public void With_effects_off_nothing_plays_but_the_free_voice_is_reset()
    {
        Prefs.SetInt("sfx", 0);
        // Leaves traces of an earlier use on voice 1, to show that they are cleared even when the
        // setting keeps the effect silent.
        voices[1].Pitch = 0.5f;
        voices[1].Loop = true;

        Audio.playSoundEffect(SoundEffects.Jump_Sound);
        Audio.playloopableSoundEffects(true, SoundEffects.Rocket_Expulsion);

        Assert.Equal(1f, voices[1].Pitch);
        Assert.False(voices[1].Loop);
        Assert.False(voices[1].IsPlaying);
        Assert.False(voices[5].IsPlaying);
    }

    [Fact]
    public void Jumps_play_at_a_lower_random_pitch_and_everything_else_at_one()
    {
        // The pitch is random, so one draw would prove little; twenty are checked against the
        // range. Stopping voice 1 each time frees it, so the next jump lands there again.
        for (int i = 0; i < 20; i++)
        {
            Audio.playSoundEffect(SoundEffects.Jump_Sound);
            Assert.InRange(voices[1].Pitch, 0.85f, 1f);
            voices[1].Stop();
        }
        Audio.playSoundEffect(SoundEffects.Crash);
        Assert.Equal(1f, voices[1].Pitch);
    }

    [Fact]
    public void The_playing_music_is_not_restarted_by_asking_for_it_again()
    {
        Audio.playBackgroundMusic(true, Audio.backgroundMusic_Menu, 0.3f);
        host.Run(1);
        float heard = voices[0].Time;

        Audio.playBackgroundMusic(true, Audio.backgroundMusic_Menu, 0.1f);

        // Guards the next check: if the clip had not advanced, equal times of zero would pass even
        // after a restart.
        Assert.True(heard > 0.5f);
        Assert.Equal(heard, voices[0].Time);
        Assert.Equal(AudioManager.MusicVolume, voices[0].Volume);
    }

    [Fact]
    public void Pausing_outside_a_run_keeps_the_clip_and_the_same_clip_then_plays_from_its_start()
    {
        var menu = Audio.backgroundMusic_Menu;
        var other = Tone("other", seconds: 10);
        Audio.playBackgroundMusic(true, menu, 0.3f);
        host.Run(1);

        // Pausing while naming another clip leaves the menu clip on the voice but records the
        // other in _playingClip. The next play request must therefore compare against what the
        // voice holds, or it would take the other clip as already playing.
        Audio.playBackgroundMusic(false, other, 0.3f);
        Assert.False(voices[0].IsPlaying);
        Assert.Same(menu, voices[0].Clip);
        Assert.Same(other, Audio._playingClip);

        Audio.playBackgroundMusic(true, other, 0.3f);
        Assert.True(voices[0].IsPlaying);
        Assert.Same(other, voices[0].Clip);
        Assert.Equal(0f, voices[0].Time);
    }

    [Fact]
    public void A_fade_of_no_length_changes_nothing()
    {
        Audio.backgroundMusic_InGame = Tone("run", seconds: 10);
        Audio.playBackgroundMusic(true, Audio.backgroundMusic_Menu, 0.3f);
        // A zero duration must be turned away before any fade begins: volume, clip and both fade
        // flags stay as they were, even after half a second.
        Audio.StartFadeOut(voices[0], 0f, 0f);
        Audio.FadeLoopAbleMusic(0f);
        host.Run(0.5);

        Assert.Equal(AudioManager.MusicVolume, voices[0].Volume);
        Assert.Same(Audio.backgroundMusic_Menu, voices[0].Clip);
        Assert.False(Audio.fading || Audio.fadingOut);
    }

    [Fact]
    public void Coming_back_from_the_background_resumes_only_what_going_away_paused()
    {
        Audio.playBackgroundMusic(true, Audio.backgroundMusic_Menu, 0.3f);
        Audio.playBackgroundMusic(false, null, 0.3f); // the music setting pauses it
        // Voice 1 is playing when the app goes away, while the music is already paused by the
        // setting. Only voice 1 may come back; resuming every paused voice would override the
        // setting.
        Audio.playSoundEffect(SoundEffects.Crash);

        host.Pause(true);
        Assert.False(voices[1].IsPlaying);
        host.Pause(false);

        Assert.True(voices[1].IsPlaying);
        Assert.False(voices[0].IsPlaying);
    }

    [Fact]
    public void A_voice_line_closes_the_gate_for_six_seconds()
    {
        // The gate is static and may carry over from another test, so it is opened first.
        AudioManager._playSound = true;

        Audio.playSoundEffect(SoundEffects.Dravmoor_Taunt);
        Assert.False(AudioManager._playSound);
        // Runs just past the gap, so the check does not fall exactly on the moment the gate
        // reopens.
        host.Run(AudioManager.VoiceLineGapSeconds + 0.1);

        Assert.True(AudioManager._playSound);
    }
}
