/*
 * Tests the spin wheel from the draw to the payout: the weighted slot choice, the turning curve,
 * the twelve-hour wait between free spins, the menu tile that advertises a ready spin, and the
 * panel that pays and doubles rewards. Time comes from a manual clock, and a relaunch is simulated
 * by disposing the world and opening a new one on the same folder. SpinWheelTimer holds the wait
 * and the tile reads it, so a test creates the timer before it activates a tile. Clock and panel
 * statics are put back in Dispose.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Tests.Data;
using Varokan.Game.Tests.Plugins;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class SpinWheelTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-wheel-").FullName;
    private readonly ManualClock _clock = new(new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// Not readonly, because the relaunch tests replace the world; Dispose then closes the newest
    /// one.
    /// </summary>
    private StoreWorld _world;

    public SpinWheelTests()
    {
        _world = new StoreWorld(_folder, clock: _clock);
    }

    public void Dispose()
    {
        FreeSpinPanel.instance = null;
        FreeSpinPanel.CapType = CharacterType.NONE;
        _world.Dispose();
        // The clock source is shared by the whole process, so system time is put back for tests
        // that do not bring their own clock.
        Clock.Use(TimeProvider.System);
    }

    /// <summary>
    /// Only slots 2 and 3 have weight, 50 each. Picks 0 to 49 fall to slot 2 and 50 to 99 to slot
    /// 3. A pick of 0 must pass over the empty slots 0 and 1 and not stop at the first one.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(49, 2)]
    [InlineData(50, 3)]
    [InlineData(99, 3)]
    public void Slots_without_weight_are_never_drawn(int pick, int slot) =>
        Assert.Equal(slot, SpinWheel.CalculateSpinRewardResult([0, 0, 50, 50, 0, 0, 0, 0, 0, 0], pick));

    [Fact]
    public void The_wheel_overshoots_by_half_a_slot_and_settles_on_the_drawn_slot()
    {
        var wheel = new SceneObject("Wheel").AddComponent<SpinWheel>();
        wheel.rewardIndex = 3;
        wheel.SetAnimationCurve();

        // Ten slots make 36 degrees each. The end angle 2052 equals six full turns less three
        // slots, 2160 - 108, and the angle at 0.8 is 18 degrees, half a slot, further on.
        Assert.Equal(2052f, wheel.rotCurve.Evaluate(1f), 3);
        Assert.Equal(2070f, wheel.rotCurve.Evaluate(0.8f), 3);
    }

    [Fact]
    public void A_spin_locks_the_free_spin_for_twelve_hours_across_a_relaunch_and_a_moved_device_date()
    {
        var timer = Timer();
        // No spin has been saved yet, so the timer starts out free with nothing to wait for.
        Assert.Equal("00:00:00", timer.RemainingTime);
        Assert.True(timer.bIsFreeSpinAvail);

        timer.SetSpinTime();
        _clock.Advance(TimeSpan.FromHours(5));
        // Moving the date forward while the game runs frees nothing.
        _clock.Now += TimeSpan.FromDays(2);
        // Twelve hours less the five that really passed. The two days added to the date do not
        // count.
        Assert.Equal("7:00:00", timer.RemainingTime);
        Assert.False(timer.bIsFreeSpinAvail);

        _world.Dispose();
        // The date is set right again before the relaunch, so the new session sees five hours gone
        // since the spin. The seven hours added next complete the twelve.
        _clock.Now -= TimeSpan.FromDays(2);
        _world = new StoreWorld(_folder, clock: _clock);
        _clock.Advance(TimeSpan.FromHours(7));
        timer = Timer();
        Assert.Equal("00:00:00", timer.RemainingTime);
        Assert.True(timer.bIsFreeSpinAvail);
    }

    [Fact]
    public void Turning_the_date_back_between_launches_restarts_the_wait_instead_of_freeing_the_spin()
    {
        // The spin is saved at the old date, which lies two days ahead of the clock used by the
        // next launch.
        Timer().SetSpinTime();
        _world.Dispose();
        // A new launch reads the device's date afresh: a fresh device clock two days behind.
        var turnedBack = new ManualClock(_clock.Now - TimeSpan.FromDays(2));
        _world = new StoreWorld(_folder, clock: turnedBack);

        var timer = Timer();
        // The wait is the full twelve hours, neither zero nor the sixty that counting from the
        // saved time would give.
        Assert.Equal("12:00:00", timer.RemainingTime);
        Assert.False(timer.bIsFreeSpinAvail);

        turnedBack.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        // A running wait is written without a leading zero in the hours, while a finished one
        // reads 00:00:00. The spin becomes free exactly at twelve hours, not a second earlier.
        Assert.Equal("0:00:01", timer.RemainingTime);
        turnedBack.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("00:00:00", timer.RemainingTime);
        Assert.True(timer.bIsFreeSpinAvail);
    }

    // A world that quit destroyed the last timer; a new launch makes its own.
    private FreeSpinBtnStateManager WheelTile()
    {
        var tile = new SceneObject("Wheel tile");
        // The tile is built inactive so that its labels are wired before it is first enabled.
        // Tests activate it themselves once the timer is in the state they need.
        tile.SetActive(false);
        tile.Transform.SetParent(_world.Store.SceneObject.Transform, keepWorldPose: false);
        var states = tile.AddComponent<FreeSpinBtnStateManager>();
        states.FreeLable = Child<Label>(tile, "Caption");
        states.TapToSpinLabel = Child<Label>(tile, "Tap to spin");
        states.TapToSpinBg = Child<Sprite>(tile, "Ribbon");
        return states;
    }

    private static T Child<T>(SceneObject parent, string name) where T : Component, new()
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return child.AddComponent<T>();
    }

    // Hours since the last spin; null for a player who never spun.
    [Theory]
    [InlineData(null, true)]
    [InlineData(0.0, false)]
    [InlineData(11.99, false)]
    [InlineData(12.0, true)]
    [InlineData(30.0, true)]
    public void The_menu_tile_shows_the_call_to_spin_only_while_a_free_spin_is_ready(double? hoursSinceSpin, bool free)
    {
        var timer = Timer();
        if (hoursSinceSpin is { } hours)
        {
            // A null leaves this out, so the timer has no spin at all. At 11.99 hours 36 seconds
            // are still missing, and 12.0 is the first value that frees the spin.
            timer.SetSpinTime();
            _clock.Advance(TimeSpan.FromHours(hours));
        }
        var tile = WheelTile();

        tile.SceneObject.SetActive(true);

        // The call to spin and its ribbon appear together, and the caption takes their place
        // whenever no spin is free.
        Assert.Equal(free, tile.TapToSpinLabel!.SceneObject.ActiveSelf);
        Assert.Equal(free, tile.TapToSpinBg!.SceneObject.ActiveSelf);
        Assert.Equal(!free, tile.FreeLable!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_tile_follows_a_spin_made_while_it_was_hidden()
    {
        Timer();
        var tile = WheelTile();
        tile.SceneObject.SetActive(true);
        Assert.True(tile.TapToSpinLabel!.SceneObject.ActiveSelf);

        tile.SceneObject.SetActive(false);
        // The spin happens while the tile is inactive, so the change can only show if the tile
        // checks the timer again when it is enabled.
        SpinWheelTimer.Instance!.SetSpinTime();
        tile.SceneObject.SetActive(true);

        Assert.False(tile.TapToSpinLabel.SceneObject.ActiveSelf);
        Assert.True(tile.FreeLable!.SceneObject.ActiveSelf);
    }

    // One step moves the text one unit left inside (-184, 134]; anywhere else it starts over at 134.
    [Theory]
    [InlineData(134f, 133f)]
    [InlineData(0f, -1f)]
    [InlineData(-183.5f, -184.5f)]
    [InlineData(-184f, 134f)]
    [InlineData(-185f, 134f)]
    [InlineData(135f, 134f)]
    public void The_call_to_spin_scrolls_left_and_starts_over_past_its_strip(float x, float after)
    {
        // A fresh timer means a free spin is ready, so the scrolling label is on show when the
        // tile is activated.
        Timer();
        var tile = WheelTile();
        // Speed times the step length comes to 1, so a single host step moves the text by exactly
        // one unit.
        tile._scrollSpeed = 1 / Engine.Scenes.World.StepSeconds;
        tile.SceneObject.SetActive(true);
        // Set after activation, so the step starts from this position. At -183.5 the text is still
        // inside and moves to -184.5; at -184 it is already outside and restarts at 134. The
        // height of 5 must not change.
        tile.TapToSpinLabel!.Transform.LocalPosition = new System.Numerics.Vector3(x, 5, 0);

        _world.Host.Step();

        Assert.Equal(after, tile.TapToSpinLabel.Transform.LocalPosition.X, 3);
        Assert.Equal(5, tile.TapToSpinLabel.Transform.LocalPosition.Y);
    }

    /// <summary>
    /// Builds and initializes a new timer, then returns the one published as Instance, which is
    /// also the one the tile uses.
    /// </summary>
    private static SpinWheelTimer Timer()
    {
        new SpinWheelTimer().Initialize();
        return SpinWheelTimer.Instance!;
    }

    /// <summary>
    /// Supplies the parts the payout tests touch: a reward panel under the screen and a label for
    /// the reward's text, which sits on the screen object itself.
    /// </summary>
    private FreeSpinPanel Panel()
    {
        var screen = new SceneObject("Wheel screen");
        screen.Transform.SetParent(_world.Store.SceneObject.Transform, keepWorldPose: false);
        var panel = screen.AddComponent<FreeSpinPanel>();
        panel.rewardPanel = new SceneObject("Reward panel");
        panel.rewardPanel.Transform.SetParent(screen.Transform, keepWorldPose: false);
        panel.powerUpLabel = screen.AddComponent<Label>();
        return panel;
    }

    [Fact]
    public void A_token_that_unlocks_its_character_is_counted_and_named_for_that_character_and_doubles_nothing()
    {
        _world.Characters.CharacterInfo = new CharacterInfoData
        {
            CharacterInfoList =
            [
                new Character { type = CharacterType.CHARACTER_1 },
                new Character { type = CharacterType.CHARACTER_2, ReqCharToken = 5, unlockBy = UnlockingMethod.GrindCurrency, UnlockAmount = 1000, Weightage = 1 },
            ],
        };
        // Three tokens are held and five needed, so the two released below unlock the character
        // exactly.
        _world.Characters.SetCharCollectedTokens(CharacterType.CHARACTER_2, 3);
        var panel = Panel();
        panel.rewardPanel!.SetActive(true);
        FreeSpinPanel.CapType = CharacterType.CHARACTER_2;

        panel.ReleaseReward(RewardType.CAP, 2);
        // The unlock has used the reward up, so doubling adds nothing: the count stays at 5
        // instead of rising to 7.
        panel.GiveDoubleItReward();

        Assert.True(_world.Characters.IsCharacterUnlocked(CharacterType.CHARACTER_2));
        Assert.Equal(5, _world.Characters.GetCharacterData(CharacterType.CHARACTER_2)!.CollectedTokens);
        Assert.Contains(CharacterManager.GetCharacterName(CharacterType.CHARACTER_2), panel.powerUpLabel!.Text);
    }

    [Fact]
    public void A_doubled_coin_reward_pays_twice_and_a_second_double_pays_nothing()
    {
        var panel = Panel();
        panel.rewardPanel!.SetActive(true);

        panel.ReleaseReward(RewardType.COINS, 250);
        // The first doubling takes 250 to 500 and the label follows. The second must leave 500,
        // not 750.
        panel.GiveDoubleItReward();
        panel.GiveDoubleItReward();

        Assert.Equal(500, _world.Data.GetTotalCoins());
        Assert.StartsWith("500", panel.powerUpLabel!.Text);
    }

    [Fact]
    public void A_table_with_a_negative_quantity_is_refused_whole()
    {
        var table = new SpinWheelData();
        // One slot of the ten, number 4, has a quantity of -50. Correcting that value alone makes
        // the table usable, which shows that it was the reason for the refusal.
        for (int i = 0; i < FreeSpinPanel.Slots; i++) table.Data.Add(new SlotData { RewardType = RewardType.COINS, Quantity = i == 4 ? -50 : 10, Probablity = 1 });

        Assert.False(FreeSpinPanel.IsUsable(table));
        table.Data[4].Quantity = 50;
        Assert.True(FreeSpinPanel.IsUsable(table));
    }
}
