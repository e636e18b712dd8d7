/*
 * Checks what happens when a run-start booster is tapped with none in stock: the purchase, the
 * shortage of coins and the offline popup. TapBoosterWithNoneLeft starts a run, empties the stock,
 * sets the coins relative to the price and taps the button, leaving the run paused under
 * HeadStartPopup for the test to continue from. Of supplies what differs between the boosters, so
 * one theory covers the three. The offline test uses its own launch and does that set-up itself.
 * Popups and balances are read from static instances, a few frames after each tap.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// A run-start booster the player has none of, tapped in a shipped run: the popup that sells it for coins pauses the
/// run, and buying it uses it at once.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class BoosterOutOfStockTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    public enum Kind
    {
        HeadStart,
        MegaHeadStart,
        ScoreBooster,
    }

    private static DataManager Data => DataManager.instance!;

    private static GameManager Game => GameManager.instance!;

    /// <summary>
    /// Row is the booster's index in StoreData's powerUpData. The stock and add delegates bind to
    /// the DataManager present when this is called, while active looks its manager up at each call,
    /// so call this only once the run has started.
    /// </summary>
    private static (string button, int row, Func<int> stock, Action<int> add, Func<bool> active) Of(Kind kind) => kind switch
    {
        Kind.HeadStart => ("Button.icon_headstart", 0, Data.GetHeadStartCount, Data.UpdateHeadStartCount,
            () => PowerUpManager.instance!.activeSpecialPowerUp == SpecialPowerUpTypes.HeadStart),
        Kind.MegaHeadStart => ("Button.icon_megaheadstart", 1, Data.GetMegaHeadStartCount, Data.UpdateMegaHeadStartCount,
            () => PowerUpManager.instance!.activeSpecialPowerUp == SpecialPowerUpTypes.MegaHeadStart),
        _ => ("Button.icon_scorebooster", 2, Data.GetScoreBoosterCount, Data.UpdateScoreBoosterCount,
            // The score booster lives in the score's multiplier alone.
            () => Data.scoreMult == 2f),
    };

    // A run under way with none of the booster in stock and the given coins beside its price; the booster is tapped.
    private (int price, Func<int> stock, Func<bool> active) TapBoosterWithNoneLeft(Kind kind, int coinsOverPrice)
    {
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        var (button, row, stock, add, active) = Of(kind);
        // The change is the negated stock, so 3 in hand gives -3 and leaves 0, which makes the tap
        // open the popup instead of using a booster.
        add(-stock());
        int price = StoreData.instance!.powerUpData[row].cost;
        // adjustTotalCoins also takes a change. With a price of 3000, 200 coins held and
        // coinsOverPrice at -1, it is given 2799 and the balance becomes 2999.
        Data.adjustTotalCoins(price + coinsOverPrice - Data.GetTotalCoins(), "test");
        Assert.True(launch.Host.RunUntil(() => UiSystemShows(button), 60 * 5), $"{button} was not offered at the start of the run");

        Finger.Tap(launch.Host, button);
        // The tap needs a few frames to be handled before the popup and the pause can be read.
        launch.Host.Step(3);

        Assert.IsType<HeadStartPopup>(PopupManager.GetInstance!.currentActivePopup);
        Assert.True(Game._gamePaused, "The run goes on under the booster popup");
        return (price, stock, active);
    }

    /// <summary>
    /// Searches the widgets the UI system collects as tappable, so a button that exists but is not
    /// collected there counts as not shown.
    /// </summary>
    private static bool UiSystemShows(string name)
    {
        var tappable = new List<Varokan.Engine.Widgets.Widget>();
        Varokan.Engine.Widgets.UiSystem.CollectTappable(tappable);
        return tappable.Exists(w => w.Name == name);
    }

    [Theory]
    [InlineData(Kind.HeadStart)]
    [InlineData(Kind.MegaHeadStart)]
    [InlineData(Kind.ScoreBooster)]
    public void A_booster_bought_with_exactly_its_price_starts_at_once_and_leaves_no_stock_and_no_coins(Kind kind)
    {
        var (price, stock, active) = TapBoosterWithNoneLeft(kind, 0);
        Assert.True(price > 0, "the booster costs nothing");
        // The two head start counters are summed before the purchase, because the launch may not
        // start them at zero and the theory runs for either kind.
        int used = Data.GetUsedHeadStartCount() + Data.GetUsedMegaHeadStartCount();
        Assert.False(active(), $"a {kind} runs before it is bought");

        Finger.Tap(launch.Host, "Button.STORE_BUY");
        launch.Host.Step(3);

        Assert.True(active(), $"the bought {kind} is not running");
        // Exactly the price was held, so no coins remain, and the stock is back at 0 because the
        // unit bought was used at once.
        Assert.Equal((0, 0), (Data.GetTotalCoins(), stock()));
        Assert.Null(PopupManager.GetInstance!.currentActivePopup);
        Assert.False(Game._gamePaused, "The run stays paused after the purchase");
        // A head start of either kind raises the sum by one. The score booster is in neither
        // counter, so the sum must stay as it was.
        Assert.Equal(kind == Kind.ScoreBooster ? used : used + 1, Data.GetUsedHeadStartCount() + Data.GetUsedMegaHeadStartCount());
        // The run's boosters are gone once one is used.
        Assert.False(UiSystemShows("Button.icon_headstart") || UiSystemShows("Button.icon_megaheadstart") || UiSystemShows("Button.icon_scorebooster"));
    }

    [Fact]
    public void Short_of_coins_the_top_up_comes_over_the_booster_popup_and_closing_it_leaves_the_run_paused_under_that_popup()
    {
        // One coin short of the price, so the shortfall reported further down must be 1.
        var (price, stock, active) = TapBoosterWithNoneLeft(Kind.HeadStart, -1);

        Finger.Tap(launch.Host, "Button.STORE_BUY");
        launch.Host.Step(3);

        var popups = PopupManager.GetInstance!;
        Assert.IsType<InsufficientCurrencyPopup>(popups.currentActivePopup);
        Assert.Equal((InsufficientType.Coins, 1), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
        // The booster popup's own close does nothing while the top-up is in front of it.
        popups.GetPopup<HeadStartPopup>()!.CloseBtn();
        launch.Host.Step(3);
        Assert.IsType<InsufficientCurrencyPopup>(popups.currentActivePopup);

        Finger.Tap(launch.Host, "Button.POPUP_CLOSE");
        launch.Host.Step(3);

        Assert.IsType<HeadStartPopup>(popups.currentActivePopup);
        Assert.True(Game._gamePaused, "The run went on behind the booster popup");
        // The refused purchase took nothing: the balance is still one below the price and no
        // booster was added.
        Assert.Equal((price - 1, 0), (Data.GetTotalCoins(), stock()));
        Assert.False(active());

        // The button name is the same as for the top-up, but the booster popup is now in front, so
        // this tap closes that one and ends the pause.
        Finger.Tap(launch.Host, "Button.POPUP_CLOSE");
        launch.Host.Step(3);
        Assert.Null(popups.currentActivePopup);
        Assert.False(Game._gamePaused, "Closing the booster popup did not resume the run");
        Assert.Equal(price - 1, Data.GetTotalCoins());
    }

    [Fact]
    public void Offline_the_booster_popup_offers_only_to_buy_with_its_button_where_the_two_met()
    {
        // A second launch without a connection, disposed when the method ends, before Dispose ends
        // the one in the field.
        using var offline = new PhoneLaunch("booster-offline", online: false);
        // Saved before ToMenu, so the value is already stored while the launch makes its way to
        // the menu.
        Varokan.Engine.Storage.Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        offline.ToMenu();
        Touches.CloseLaunchPopups(offline.Host);
        Data.UpdateHeadStartCount(-Data.GetHeadStartCount());
        Game.PlayGame();
        Assert.True(offline.Host.RunUntil(() => UiSystemShows("Button.icon_headstart"), 60 * 10), "No head start was offered at the start of the run");

        Finger.Tap(offline.Host, "Button.icon_headstart");
        offline.Host.Step(3);

        var popup = Assert.IsType<HeadStartPopup>(PopupManager.GetInstance!.currentActivePopup);
        Assert.False(UiSystemShows("Button.STORE_WATCH"), "Offline the popup offers a video");
        Assert.True(UiSystemShows("Button.STORE_BUY"));
        // With no video button beside it, the buy button stands at x 0. The comparison is exact,
        // so moving the button in the layout means changing this position too.
        Assert.Equal(new System.Numerics.Vector3(0, -280, 0), popup.buyBtn!.Transform.LocalPosition);
    }
}
