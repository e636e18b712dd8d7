/*
 * Runs the festival drum zone end to end: two street pieces carry SoundTriggerController triggers,
 * and passing one should swap the running music for the drums over a stretch of
 * AudioManager.TriggerZoneLength. Each test calls Load first, which builds the scene and starts
 * the music, then Pass to put a piece behind the hero and RunTo to move the distance on. The
 * outcome is read from Audio.triggerZoneActive and from two entries of voices: 0 carries the
 * background music and 6 the drums.
 */
using System.Numerics;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.Tests.Ui;

/// <summary>Drum triggers on the street during the festival of drums, with the hero running past them.</summary>
[Collection(ProfileCollection.Name)]
public sealed class DrumZoneTests : SoundTest
{
    /// <summary>
    /// Filled by Load in street order, so the index handed to Pass picks the piece: 0 for the
    /// first, 1 for the second.
    /// </summary>
    private readonly List<SoundTriggerController> triggers = new();

    public DrumZoneTests() : base("drums") { }

    /// <summary>
    /// The singletons are read only after the first step, and the festival is set before any
    /// trigger can be passed. Music starts last, at AudioManager.MusicVolume, which is the level
    /// the tests expect back once the zone ends.
    /// </summary>
    private void Load(bool musicOn)
    {
        Prefs.SetInt("music", musicOn ? 1 : 0);
        host.Load("Drums", scene =>
        {
            var audio = AddSound(scene);
            audio.backgroundMusic_InGame = Tone("run", 10);
            // Both drum fields get the same tone, so the tests hold whichever of the two is
            // played.
            audio.ganeshaDrum1 = audio.ganeshaDrum2 = Tone("drums", 10);
            scene.Add("GameManager").AddComponent<GameManager>();
            scene.Add("Generator").AddComponent<InfiniteObjectGenerator>();
            scene.Add("Hero").AddComponent<PlayerController>();
            for (int i = 0; i < 2; i++)
            {
                var piece = scene.Add("Bazaar" + i);
                // The pieces start at 40 and 60, and stay there until Pass moves one by hand.
                piece.Transform.Position = new Vector3(0, 0, 40 + 20 * i);
                triggers.Add(piece.AddComponent<SoundTriggerController>());
            }
        });
        host.Step();
        var game = GameManager.instance!;
        (game.shouldPlayerRun, game.activeFestival) = (true, Festival.Ganesha);
        Audio.playBackgroundMusic(true, Audio.backgroundMusic_InGame, AudioManager.MusicVolume);
    }

    // The street moves towards the hero: a piece is passed once it lies behind the hero.
    private void Pass(int trigger, float distance)
    {
        // The distance is set before the step in which the trigger notices the pass, because the
        // zone counts its length from the distance at that moment.
        InfiniteObjectGenerator.instance!.CurrentMovingDistance = distance;
        triggers[trigger].Transform.Position = new Vector3(0, 0, PlayerController.StartUpPosition.Z - 1);
        host.Step();
    }

    private void RunTo(float distance)
    {
        InfiniteObjectGenerator.instance!.CurrentMovingDistance = distance;
        // Moving the distance alone changes no sound; the 1.5 s let the zone notice its end and
        // the volumes settle before they are compared.
        host.Run(1.5);
    }

    [Fact]
    public void A_second_trigger_keeps_the_drums_and_counts_the_zone_again_from_itself()
    {
        Load(musicOn: true);
        Pass(0, 100);
        host.Run(1.5);
        Assert.True(Audio.triggerZoneActive);
        Assert.True(voices[6].IsPlaying);
        Assert.Equal(0.35f, voices[6].Volume, 2);
        Assert.Equal(0f, voices[0].Volume, 2);

        Pass(1, 150);
        // Five past the first trigger's end, but still 45 short of the second's, as that one
        // counts from 150. Only a restarted count keeps the zone active here.
        RunTo(100 + AudioManager.TriggerZoneLength + 5);
        Assert.True(Audio.triggerZoneActive, "the zone ended by the first trigger's count");

        // Now past the end counted from the second trigger: the music is back at full level and
        // the drums are faded out.
        RunTo(150 + AudioManager.TriggerZoneLength + 5);
        Assert.False(Audio.triggerZoneActive);
        Assert.Equal(AudioManager.MusicVolume, voices[0].Volume, 2);
        Assert.Equal(0f, voices[6].Volume, 2);
    }

    [Fact]
    public void With_music_off_the_drums_run_silent()
    {
        Load(musicOn: false);
        Pass(0, 100);
        host.Run(1.5);

        Assert.True(Audio.triggerZoneActive);
        // Compared without rounding: the zone itself runs as usual, but the drums must be at
        // exactly zero.
        Assert.Equal(0f, voices[6].Volume);
    }

    [Fact]
    public void Outside_the_festival_of_drums_passing_a_trigger_starts_nothing()
    {
        Load(musicOn: true);
        // Load sets the festival to Ganesha, so it has to be overridden after Load and before the
        // pass.
        GameManager.instance!.activeFestival = Festival.None;
        Pass(0, 100);

        // The trigger is marked as used although nothing starts, which proves that the pass was
        // noticed and that the festival alone held the drums back.
        Assert.True(triggers[0].once);
        Assert.False(Audio.triggerZoneActive);
        Assert.False(voices[6].IsPlaying);
    }

    protected override void AfterWorld()
    {
        // These instances are static and would otherwise carry this world's objects into the next
        // test.
        GameManager.instance = null;
        InfiniteObjectGenerator.instance = null;
        PlayerController.instance = null;
        DataManager.instance = null;
    }
}
