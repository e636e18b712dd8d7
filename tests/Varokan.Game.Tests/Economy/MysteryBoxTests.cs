/*
 * Covers opening mystery boxes: the pure draw functions for tier, quantity and hero piece, and the
 * box screen that plays an opening and credits its result. Screen tests set the number of boxes
 * and usually a reward table with one possible outcome, tap through MysteryBox_Rewards or
 * SuperMysteryBox_Rewards, then run the host until the opening has finished. Totals are read only
 * after that run, because payment is not complete at the tap. The screen's instance, its return
 * state and the timer's source are static, so Dispose resets them for the next test.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;
using Box = Varokan.Game.Data.MysteryBoxData;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class MysteryBoxTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-box-").FullName;
    private readonly StoreWorld _world;
    private readonly MysteryBox _box;

    public MysteryBoxTests()
    {
        _world = new StoreWorld(_folder);
        var screen = new SceneObject("Box screen");
        screen.Transform.SetParent(_world.Store.SceneObject.Transform, keepWorldPose: false);
        _box = screen.AddComponent<MysteryBox>();
        // One step runs after the component is added, so the tests tap a screen that has already
        // been through a frame.
        _world.Host.Step();
    }

    public void Dispose()
    {
        MysteryBox.instance = null;
        MysteryBox.m_transitionfrom = GUIState.None;
        MysteryBoxTimer.m_mysteryboxSource = 0;
        _world.Dispose();
    }

    /// <summary>
    /// With weights 70, 20 and 10, rolls below 70 give tier 0 and rolls from 70 up to 70 + 20 = 90
    /// give tier 1. A roll of 79 lies under the limits of both tier 1 and tier 2, and tier 1 wins.
    /// Rolls that no tier claims, 90 to 99, fall back to tier 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(69, 0)]
    [InlineData(70, 1)]
    [InlineData(89, 1)]
    // Tier 2 is measured from tier 0 alone: 70 + 10 = 80, which rolls of 90 and above never reach.
    [InlineData(79, 1)]
    [InlineData(90, 0)]
    [InlineData(99, 0)]
    public void A_roll_picks_its_rarity_tier_against_the_first_tier_alone(int roll, int tier) =>
        Assert.Equal(tier, MysteryBoxDraw.Tier([70, 20, 10], roll));

    [Fact]
    public void Coins_come_in_tens_between_the_rounded_down_bounds()
    {
        // The bounds 95 and 205 round down to 90 and 200, which leaves twelve possible amounts.
        // Finding both ends among the 500 draws shows that the upper bound is included, and the
        // fixed seed makes the draws repeatable.
        var reward = new Box.MysteryBoxReward.MysteryBoxRewardData { m_RewardType = RewardType.COINS, m_MinMax = new Box.MinMaxRange { Min = 95, Max = 205 } };
        var random = new RandomSource(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 500; i++) seen.Add(MysteryBoxDraw.Quantity(reward, random));

        Assert.All(seen, q => Assert.True(q % 10 == 0 && q is >= 90 and <= 200, q.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Contains(90, seen);
        Assert.Contains(200, seen);
    }

    /// <summary>
    /// Leaves one reward with probability 100 and equal bounds, so an opening has a known result.
    /// Pass a multiple of ten, since coin amounts are rounded down to tens.
    /// </summary>
    private void OnlyCoins(int coins)
    {
        _world.Data.m_datahandler.m_MysteryBoxData =
        [
            new Box
            {
                m_MysteryBoxType = Box.eMysteryBoxType.MYSTERY_BOX,
                m_MysteryBoxReward = { new Box.MysteryBoxReward { m_Probability = 100, m_MysteryBoxRewardData = { new() { m_RewardType = RewardType.COINS, m_MinMax = new Box.MinMaxRange { Min = coins, Max = coins } } } } },
            },
        ];
    }

    [Fact]
    public void Quick_taps_on_the_last_box_pay_it_once_and_the_next_tap_goes_back_to_the_store()
    {
        OnlyCoins(500);
        _world.Data.SetNumOfMysteryBoxCollected(1);
        MysteryBox.m_transitionfrom = GUIState.Store;

        // The taps come ten steps apart, so the later ones arrive while the first opening is still
        // playing. The longer run afterwards lets that opening finish and pay.
        for (int i = 0; i < 5; i++)
        {
            _box.MysteryBox_Rewards();
            _world.Host.Step(10);
        }
        _world.Host.Run(3);

        Assert.Equal(500, _world.Data.GetTotalCoins());
        Assert.Equal(0, _world.Data.GetNumOfMysteryBoxCollected());
        // With no box left, a tap means leaving: the screen returns to the state stored in
        // m_transitionfrom, selects the one-time-use tab and clears the stored state.
        _box.MysteryBox_Rewards();
        Assert.Equal(GUIState.Store, GUIManager.instance!.guiState);
        Assert.Equal(StorePanel.eStore.ONE_TIME_USE, _world.Store.m_estore);
        Assert.Equal(GUIState.None, MysteryBox.m_transitionfrom);
    }

    [Fact]
    public void A_box_reward_doubles_once_however_many_videos_complete()
    {
        OnlyCoins(250);
        _world.Data.SetNumOfMysteryBoxCollected(1);
        _box.MysteryBox_Rewards();
        _world.Host.Run(3);

        // The first call adds another 250 to the 250 already paid. If the second counted as well,
        // the total would be 750.
        _box.DoubleIt();
        _box.DoubleIt();

        Assert.Equal(500, _world.Data.GetTotalCoins());
        Assert.Equal(0, _world.Data.GetNumOfMysteryBoxCollected());
    }

    [Fact]
    public void The_fixed_draws_credit_one_item_each_and_the_common_one_goes_into_the_run()
    {
        int banked = _world.Data.GetTotalCoins(), run = _world.Data.getLevelCoins();
        // The four stocks are summed because the test does not fix which item the epic and rare
        // draws pick; together they must add two.
        int stocks = _world.Data.GetHeadStartCount() + _world.Data.GetReviveCount() + _world.Data.GetScoreBoosterCount() + _world.Data.GetMegaHeadStartCount();

        _box.CommonRewards();
        _box.EpicRewards();
        _box.RareRewards();

        Assert.Equal(banked, _world.Data.GetTotalCoins());
        // Coins from the common draw go to the level's count, which is why the banked total above
        // has to stay unchanged.
        Assert.InRange(_world.Data.getLevelCoins() - run, MysteryBox.CommonCoinsMin, MysteryBox.CommonCoinsMax);
        Assert.Equal(stocks + 2, _world.Data.GetHeadStartCount() + _world.Data.GetReviveCount() + _world.Data.GetScoreBoosterCount() + _world.Data.GetMegaHeadStartCount());
    }

    [Fact]
    public void Leaving_mid_opening_keeps_the_box_and_lets_the_next_visit_open_it()
    {
        OnlyCoins(300);
        _world.Data.SetNumOfMysteryBoxCollected(1);
        _box.MysteryBox_Rewards();
        _world.Host.Run(1);
        // Deactivating the screen part-way cuts the opening short. The final 300 coins and zero
        // boxes rule out a lost box, a double payment and a screen that still thinks it is busy
        // and ignores the next tap.
        _box.SceneObject.SetActive(false);
        _box.SceneObject.SetActive(true);

        _box.MysteryBox_Rewards();
        _world.Host.Run(3);

        Assert.Equal(300, _world.Data.GetTotalCoins());
        Assert.Equal(0, _world.Data.GetNumOfMysteryBoxCollected());
    }

    [Fact]
    public void The_festival_box_gives_its_five_rewards_for_one_box()
    {
        _world.Data.SetNumOfMysteryBoxCollected(4);
        MysteryBox.m_transitionfrom = GUIState.DiwaliRewardPanel;
        // The local named shields holds the score booster count and the one named tokens holds the
        // revive count; each must grow by ten.
        int shields = _world.Data.GetScoreBoosterCount(), tokens = _world.Data.GetReviveCount();

        for (int i = 0; i < MysteryBox.FestivalRewards; i++)
        {
            _box._NoOfRewardsToGive = MysteryBox.FestivalRewards;
            _box.SuperMysteryBox_Rewards();
            _world.Host.Run(3);
        }
        // After the five rewards, one more tap leaves for the main menu. The box count drops from
        // 4 to 3, so the whole set costs a single box.
        _box.SuperMysteryBox_Rewards();

        Assert.Equal(10000, _world.Data.GetTotalCoins());
        Assert.Equal(shields + 10, _world.Data.GetScoreBoosterCount());
        Assert.Equal(tokens + 10, _world.Data.GetReviveCount());
        Assert.Equal(3, _world.Data.GetNumOfMysteryBoxCollected());
        Assert.Equal(GUIState.MainMenu, GUIManager.instance!.guiState);
    }

    [Fact]
    public void A_milestone_pickup_pays_300_coins_once_every_hero_is_complete()
    {
        // A stored state of STAGE2 marks a hero as complete. With all the add-on heroes marked, no
        // piece is left to draw, and the pickup is used up for coins instead.
        foreach (var hero in MysteryBox.AddOnHeroes) Prefs.SetString(hero + "state", "STAGE2");
        _world.Data.numOfMilestonePowerUpCollected = 1;

        _box.MysteryBox_Rewards();
        _world.Host.Run(3);

        Assert.Equal(MysteryBox.AllPiecesCoins, _world.Data.GetTotalCoins());
        Assert.Equal(0, _world.Data.numOfMilestonePowerUpCollected);
    }

    [Fact]
    public void A_drawn_piece_counts_up_and_completes_at_its_required_count()
    {
        _world.Data.m_datahandler.m_MileStoneReward =
        [
            new MileStoneRewards
            {
                m_Character = Hero.MORVANI_WARRIOR,
                m_AdonsDataList = { new MileStoneRewards.AdonsData { probability = 100, m_UnlockAdonsDatalist = { new() { m_adons = Add_On_Rewards.eAddOns.CROWN, count = 2 } } } },
            },
        ];

        // CROWN is the one piece in the table and needs two copies. The first draw returns count 1
        // of 2 and leaves it unowned, the second completes it, and the third returns null because
        // nothing incomplete remains. The seed therefore has no effect on the outcome.
        var first = AddOnDraw.Piece(_world.Data, Hero.MORVANI_WARRIOR, new RandomSource(1));
        Assert.Equal((Add_On_Rewards.eAddOns.CROWN, 1, 2), first);
        Assert.False(_world.Data.HasCharacterAdons("MORVANI_WARRIOR", Add_On_Rewards.eAddOns.CROWN));

        AddOnDraw.Piece(_world.Data, Hero.MORVANI_WARRIOR, new RandomSource(1));
        Assert.True(_world.Data.HasCharacterAdons("MORVANI_WARRIOR", Add_On_Rewards.eAddOns.CROWN));
        Assert.Null(AddOnDraw.Piece(_world.Data, Hero.MORVANI_WARRIOR, new RandomSource(1)));
    }
}
