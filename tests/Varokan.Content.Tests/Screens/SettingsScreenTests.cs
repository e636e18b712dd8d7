/*
 * Drives the settings screen through its own controls in a headless world and checks the saved
 * preferences, the voices playing and which controls are visible. Each test writes the preferences
 * it depends on, then calls Show, which builds the scene, opens the panel and returns its
 * receiver. From there it clicks the switches or hides and shows the panel through GUIManager.
 * Age, AudioManager, GUIManager and GameManager are reached through static members, so the order
 * of set-up matters and a test that sets GameManager.instance clears it again.
 */
using Varokan.Content.Screens.Settings;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Content.Tests.Screens;

/// <summary>The settings screen in a headless world, shown the way the screen manager shows it.</summary>
[Collection(BootCollection.Name)]
public sealed class SettingsScreenTests : ScreenTest
{
    /// <summary>
    /// Set while the scene loads, so it is null until Show has run; the tests pass it to
    /// activateObject to hide and reopen the screen.
    /// </summary>
    private SceneObject panel = null!;

    public SettingsScreenTests() : base("settings") { }

    /// <summary>
    /// Stays empty unless Show is called with sound. The music test reads the menu tune from the
    /// first voice and the drums from the one at VoiceCount - 1.
    /// </summary>
    private readonly List<Varokan.Engine.Audio.Voice> voices = new();
    private static readonly Varokan.Engine.Audio.AudioClip Tap = Tone("tap"), Menu = Tone("menu"), Drums = Tone("drums");

    /// <summary>
    /// The buffer holds 8000 * 5 = 40000 zero samples at a rate of 8000, so a clip is silent yet
    /// long enough to be still playing when a test looks at its voice straight after a click.
    /// </summary>
    private static Varokan.Engine.Audio.AudioClip Tone(string name) => new(name, new float[8000 * 5], 8000);

