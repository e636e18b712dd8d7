/*
 * Tests the two popups that offer help when the player is short: one for missing coins or tokens,
 * one for a booster. Both work on static state, the shortfall in GameManager and the three flags
 * in HeadStartPopup, so a test sets that state before it opens or uses a popup. Each test gets its
 * own StoreWorld over a temporary folder, and the popups spend from its save data. The last theory
 * covers how a pack's quantity lines are filled or hidden.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class StorePopupTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-store-").FullName;
    private readonly StoreWorld _world;

    public StorePopupTests() => _world = new StoreWorld(_folder);

    private static StorePanel.StoreIAPItem Card(string name, PricingItem? item = null)
    {
        var obj = new SceneObject(name);
        return new StorePanel.StoreIAPItem { name = name, item = item, objCard = obj, quantityLabels = [obj.AddComponent<Label>()] };
    }

    /// <summary>
    /// Extra_1 is a zero-based index into CoinItems: "1" hides the Pile and "0" the Chest. An index
    /// outside the list, such as "7", or text that is no number hides nothing. When the video is
    /// not on sale, its own card is hidden and the pack it names stays.
    /// </summary>
    [Theory]
    [InlineData(true, "1", new[] { true, false, true, true })]
    [InlineData(true, "0", new[] { false, true, true, true })]
    [InlineData(true, "7", new[] { true, true, true, true })]
    [InlineData(true, "one", new[] { true, true, true, true })]
    [InlineData(false, "1", new[] { true, true, true, false })]
    public void A_coin_video_on_sale_takes_the_place_of_the_pack_it_names(bool onSale, string replaces, bool[] shown)
    {
        var popup = new SceneObject("Not enough").AddComponent<InsufficientCurrencyPopup>();
        var video = new PricingItem { isOnSale = onSale, extras = "{\"Extra_1\":\"" + replaces + "\"}" };
        popup.CoinItems = [Card("Chest"), Card("Pile"), Card("Stack"), Card("Video", video)];

        popup.AdjustCoinList();

        Assert.Equal(shown, popup.CoinItems.Select(c => c.objCard!.ActiveSelf).ToArray());
    }

    [Fact]
    public void The_popup_names_the_shortfall_and_its_currency()
    {
        GameManager.eInsufficientType = InsufficientType.Coins;
        GameManager.iInsufficientBy = 120;
        var obj = new SceneObject("Not enough");
        // The object stays inactive until its labels are set and it hangs under the store, so that
        // activation meets a fully wired popup and the static shortfall set above.
        obj.SetActive(false);
        var popup = obj.AddComponent<InsufficientCurrencyPopup>();
        popup.labelInsufficientBy = new SceneObject("By").AddComponent<Label>();
        popup.transCoins = new SceneObject("Coins");
        popup.transTokens = new SceneObject("Tokens");
        SceneManagerAdd(obj);

        obj.SetActive(true);

        Assert.Equal("120 " + Globals.GetText("COINS NEEDED"), popup.labelInsufficientBy.Text);
        Assert.Equal((true, false), (popup.transCoins.ActiveSelf, popup.transTokens.ActiveSelf));
    }

    /// <summary>
    /// Exactly one flag is set in each case, and row is the price row of that booster in the store
    /// data: 0 head start, 1 mega head start, 2 score booster.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 1)]
    [InlineData(false, false, true, 2)]
    public void A_booster_bought_in_the_popup_is_used_at_once_and_leaves_the_stock_as_it_was(bool head, bool mega, bool score, int row)
    {
        (HeadStartPopup.fromHeadstart, HeadStartPopup.fromMegaHeadstart, HeadStartPopup.fromScoreBooster) = (head, mega, score);
        _world.SetBoosterPrice(row, 400);
        _world.Data.adjustTotalCoins(400, "Test");
        // Stock and used counts are taken before the purchase because a profile need not start at
        // zero; the checks compare against these values.
        var stock = (_world.Data.GetHeadStartCount(), _world.Data.GetMegaHeadStartCount(), _world.Data.GetScoreBoosterCount());
        var used = (_world.Data.GetUsedHeadStartCount(), _world.Data.GetUsedMegaHeadStartCount());
        var popup = new SceneObject("Booster offer").AddComponent<HeadStartPopup>();

        popup.BuyBtn();

        Assert.Equal(0, _world.Data.GetTotalCoins());
        Assert.Equal(stock, (_world.Data.GetHeadStartCount(), _world.Data.GetMegaHeadStartCount(), _world.Data.GetScoreBoosterCount()));
        // Only the two head starts have a used count here, so the score booster case expects both
        // counts to stay as they were.
        Assert.Equal((used.Item1 + (head ? 1 : 0), used.Item2 + (mega ? 1 : 0)), (_world.Data.GetUsedHeadStartCount(), _world.Data.GetUsedMegaHeadStartCount()));
    }

    /// <summary>
    /// With 150 coins against a price of 400 the purchase is refused and the shortfall is 400 - 150
    /// = 250. The call with false then stands for a video that was not watched to its end, which
    /// must not count as a used head start.
    /// </summary>
    [Fact]
    public void A_booster_popup_short_of_coins_takes_nothing_and_an_unwatched_video_uses_nothing()
    {
        (HeadStartPopup.fromHeadstart, HeadStartPopup.fromMegaHeadstart, HeadStartPopup.fromScoreBooster) = (true, false, false);
        _world.SetBoosterPrice(0, 400);
        _world.Data.adjustTotalCoins(150, "Test");
        int used = _world.Data.GetUsedHeadStartCount();
        var popup = new SceneObject("Booster offer").AddComponent<HeadStartPopup>();

        popup.BuyBtn();
        popup.OnVideoEnded(false);

        Assert.Equal(150, _world.Data.GetTotalCoins());
        Assert.Equal((InsufficientType.Coins, 250), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
        Assert.Equal(used, _world.Data.GetUsedHeadStartCount());
    }

    [Fact]
    public void The_shortfall_popup_buys_the_store_card_pack_and_short_of_tokens_names_the_new_shortfall()
    {
        _world.Price(StorePanel.ChestOfCoinsCard, """{"Coins":30000,"Tokens":45}""");
        // UpdateReviveCount adds its argument, so subtracting the present count and adding 45
        // leaves exactly 45 tokens, the price of one pack.
        _world.Data.UpdateReviveCount(-_world.Data.GetReviveCount() + 45);
        var popup = new SceneObject("Not enough").AddComponent<InsufficientCurrencyPopup>();

        popup.BuyBarrelOfCoin();
        Assert.Equal((30000, 0), (_world.Data.GetTotalCoins(), _world.Data.GetReviveCount()));

        // The first purchase spent all 45 tokens, so the second changes neither balance and
        // records the full price as the shortfall.
        popup.BuyBarrelOfCoin();
        Assert.Equal((30000, 0), (_world.Data.GetTotalCoins(), _world.Data.GetReviveCount()));
        Assert.Equal((InsufficientType.Tokens, 45), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
    }

    /// <summary>
    /// A currency that is absent and one that is zero are treated alike: empty text and a hidden
    /// line. A card without an item clears and hides both.
    /// </summary>
    [Theory]
    [InlineData("""{"Coins":5000,"Tokens":10}""", "5000", "10", true, true)]
    [InlineData("""{"Coins":5000}""", "5000", "", true, false)]
    [InlineData("""{"Coins":5000,"Tokens":0}""", "5000", "", true, false)]
    [InlineData(null, "", "", false, false)]
    public void A_pack_shows_only_the_currencies_it_gives_or_costs(string? currencies, string coins, string tokens, bool coinLine, bool tokenLine)
    {
        var card = new SceneObject("Pack");
        var lines = new[] { new SceneObject("Coins line"), new SceneObject("Tokens line") };
        var item = new StorePanel.StoreIAPItem
        {
            item = currencies is null ? null : new PricingItem { currencies = currencies },
            objCard = card,
            quantityLabels = [lines[0].AddComponent<Label>(), lines[1].AddComponent<Label>()],
            quantityLines = lines,
        };

        StorePanel.ShowQuantities(item, withHeadStarts: false);

        Assert.Equal((coins, tokens), (item.quantityLabels[0]!.Text, item.quantityLabels[1]!.Text));
        Assert.Equal((coinLine, tokenLine), (lines[0].ActiveSelf, lines[1].ActiveSelf));
    }

    private void SceneManagerAdd(SceneObject obj) => obj.Transform.SetParent(_world.Store.Transform, keepWorldPose: false);

    /// <summary>
    /// The booster flags are static and the world does not reset them, so they are cleared here for
    /// the next test. The world goes before the folder because its disposal still writes the
    /// profile there.
    /// </summary>
    public void Dispose()
    {
        (HeadStartPopup.fromHeadstart, HeadStartPopup.fromMegaHeadstart, HeadStartPopup.fromScoreBooster) = (false, false, false);
        _world.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
