/*
 * Plays pickups and collisions in the main scene and looks at their side effects instead of the
 * score. Some tests call PowerUpPickup.Apply directly and compare managers before and after;
 * others start a run, drive the hero into something and step the host until the outcome shows. The
 * managers are reached through their static instances, so the scene set up by the base class must
 * be loaded before a test touches them.
 */
using Varokan.Engine.Audio;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Tests.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Tests.World;

/// <summary>What pickups and soft hits do beyond the counters, in the shipped main scene: sounds, character tokens, the hoverboard, the tutorial.</summary>
public sealed class PickupEffectTests : RunWorldTest
{
    private static DataManager Data => DataManager.instance!;

    /// <summary>
    /// Looks for a voice that is playing this very clip. The null check comes first so that a clip
    /// missing from the scene fails the test instead of passing as silence in the rows that expect
    /// none.
    /// </summary>
    private static bool Sounding(AudioClip? clip)
    {
        Assert.NotNull(clip);
        foreach (var voice in AudioManager.instance!.soundEffectsAudio)
            if (voice is { IsPlaying: true } && voice.Clip == clip) return true;
        return false;
    }

    /// <summary>
    /// The rows tell the two switches apart: the magnet is silent with music off although effects
    /// are on, while the mystery box is heard with music off and silent with effects off.
    /// </summary>
    [Theory]
    [InlineData(PowerUpTypes.CoinMagnet, true, true, true)]
    [InlineData(PowerUpTypes.CoinMagnet, false, true, false)]
    [InlineData(PowerUpTypes.Revive, true, true, true)]
    [InlineData(PowerUpTypes.MysteryBox, false, true, true)]
    [InlineData(PowerUpTypes.MysteryBox, true, false, false)]
    [InlineData(PowerUpTypes.Modak, false, true, true)]
    public void A_pickup_chimes_by_its_own_switch(PowerUpTypes type, bool music, bool effects, bool heard)
    {
        Data.setMusicState(music);
        Data.setSFXState(effects);
        var audio = AudioManager.instance!;
        var clip = type switch
        {
            PowerUpTypes.CoinMagnet => audio.Collectable_Magnet,
            PowerUpTypes.Revive => audio.Collectable_Token,
            PowerUpTypes.MysteryBox => audio.SafeBox,
            _ => audio.DailyChallenge_Letter,
        };

        PowerUpPickup.Apply(type, specialRunning: true, Data, _run.Game);

        Assert.Equal(heard, Sounding(clip));
    }

    [Fact]
    public void A_character_token_shows_a_locked_character_and_gives_that_one_a_token()
    {
        var pools = InfiniteObjectManager.instance!;
        // The property pattern also skips collectibles that have no PowerUpObject, since a null
        // component does not match it.
        var template = Array.Find(pools.collectibles, t => t.GetComponent<PowerUpObject>() is { powerUpType: PowerUpTypes.Cap })!;
        var token = SceneObject.Instantiate(template).GetComponent<PowerUpObject>()!;
        var characters = CharacterManager.instance!;
        var owner = token.charType;
        // These two checks establish the precondition: the token has picked a character that is
        // still locked, so the count below belongs to someone who can use it.
        Assert.NotEqual(CharacterType.CHARACTER_1, owner);
        Assert.False(characters.IsCharacterUnlocked(owner));
        int before = characters.GetCharacterData(owner)!.CollectedTokens;

        PowerUpPickup.Apply(PowerUpTypes.Cap, false, Data, _run.Game, owner);

        Assert.Equal(before + 1, characters.GetCharacterData(owner)!.CollectedTokens);
    }

    [Fact]
    public void The_selected_characters_linked_power_up_has_its_extra_places_in_the_draw()
    {
        var pools = InfiniteObjectManager.instance!;
        var characters = CharacterManager.instance!;
        var selected = CharacterManager.CurrentSelChar;
        // With no extra places the counts below would hold for a plain draw as well, so the test
        // insists on a positive number first.
        int extra = characters.GetPowerupFrequency(selected);
        Assert.True(extra > 0, "The starting character links no power-up");
        int linked = InfiniteObjectManager.GetPowerUpIndex(characters.GetLinkedPowerup(selected));

        var bag = pools.powerUpsIndices.collection;

        // The bag holds one place per power-up plus the extras, and the extras all go to the
        // linked one. With 5 power-ups and 2 extras, for instance, it would have 7 places, 3 of
        // them for the linked power-up.
        Assert.Equal(pools.powerUps.Length + extra, bag.Length);
        Assert.Equal(1 + extra, Array.FindAll(bag, i => i == linked).Length);
    }

    [Theory]
    [InlineData(PowerUpTypes.None, false)]
    [InlineData(PowerUpTypes.Invincibility, true)]
    [InlineData(PowerUpTypes.SpeedIncrease, true)]
    public void A_hit_on_the_hoverboard_costs_the_board_not_the_run_unless_a_shield_or_boost_carries_it(PowerUpTypes running, bool keepsBoard)
    {
        _run.Play();
        var manager = PowerUpManager.instance!;
        manager.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
        // The running power-up is written straight into the field, without activating it, so the
        // outcome depends on what the hit handling reads there.
        manager.activePowerUp = running;
        Assert.True(_run.Hero.IsHoverboardActive);

        _run.RunUpTo("OBS_Barricade", 0.5f);
        _run.Host.Step(5);

        // The run goes on in all three cases; only the board's fate differs. With nothing else
        // running the board is spent on the hit, while a shield or boost takes it and the board
        // stays.
        Assert.True(_run.Game.gameActive);
        Assert.False(_run.Chaser.bGameOver);
        Assert.Equal(keepsBoard, _run.Hero.IsHoverboardActive);
        Assert.False(Logged("Exception"));
    }

    [Fact]
    public void A_bump_in_the_tutorial_sets_the_hero_back_and_points_the_arrow_back_to_the_centre_lane()
    {
        // Both the saved tutorial state and the game's flag are set before Play, so that the run
        // starts as a tutorial.
        Data.setTutorialState(true);
        _run.Game.showTutorial = true;
        _run.Play();
        var arrow = InfiniteObjectGenerator.instance!.TutorialArrow!;
        Assert.True(_run.Host.RunUntil(() => arrow.ActiveSelf, 60 * 10), "No arrow");
        Assert.Equal(TutorialTrigger.UpAngle, arrow.Transform.LocalEulerAngles.Z, 1);

        // Leaving the centre lane makes the hero miss the move the arrow asks for and run into the
        // row.
        _run.Swipe(Engine.Input.SwipeDirection.Right);
        Assert.True(_run.Host.RunUntil(() => _run.Game.goBackinTutorial, 60 * 5), "The hero never bumped into the row");
        // The flag is up only while the hero is being set back, so the arrow is read after it has
        // dropped again.
        Assert.True(_run.Host.RunUntil(() => !_run.Game.goBackinTutorial, 60));

        Assert.True(_run.Game.gameActive);
        // The angle is read back in its positive form, hence the added full turn: a turn of -90,
        // say, would come back as 270.
        Assert.Equal(360 + TutorialTrigger.LeftAngle, arrow.Transform.LocalEulerAngles.Z, 1);
    }
}
