using System.Text;
using Newtonsoft.Json.Linq;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// What the shipped game takes from its remote configuration and price-list services, as a player
/// meets it: a served price on the store's card, a served variable and data file on the revive
/// offer, and the same again from the device's saved copies when the next start finds no network.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ServedConfigLaunchTests : IDisposable
{
    private const string Revive = "ReviveConfigData.txt";

    private readonly string folder = Directory.CreateTempSubdirectory("varokan-served-").FullName;
    private PhoneLaunch? launch;

    public ServedConfigLaunchTests() => Finger.UseReferenceScreen();

    public void Dispose()
    {
        launch?.Dispose();
        // The next test starts as a new process would, not on this one's document and price protocol.
        GameBalancingPlugin.ResetForTests();
        Directory.Delete(folder, recursive: true);
    }

    // A new process on this test's data folder: nothing of an earlier launch is left in memory, only on the device.
    private PhoneLaunch Start(bool online, TimeProvider? clock = null, Action<PhoneLaunch>? serve = null)
    {
        launch?.Dispose();
        launch = null;
        GameBalancingPlugin.ResetForTests();
        launch = new PhoneLaunch("served", online, clock, services: true, folder: folder);
        serve?.Invoke(launch);
        return launch;
    }

    // The numbers the store's pile-of-coins card shows once the launch's price list has come: what it gives, what it costs.
    private (string Gives, string Costs) PileCard()
    {
        var host = launch!.Host;
        launch.ToMenu();
        host.Step(30);
        Touches.CloseLaunchPopups(host);
        Touches.Tap(host, "Button.MENU_STORE");
        Assert.True(host.RunUntil(() => GameManager.instance!.isPricingToolInitialized && StorePanel.instance!.CardItem(StorePanel.PileOfCoinsCard) is not null, 60 * 30),
            "The price list never came");
        host.Step(3);
        var labels = StorePanel.instance!.IAPItems[StorePanel.PileOfCoinsCard]!.quantityLabels;
        return (labels[0]!.Text, labels[1]!.Text);
    }

    [Theory]
    [InlineData(40)] // the device's date moved on
    [InlineData(-40)] // and set back
    public void A_price_the_service_changes_shows_on_the_store_card_and_a_relaunch_offline_shows_it_from_the_saved_list(int deviceDays)
    {
        var clock = new DeviceDate(DateTimeOffset.UtcNow.AddDays(deviceDays));
        Start(online: true, clock, l => l.Prices!.Edit(p =>
        {
            p.ItemsVersion = "2";
            var pile = ((JArray)p.Items["Items"]!).OfType<JObject>().Single(i => i.Value<string>("ItemName") == "PILE_OF_COINS");
            pile["Price"] = new JObject { ["Price1"] = 23, ["Price2"] = 13000 };
        }));

        Assert.Equal(("13000", "23"), PileCard());
        Assert.Equal("2", QVPlayerPref.GetString("QV_PRICING_DATA_VERSION", ""));

        Start(online: false, clock);
        Assert.Equal(("13000", "23"), PileCard());

        // Online again with the list unchanged: the version alone is asked, and the saved list serves.
        Start(online: true, clock, l => l.Prices!.ItemsVersion = "2");
        Assert.Equal(("13000", "23"), PileCard());
        Assert.Equal(0, launch!.Prices!.ItemRequests);
    }

    [Fact]
    public void A_switch_to_the_newer_price_list_serves_the_players_cohort_on_the_card_and_offline_from_the_saved_list()
    {
        Start(online: true, serve: l =>
        {
            l.Variables!.Edit(doc => doc["gameVariables"]!["QV_SHOULD_USE_NEW_PRICING_PLUGIN"] = "true");
            l.Prices!.Edit(p =>
            {
                p.List["userCohortIds"] = new JArray(0, 5);
                p.List["serverItemVersion"] = 2;
                p.List["items"]!["PILE_OF_COINS"]!["5"] = new JObject { ["categoryName"] = "CoinPack", ["currencies"] = """{"Tokens":17,"Coins":11000}""" };
            });
        });
        Assert.Equal(("11000", "17"), PileCard());
        Assert.False(PricingPlugin.Instance.ShouldUseOldPlugin);

        Start(online: false);
        Assert.Equal(("11000", "17"), PileCard());
    }

    // The end screen's reward video after the switch: the served reward pays, in coins or in feathers, and the
    // screen's currency mark and the toast say which.
    [Theory]
    [InlineData(0, 250)]
    [InlineData(3, 0)]
    public void After_a_switch_to_the_newer_price_list_the_end_screens_reward_video_pays_the_served_reward(int feathers, int coins)
    {
        Start(online: true, serve: l =>
        {
            l.Variables!.Edit(doc => doc["gameVariables"]!["QV_SHOULD_USE_NEW_PRICING_PLUGIN"] = "true");
            l.Prices!.Edit(p => p.List["items"]!["RESULT_AD_REWARD"]!["0"] = new JObject
            {
                ["categoryName"] = "Reward",
                ["currencies"] = $$"""{"Tokens":{{feathers}},"Coins":{{coins}}}""",
            });
        });
        // A returning player's country is on record, so the ad network starts with the game.
        PhoneLaunch.CountryOnRecord();
        var host = launch!.Host;
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        var game = GameManager.instance!;
        Assert.True(host.RunUntil(() => game.isPricingToolInitialized, 60 * 30), "The price list never came");
        Assert.False(PricingPlugin.Instance.ShouldUseOldPlugin);

        Touches.Tap(host, "Button.MENU_PLAY");
        var end = GUIManager.instance!.endGamePanel!;
        // The unsteered hero runs until he crashes; the player declines the free power-up and the revive on the way.
        for (int i = 0; i < 4 && !end.ActiveInHierarchy; i++)
        {
            host.RunUntil(() => end.ActiveInHierarchy || SceneObject.Find("Button.FREE_NO_THANKS") is { ActiveInHierarchy: true }
                || SceneObject.Find("Button.REVIVE_NO_THANKS") is { ActiveInHierarchy: true }, 60 * 120);
            host.Run(1f);
            if (SceneObject.Find("Button.FREE_NO_THANKS") is { ActiveInHierarchy: true }) Touches.Tap(host, "Button.FREE_NO_THANKS");
            else if (SceneObject.Find("Button.REVIVE_NO_THANKS") is { ActiveInHierarchy: true }) Touches.Tap(host, "Button.REVIVE_NO_THANKS");
        }
        Assert.True(host.RunUntil(() => end.ActiveInHierarchy, 60 * 30), "No end screen");
        host.Run(1f);
        var panel = EndGamePanel.instance!;
        Assert.Equal(feathers > 0, panel.TokenSprite!.ActiveInHierarchy);
        Assert.Equal(feathers < 1, panel.CoinSprite!.ActiveInHierarchy);

        var data = DataManager.instance!;
        var (coinsBefore, feathersBefore) = (data.GetTotalCoins(), data.GetReviveCount());
        var ads = (Varokan.StandIns.Ads.HouseAdNetwork)Varokan.Game.Platform.Phone.Ads!;
        Touches.Tap(host, "Button.EndRewardVideo");
        Assert.True(host.RunUntil(() => ads.Showing is not null, 30), "No video came up");
        host.Run(ads.RewardedSeconds + 0.5f);
        ads.Showing!.Close();
        host.Step(10);

        Assert.Equal((coinsBefore + coins, feathersBefore + feathers), (data.GetTotalCoins(), data.GetReviveCount()));
        string told = feathers > 0 ? feathers + "  TOKENS RECEIVED" : coins + "  COINS RECEIVED";
        Assert.Equal(told, SceneObject.FindFirst<Varokan.StandIns.Device.ToastStrip>()!.Showing);
    }

    private static void Serve(PhoneLaunch launch)
    {
        // The first revive now costs 3 feathers, and the offer waits 9 s instead of 5.
        launch.Variables!.SetFile(Revive, Encoding.UTF8.GetBytes("""
            {"reviveDataList":[{"TokensReq":3,"reviveByAd":false,"isBonusRewad":false,"eRwards":[]},{"TokensReq":6,"reviveByAd":false,"isBonusRewad":false,"eRwards":[]}]}
            """));
        launch.Variables!.Edit(doc =>
        {
            doc["gameVariableVersion"] = 2;
            doc["gameVariables"]!["ReviveTimer"] = 9;
            ((JArray)doc["files"]!).OfType<JObject>().Single(e => e.Value<string>("name") == Revive)["md5"] = "2";
            doc["newsFeeds"] = new JArray(new JObject
            {
                ["feedId"] = "4",
                ["position"] = "1",
                ["feedVersion"] = "1",
                ["feedName"] = "SpringRace",
                ["urlBanner"] = "https://cdn.varokan.invalid/images/spring.png",
            });
        });
    }

    /// <summary>
    /// A player of 12, whom no video is offered (so the run goes on without the free power-up offer),
    /// plays from the menu with this many feathers and taps Revive at the unsteered hero's first crash.
    /// </summary>
    private (Varokan.Engine.Hosting.HeadlessHost Host, GameManager Game, DataManager Data) TapReviveAtFirstCrash(int feathers)
    {
        var host = launch!.Host;
        launch.ToMenu(age: 12);
        Touches.CloseLaunchPopups(host);
        var game = GameManager.instance!;
        var data = DataManager.instance!;
        Finger.Tap(host, "Button.MENU_PLAY");
        data.UpdateReviveCount(feathers - data.GetReviveCount());
        Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 120), "The unsteered run never crashed");
        host.Run(1f); // the offer springs in
        Finger.Tap(host, "Button.REVIVE_BUTTON");
        return (host, game, data);
    }

    // The unsteered hero crashes twice: the first revive takes the served price, and the next offer stays up for the served time, then gives way.
    private void AssertRevives(int price, int seconds)
    {
        var (host, game, data) = TapReviveAtFirstCrash(feathers: 30);
        Assert.True(host.RunUntil(() => game.gameActive && !game.isReviveActive, 60 * 5), "The revive did not take");
        Assert.Equal(30 - price, data.GetReviveCount());

        Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 120), "The unsteered run never crashed again");
        host.Run(seconds - 1.5);
        Assert.True(game.isReviveActive, $"The revive offer went before its {seconds} s");
        host.Run(2);
        Assert.False(game.isReviveActive, $"The revive offer stayed past its {seconds} s");
    }

    [Fact]
    public void A_served_variable_and_data_file_rule_the_revive_offer_and_a_relaunch_offline_keeps_them()
    {
        Start(online: true, serve: Serve);
        AssertRevives(price: 3, seconds: 9);
        Assert.Contains(Revive, launch!.Variables!.Downloads);
        // The document's news feed is kept on the device with the document.
        string feed = File.ReadAllText(QVAppManager.GetQVPluginsDataFolderPath() + "/updated_news_feed_data.txt");
        Assert.Equal("SpringRace", JArray.Parse(feed).Single().Value<string>("feedName"));

        Start(online: false);
        AssertRevives(price: 3, seconds: 9);
    }

    [Fact]
    public void A_revive_the_served_file_prices_above_the_players_feathers_opens_the_top_up_for_the_rest_and_takes_nothing()
    {
        Start(online: true, serve: Serve);
        // Two feathers: enough for the run's first step of 1, short of the served price of 3.
        var (host, _, data) = TapReviveAtFirstCrash(feathers: 2);
        host.Run(1f);
        Assert.Equal(2, data.GetReviveCount());
        var topUp = Varokan.Game.Ui.Popups.PopupManager._instance!.currentActivePopup;
        Assert.True(topUp is Varokan.Game.Economy.InsufficientCurrencyPopup, $"no top-up opened, but {topUp?.GetType().Name}");
    }
}