    /// <summary>
    /// Preferences a test relies on have to be written before this call, as the switches are
    /// expected to show them once it returns. The age is likewise set before the scene is built: 10
    /// for a minor, 30 otherwise.
    /// </summary>
    private SettingsEventReceiver Show(bool minor = false, bool sound = false)
    {
        AgeGateManager.Age = minor ? 10 : 30;
        host.Load("Settings", scene =>
        {
            if (sound)
            {
                var camera = scene.Add("Camera");
                camera.AddComponent<Varokan.Engine.Graphics.Camera>().IsMain = true;
                Varokan.Content.Sounds.GameAudio.WithVoices(camera).GetComponents(voices);
                var audio = scene.Add("AudioManager").AddComponent<AudioManager>();
                (audio.guiTap, audio.backgroundMusic_Menu) = (Tap, Menu);
            }
            var gui = scene.Add("GUIManager").AddComponent<GUIManager>();
            scene.Add(SettingsScreens.Build(gui));
            panel = gui.settingsPanel!;
        });
        // The screen manager parks every screen at start-up once the texts are read; open settings after that.
        host.Step();
        panel.SetActive(true);
        // Gives the opened panel one step of its own before its receiver is handed to the test.
        host.Step();
        return panel.GetComponent<SettingsEventReceiver>()!;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_switches_show_the_saved_settings(int music, int sfx)
    {
        Prefs.SetInt("music", music);
        Prefs.SetInt("sfx", sfx);

        var settings = Show();

        Assert.Equal(music == 1, settings.musicToggleButton!.Value);
        Assert.Equal(sfx == 1, settings.sfxToggleButton!.Value);
        Assert.Equal(ClickType.BackFromSettings, settings.backbutton!.clickType);
        Assert.Equal(ClickType.About, settings.About_btn!.clickType);
    }

    [Fact]
    public void Tapping_a_switch_saves_its_new_value_at_once()
    {
        // Nothing is saved beforehand and the data folder is new, so both switches are expected to
        // start on and the first click to turn each off.
        var settings = Show();

        settings.sfxToggleButton!.Click();
        settings.musicToggleButton!.Click();

        // The fallback is the opposite of the expected value, so a key that was never written
        // fails the check instead of passing by default.
        Assert.Equal(0, Prefs.GetInt("sfx", 1));
        Assert.Equal(0, Prefs.GetInt("music", 1));
        Assert.True(settings.sfxBG!.Enabled); // off: the plain track shows
        settings.sfxToggleButton.Click();
        Assert.Equal(1, Prefs.GetInt("sfx", 0));
        Assert.False(settings.sfxBG.Enabled);
    }

    [Fact]
    public void The_button_sound_plays_as_effects_go_off_and_not_as_they_come_on()
    {
        Prefs.SetInt("sfx", 1);
        var settings = Show(sound: true);

        settings.sfxToggleButton!.Click();
        Assert.Equal(1, voices.Count(v => v.IsPlaying && v.Clip == Tap));
        settings.sfxToggleButton.Click();
        // No step runs between the clicks, so the first tap sound is still playing; a second one
        // would bring the count to 2.
        Assert.Equal(1, voices.Count(v => v.IsPlaying && v.Clip == Tap));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Music_switched_back_on_plays_the_menu_tune_or_in_a_drum_zone_the_drums(bool drumZone)
    {
        Prefs.SetInt("music", 1);
        Prefs.SetInt("sfx", 0);
        var settings = Show(sound: true);
        var (music, drums) = (voices[0], voices[AudioManager.VoiceCount - 1]);
        // Show gives the AudioManager only the tap and menu clips, so the drum voice gets its clip
        // here.
        drums.Clip = Drums;
        AudioManager.instance!.triggerZoneActive = drumZone;

        settings.musicToggleButton!.Click();
        Assert.False(music.IsPlaying);
        settings.musicToggleButton.Click();

        Assert.Equal(1, Prefs.GetInt("music", 0));
        Assert.True(music.IsPlaying);
        Assert.Same(Menu, music.Clip);
        Assert.Equal(drumZone, drums.IsPlaying);
        if (drumZone) Assert.Equal(0.65f, drums.Volume, 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_players_of_age_see_the_friends_login(bool minor, bool shown)
    {
        var settings = Show(minor);
        Assert.Equal(shown, settings.facebookButton!.ActiveSelf);
    }

    [Fact]
    public void Showing_the_screen_again_while_it_is_up_keeps_its_hidden_controls_hidden()
    {
        // A minor's login button is already hidden here, and activating a panel that is already up
        // must not switch it back on.
        var settings = Show(minor: true);

        GUIManager.instance!.activateObject(panel, true);

        Assert.False(settings.facebookButton!.ActiveSelf);
    }

    [Fact]
    public void Opened_from_a_paused_run_the_screen_keeps_the_login_out_of_sight()
    {
        var settings = Show();
        var gui = GUIManager.instance!;
        // The panel is hidden first so that the next activation really opens it, with the run's
        // state already in place.
        gui.activateObject(panel, false);
        var game = new SceneObject("Game").AddComponent<Varokan.Game.Run.GameManager>();
        Varokan.Game.Run.GameManager.instance = game;
        try
        {
            game.shouldPlayerRun = true;
            gui.activateObject(panel, true);
            // Looks at the whole hierarchy, so the login also counts as hidden when a parent is
            // switched off.
            Assert.False(settings.facebookButton!.ActiveInHierarchy);

            game.shouldPlayerRun = false;
            // The flag alone changes nothing the test relies on; the screen is closed and reopened
            // before the login is expected back.
            gui.activateObject(panel, false);
            gui.activateObject(panel, true);
            Assert.True(settings.facebookButton.ActiveInHierarchy);
        }
        finally
        {
            // The instance is static and would outlive this test, so it is cleared even when an
            // assertion fails.
            Varokan.Game.Run.GameManager.instance = null;
        }
    }
}
