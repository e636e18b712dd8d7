using Varokan.Content.Tests.Screens;
using Varokan.Engine.Audio;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// What the shipped game plays, heard on its sound component's voices as a player moves from the
/// menu into a run, pauses it, flies, meets the boss, switches music and effects off and on, and
/// sends the game to the background.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ShippedSoundTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private static AudioManager Audio => AudioManager.instance!;

    private static Voice Music => Audio.backgroundAudio!;

    private void AssertMusic(AudioClip? clip, string moment)
    {
        Assert.True(clip is not null, $"no clip bound for the music of {moment}");
        Assert.True(Music.IsPlaying, $"no music plays at {moment}");
        Assert.True(Music.Clip == clip, $"at {moment} the music plays {Music.Clip?.Name ?? "nothing"}, not {clip!.Name}");
    }

    private static float Loudness(AudioClip clip)
    {
        double sum = 0;
        foreach (var sample in clip.ToSamples()) sum += sample * sample;
        return (float)Math.Sqrt(sum / clip.SampleCount);
    }

    // A returning player past the tutorial who has seen the launch's offers.
    private void ReachMenu()
    {
        Finger.UseReferenceScreen();
        Varokan.Engine.Storage.Prefs.SetString(Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        launch.Host.Step(10);
    }

    private static Voice? EffectPlaying(AudioClip clip) => Audio.soundEffectsAudio.FirstOrDefault(v => v is { IsPlaying: true } && v.Clip == clip);

    [Fact]
    public void The_menu_tune_plays_and_the_settings_switches_silence_and_restore_music_and_taps()
    {
        var host = launch.Host;
        ReachMenu();
        AssertMusic(Audio.backgroundMusic_Menu, "the menu");
        Assert.Equal(AudioManager.MusicVolume, Music.Volume, 3);

        Finger.Tap(host, "Button.Settings");
        Assert.True(EffectPlaying(Audio.guiTap!) is not null, "the settings button made no tap sound");
        host.Run(1f);

        Finger.Tap(host, "Toggle.SETTINGS_MUSIC");
        Assert.False(Music.IsPlaying, "music switched off still plays");
        host.Run(1f);
        Finger.Tap(host, "Toggle.SETTINGS_MUSIC");
        AssertMusic(Audio.backgroundMusic_Menu, "music switched back on");

        host.Run(1f);
        Finger.Tap(host, "Toggle.SETTINGS_SOUND");
        host.Run(1f);
        Finger.Tap(host, "Button.Back");
        Assert.True(Audio.soundEffectsAudio.All(v => v is { IsPlaying: false }), "a tap sounded with the effects switched off");
        Finger.Tap(host, "Button.Settings");
        Finger.Tap(host, "Toggle.SETTINGS_SOUND");
        host.Run(1f);
        Finger.Tap(host, "Button.Back");
        Assert.True(EffectPlaying(Audio.guiTap!) is not null, "effects switched back on, the back button still made no sound");
        AssertMusic(Audio.backgroundMusic_Menu, "the menu after the settings");
    }

    [Fact]
    public void A_run_plays_its_tune_the_pause_its_chord_the_flight_and_the_boss_their_own_and_the_background_holds_them()
    {
        var host = launch.Host;
        ReachMenu();
        Finger.Tap(host, "Button.MENU_PLAY");
        var game = GameManager.instance!;
        Assert.True(host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true }, 60 * 15), "Play started no run");
        game.godMode = true;
        host.Run(2f);
        Game.Ui.Popups.PopupManager._instance?.currentActivePopup?.ClosePopup(true);
        if (game.gamePaused) game.pauseGame(false, false, false);
        host.Run(1f);
        AssertMusic(Audio.backgroundMusic_InGame, "the run");

        // To the background and back: every voice holds where it was, and comes back.
        host.World.SendAppPause(true);
        Assert.False(Music.IsPlaying, "the music played on in the background");
        host.World.SendAppPause(false);
        host.World.SendAppFocus(true);
        host.Step(5);
        Assert.True(Music.IsPaused || Music.IsPlaying, "the music was stopped, not held");
        // The window's return pauses the run under its menu; resume as a player does.
        if (GUIManager.instance!.guiState == GUIState.Pause)
        {
            Finger.Tap(host, "Button.PAUSE_RESUME");
            Assert.True(host.RunUntil(() => !game._gamePaused, 60 * 5), "the run never resumed");
            host.Step(2);
        }
        AssertMusic(Audio.backgroundMusic_InGame, "the run back from the background");

        Finger.Tap(host, "Button.Pause");
        AssertMusic(Audio.Pause, "the pause");
        // The pause loops its clip at full volume for as long as the player stays: a tune, not a
        // blip repeated, and no louder than the run's own tune is heard.
        Assert.True(Audio.Pause!.Length >= 8, $"the pause loops a clip of {Audio.Pause.Length:0.00} s");
        float paused = Loudness(Audio.Pause) * Music.Volume, running = Loudness(Audio.backgroundMusic_InGame!) * AudioManager.MusicVolume;
        Assert.True(paused <= running * 1.25f, $"the pause is heard at {paused:0.000}, the run at {running:0.000}");
        Finger.Tap(host, "Button.PAUSE_RESUME");
        Assert.True(host.RunUntil(() => !game._gamePaused, 60 * 5), "the run never resumed");
        host.Step(2);
        AssertMusic(Audio.backgroundMusic_InGame, "the run after the pause");
        Assert.Equal(AudioManager.MusicVolume, Music.Volume, 3);

        // The festival flight has its tune; as it ends the music fades back to the run's.
        game.activatePowerUp(PowerUpTypes.Matki, true);
        host.Run(1f);
        AssertMusic(Audio.morvaniFlightMode, "the festival flight");
        var powerUps = PowerUpManager.instance!;
        Assert.True(host.RunUntil(() => powerUps.activePowerUp != PowerUpTypes.Matki, 60 * 60), "the flight never ended");
        Assert.True(host.RunUntil(() => Music.Clip == Audio.backgroundMusic_InGame && Music.IsPlaying, 60 * 10),
            $"ten seconds after the flight the music still plays {Music.Clip?.Name}, not the run's tune");
        Assert.Equal(AudioManager.MusicVolume, Music.Volume, 3);

        var street = InfiniteObjectGenerator.instance!;
        street.portalRange.target = street.CurrentMovingDistance + 1;
        Assert.True(host.RunUntil(() => game.isBossFightActive, 60 * 120), "no portal came");
        host.Step(2);
        AssertMusic(Audio.bossFightBG, "the boss fight");

        // A crash that the player does not revive ends the run to the menu's tune, the drums stopped.
        game.godMode = false;
        bool Offered(string name) => SceneObject.Find(name) is { ActiveInHierarchy: true };
        bool Ended() => GUIManager.instance!.endGamePanel is { ActiveInHierarchy: true };
        Assert.True(host.RunUntil(() => Ended() || Offered("Button.REVIVE_NO_THANKS"), 60 * 600), "the run never ended");
        if (!Ended())
        {
            host.Step(30);
            Finger.Tap(host, "Button.REVIVE_NO_THANKS");
            Assert.True(host.RunUntil(Ended, 60 * 30), "no end screen after declining the revive");
        }
        AssertMusic(Audio.backgroundMusic_Menu, "the end of the run");
        Assert.False(Audio.triggerZoneAudio!.IsPlaying, "the drums play on over the end screen");
    }

    [Fact]
    public void On_the_drum_festival_the_bazaar_drums_take_over_from_the_music_and_hand_back_after_the_bazaar()
    {
        var host = launch.Host;
        ReachMenu();
        var game = GameManager.instance!;
        game.activeFestival = Game.Data.Festival.Ganesha;
        Finger.Tap(host, "Button.MENU_PLAY");
        Assert.True(host.RunUntil(() => game is { gameActive: true, shouldPlayerRun: true }, 60 * 15), "Play started no run");
        game.godMode = true;
        var drums = Audio.triggerZoneAudio!;
        Assert.True(host.RunUntil(() => Audio.triggerZoneActive, 60 * 60), "no bazaar piece started the drums");
        Assert.True(drums.IsPlaying && (drums.Clip == Audio.ganeshaDrum1 || drums.Clip == Audio.ganeshaDrum2), $"the drum voice plays {drums.Clip?.Name}");
        host.Run(1.5f);
        Assert.InRange(drums.Volume, 0.3f, 0.4f);
        Assert.True(Music.Volume < 0.05f, $"the music stays at {Music.Volume} under the drums");

        // Past the bazaar the zone runs out: the music comes back up and the drums fade away.
        Assert.True(host.RunUntil(() => !Audio.triggerZoneActive, 60 * 120), "the drum zone never ended");
        host.Run(1.5f);
        Assert.InRange(Music.Volume, AudioManager.MusicVolume - 0.05f, AudioManager.MusicVolume + 0.05f);
        Assert.True(Music.IsPlaying, "no music after the drums");
        Assert.True(drums.Volume < 0.05f || !drums.IsPlaying, $"the drums play on at {drums.Volume}");
    }
}
