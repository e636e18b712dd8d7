/*
 * Exercises the rewards a player gets without buying: the cards of the welcome-back panel and the
 * weighted free-coins draw with its popup. A test builds its panel under the store's scene object
 * in a fresh StoreWorld, calls the panel's methods directly and reads the result from the world's
 * saved totals. WelcomeBackPanel and FreeCoinsMenuManager keep static state that outlives a world,
 * so Dispose clears it before the world closes. The shared collection keeps these tests from
 * running alongside others that use the same statics.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Tests.Data;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class FreeRewardTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-free-").FullName;
    private readonly StoreWorld _world;

    public FreeRewardTests() => _world = new StoreWorld(_folder);

    public void Dispose()
    {
        WelcomeBackPanel.bIsShown = false;
        FreeCoinsMenuManager.instance = null;
        _world.Dispose();
    }

    /// <summary>
    /// The object is parented before the component is added, so the component joins a hierarchy
    /// that already belongs to the store's world.
    /// </summary>
    private T Add<T>(string name) where T : Behaviour, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(_world.Store.SceneObject.Transform, keepWorldPose: false);
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// With CHARACTER_1 as the whole list, no locked character is left that a token could count
    /// towards.
    /// </summary>
    private void AllUnlocked() => _world.Characters.CharacterInfo = new CharacterInfoData { CharacterInfoList = [new Character { type = CharacterType.CHARACTER_1 }] };

    private WelcomeBackPanel WelcomeBack(RewardListInfo row)
    {
        var panel = Add<WelcomeBackPanel>("Welcome back");
        // The amounts differ on purpose: 300 for the coin card and 150 for the alternative, so a
        // total shows which path paid. The data has to be in place before ShowPanel runs.
        panel.welcomeBackConfig.data = new WelcomeBackData
        {
            RewardCoins = 300,
            LadderList = [row],
            CTAlternativeReward = new RewardInfo { SubRewardType = SubRewardType.COINS, RewardQty = 150 },
        };
        panel.ShowPanel();
        return panel;
    }

    [Fact]
    public void Each_welcome_back_card_pays_once_a_showing()
    {
        var panel = WelcomeBack(new RewardListInfo { RewardType = Varokan.Game.Data.RewardType.MYSTERYBOX, RewardsList = [new RewardInfo { SubRewardType = SubRewardType.MYSTERYBOX, RewardQty = 2 }] });
        var coinCard = new SceneObject(WelcomeBackPanel.CoinCardName);
        var otherCard = new SceneObject("Reward_1");

        // Each card is tapped twice. A second payment would show as 600 coins or 4 boxes instead
        // of 300 and 2.
        panel.GiveRewards(coinCard);
        panel.GiveRewards(coinCard);
        panel.GiveRewards(otherCard);
        panel.GiveRewards(otherCard);

        Assert.Equal((300, 2), (_world.Data.GetTotalCoins(), _world.Data.GetNumOfMysteryBoxCollected()));
        Assert.True(WelcomeBackPanel.bIsShown);
    }

    [Fact]
    public void A_power_up_row_grants_every_entry_and_a_token_row_pays_its_alternative_once_all_are_unlocked()
    {
        int shields = _world.Data.GetShieldCount(), magnets = _world.Data.GetMagnetCount();
        var bunch = WelcomeBack(new RewardListInfo
        {
            RewardType = Varokan.Game.Data.RewardType.POWERUP,
            RewardsList = [new() { SubRewardType = SubRewardType.POWERUP_SHIELD, RewardQty = 1 }, new() { SubRewardType = SubRewardType.POWERUP_COIN_MAGNET, RewardQty = 2 }],
        });
        bunch.GiveRewards(new SceneObject("Reward_1"));
        Assert.Equal((shields + 1, magnets + 2), (_world.Data.GetShieldCount(), _world.Data.GetMagnetCount()));

        AllUnlocked();
        var token = WelcomeBack(new RewardListInfo { RewardType = Varokan.Game.Data.RewardType.CHARACTER_TOKEN, RewardsList = [new() { SubRewardType = SubRewardType.CHARACTER_TOKEN, RewardQty = 5 }] });
        token.GiveRewards(new SceneObject("Reward_1"));
        // The total is exactly the alternative's 150 coins: the five tokens had nowhere to go, and
        // the 300-coin card was not tapped.
        Assert.Equal(150, _world.Data.GetTotalCoins());
    }

    [Fact]
    public void The_free_coins_reward_leaves_out_tokens_once_all_are_unlocked_and_the_popup_credits_what_was_drawn()
    {
        AllUnlocked();
        var menu = Add<FreeCoinsMenuManager>("Free coins");
        menu.FreeCoinsData = new FreeCoinsMenuData
        {
            FreeCoinsMenuDataList = [new() { Reward = RewardType.CAP, Quantity = 3, weightage = 90 }, new() { Reward = RewardType.COINS, Quantity = 250, weightage = 10 }],
        };
        // CAP holds 90 of the 100 weight, so if it were still in the draw, twenty coin results in
        // a row would be all but impossible.
        for (int i = 0; i < 20; i++) Assert.Equal(RewardType.COINS, menu.GetNextReward()!.Reward);

        menu.CurrentReward = menu.GetNextReward();
        var popup = Add<RewardPopup>("Reward popup");
        // The popup is handed the drawn type and quantity, so the 250 credited after the tap must
        // come from the draw and not from a value of its own.
        popup.ShowReward(menu.CurrentReward!.Reward, menu.CurrentReward.Quantity);
        popup.OnTapToCont();

        Assert.Equal(250, _world.Data.GetTotalCoins());
    }
}
