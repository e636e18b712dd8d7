/*
 * Tests purchases and one-time rewards in the store against a real save profile. Most tests set a
 * price and a balance, tap a button through StoreWorld.Tap, then compare the balances, the stock
 * and the shortfall kept in GameManager. Where a result must survive a restart, Relaunch closes
 * the world and opens a new one over the same folder, so the values read afterwards come from
 * disk. Tokens are the revive count of the save data.
 */
using Varokan.Engine.Storage;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class StorePurchaseTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-store-").FullName;
    private StoreWorld _world;

    public StorePurchaseTests() => _world = new StoreWorld(_folder);

    /// <summary>
    /// The old world must be disposed first: that writes the profile and sets the static instances
    /// to null, which would wipe those of a new world built earlier. The field is replaced too, so
    /// the helpers below read the new world.
    /// </summary>
    private StoreWorld Relaunch()
    {
        _world.Dispose();
        return _world = new StoreWorld(_folder);
    }

    /// <summary>
    /// adjustTotalCoins takes a change, not a total, so the present balance is subtracted to end on
    /// exactly the given number.
    /// </summary>
    private void GiveCoins(int coins) => _world.Data.adjustTotalCoins(coins - _world.Data.GetTotalCoins(), "Test");

    private void GiveTokens(int tokens) => _world.Data.UpdateReviveCount(tokens - _world.Data.GetReviveCount());

    private int Stock(StoreEventType type) => type switch
    {
        StoreEventType.BuyHeadStart => _world.Data.GetHeadStartCount(),
        StoreEventType.BuyMegaHeadStart => _world.Data.GetMegaHeadStartCount(),
        StoreEventType.BuyScoreBooster => _world.Data.GetScoreBoosterCount(),
        _ => _world.Data.GetHoverBoardCount(),
    };

    [Theory]
    [InlineData(StoreEventType.BuyHeadStart, 0)]
    [InlineData(StoreEventType.BuyMegaHeadStart, 1)]
    [InlineData(StoreEventType.BuyScoreBooster, 2)]
    [InlineData(StoreEventType.BuyHoverBoards, 3)]
    public void A_booster_bought_with_its_exact_price_is_stocked_and_kept_after_a_relaunch(StoreEventType type, int row)
    {
        _world.SetBoosterPrice(row, 300);
        GiveCoins(300);
        int before = Stock(type);

        _world.Tap(type);
        var world = Relaunch();

        Assert.Equal(0, world.Data.GetTotalCoins());
        // Stock reads the field that Relaunch replaced, so this count comes from the reloaded
        // profile.
        Assert.Equal(before + 1, Stock(type));
        Assert.Equal(300, world.Data.GetTotalSpentCoins());
    }

    /// <summary>
    /// Row -1 marks the mystery box, which has no row to set here; its 500 is the price the store
    /// already uses, so 499 coins fall short by 1.
    /// </summary>
    [Theory]
    [InlineData(StoreEventType.BuyHeadStart, 0, 300, 299, 1)]
    [InlineData(StoreEventType.BuyHoverBoards, 3, 250, 0, 250)]
    [InlineData(StoreEventType.BuyMysteryBox, -1, 500, 499, 1)]
    public void A_purchase_short_of_coins_takes_nothing_and_names_the_exact_shortfall(StoreEventType type, int row, int price, int coins, int shortfall)
    {
        if (row >= 0) _world.SetBoosterPrice(row, price);
        GiveCoins(coins);
        int boxes = _world.Data.GetNumOfMysteryBoxCollected();

        _world.Tap(type);

        Assert.Equal(coins, _world.Data.GetTotalCoins());
        Assert.Equal((InsufficientType.Coins, shortfall), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
        Assert.Equal(boxes, _world.Data.GetNumOfMysteryBoxCollected());
    }

    [Fact]
    public void A_bought_mystery_box_waits_to_be_opened_and_returns_to_the_store()
    {
        GiveCoins(700);

        _world.Tap(StoreEventType.BuyMysteryBox);

        Assert.Equal(200, _world.Data.GetTotalCoins());
        Assert.Equal(1, _world.Data.GetNumOfMysteryBoxCollected());
        Assert.Equal(1, _world.Data.GetBoughtMysteryBoxCount());
        Assert.Equal((GUIState.Store, MysteryBox.eChestSource.SHOP_BOX), (MysteryBox.m_transitionfrom, MysteryBox.m_ChestSource));
    }

    /// <summary>
    /// The Tokens entry is the price and the Coins entry the payout: 40 + 6000 = 6040 coins, and 10
    /// - 10 = 0 tokens.
    /// </summary>
    [Fact]
    public void A_coin_pack_pays_what_the_price_list_gives_for_its_token_price()
    {
        _world.Price(StorePanel.StackOfCoinsCard, """{"Coins":6000,"Tokens":10}""");
        GiveCoins(40);
        GiveTokens(10);

        _world.Tap(StoreEventType.BuyPouchofCoin);

        Assert.Equal((6040, 0), (_world.Data.GetTotalCoins(), _world.Data.GetReviveCount()));
    }

    [Fact]
    public void A_coin_pack_short_of_tokens_takes_nothing_and_names_the_token_shortfall()
    {
        _world.Price(StorePanel.ChestOfCoinsCard, """{"Coins":30000,"Tokens":60}""");
        GiveTokens(45);

        _world.Tap(StoreEventType.BuyBarrelofCoin);

        Assert.Equal((0, 45), (_world.Data.GetTotalCoins(), _world.Data.GetReviveCount()));
        Assert.Equal((InsufficientType.Tokens, 15), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
    }

    /// <summary>
    /// With null the card keeps no item at all. A negative price must not pay the buyer: taking -5
    /// tokens from 20 would leave 25. A refusal of this kind is not a shortage, so the recorded
    /// shortfall stays 0.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"Coins":5000,"Tokens":-5}""")]
    [InlineData("""{"Coins":-5000,"Tokens":5}""")]
    public void A_coin_pack_that_is_missing_or_negatively_priced_is_refused(string? currencies)
    {
        if (currencies is not null) _world.Price(StorePanel.PileOfCoinsCard, currencies);
        GiveTokens(20);

        _world.Tap(StoreEventType.BuyPotofCoin);

        Assert.Equal((0, 20), (_world.Data.GetTotalCoins(), _world.Data.GetReviveCount()));
        Assert.Equal(0, GameManager.iInsufficientBy);
    }

    [Fact]
    public void The_login_reward_pays_once_even_across_a_relaunch()
    {
        _world.Price(StorePanel.FbRewardCard, """{"Coins":500,"Tokens":2}""", """{"Extra_1":"3"}""");
        GiveTokens(0);
        int headStarts = _world.Data.GetHeadStartCount();

        Assert.True(_world.Store.GrantFacebookReward(fixedAmounts: true));
        Assert.False(_world.Store.GrantFacebookReward(fixedAmounts: true));
        var world = Relaunch();
        // The cards of a new world start without items, so the reward is priced again; otherwise
        // the refusal below could come from the missing price instead of the saved claim.
        world.Price(StorePanel.FbRewardCard, """{"Coins":500,"Tokens":2}""", """{"Extra_1":"3"}""");

        Assert.False(world.Store.GrantFacebookReward(fixedAmounts: true));
        // One grant gives 500 coins, 2 tokens and, from Extra_1, 3 head starts.
        Assert.Equal((500, 2, headStarts + 3), (world.Data.GetTotalCoins(), world.Data.GetReviveCount(), world.Data.GetHeadStartCount()));
    }

    [Fact]
    public void A_like_pays_once()
    {
        _world.Tap(StoreEventType.FacebookLike);
        _world.Tap(StoreEventType.FacebookLike);

        Assert.Equal(StoreEventListener.LikeReward, _world.Data.GetTotalCoins());
        Assert.Equal(1, Prefs.GetInt(StoreEventListener.LikedKey, 0));
    }

    /// <summary>
    /// The world writes its profile when disposed, so the folder can only be deleted after it.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
