using Varokan.Content.Scenes;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>The launch offers of the shipped campaign, bought by taps on the offer popup, over two launches.</summary>
[Collection(BootCollection.Name)]
public sealed class PromotionalOfferScreenTests : IDisposable
{
    private const string Bundle = "BOOSTER BUNDLE", NewFriend = "NEW FRIEND", Starter = "STARTER PACK";

    // The hero the character offer gives.
    private const CharacterType Friend = CharacterType.CHARACTER_2;

    private readonly string folder = Directory.CreateTempSubdirectory("varokan-offers-").FullName;
    private HeadlessHost host;

    public PromotionalOfferScreenTests() => host = Launch();

    public void Dispose()
    {
        host.Dispose();
        PromotionalPopupManager.Reset();
        Input.Reset();
        Directory.Delete(folder, recursive: true);
    }

    // A returning adult player past the tutorial, whose launch may open the offers over the menu.
    private HeadlessHost Launch()
    {
        var launched = MenuLaunch.Fresh(folder);
        UiRoot.SetScreenSize((int)UiRoot.ReferenceWidth, (int)UiRoot.ReferenceHeight);
        Prefs.SetInt("tutorial", 0);
        AgeGateManager.Age = 30;
        PromotionalPopupManager.Reset();
        launched.Load(MainScene.Name);
        Assert.True(launched.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 600), "The menu never showed");
        launched.Step(30);
        return launched;
    }

    private static List<string> OffersDue()
    {
        var titles = new List<string>();
        if (PopupManager._instance?.currentActivePopup is PromotionalOfferPopup)
            foreach (var offer in PromotionalPopupManager.Instance.finalOfferList) titles.Add(offer.title);
        return titles;
    }

    [Fact]
    public void A_bought_bundle_is_not_offered_again_at_the_next_launch()
    {
        Assert.Contains(Bundle, OffersDue());
        var data = DataManager.instance!;
        data.adjustTotalCoins(10000 - data.GetTotalCoins(), "test");
        int headStarts = data.GetHeadStartCount();
        while (PromotionalPopupManager.Instance.CurrentOffer?.title != Bundle) Tap("Button.OFFER_LATER");
        // The bundle has no end: no time is shown.
        Assert.Equal("", PromotionalOfferPopup.instance!.labelTimer!.Text);

        Tap("Button.OFFER_BUY");
        Assert.Equal(headStarts + 3, data.GetHeadStartCount());

        host.Dispose();
        host = Launch();
        Assert.DoesNotContain(Bundle, OffersDue());
    }

    [Fact]
    public void The_character_offer_bought_unlocks_its_hero_and_sends_him_running_and_a_hero_unlocked_otherwise_is_not_offered()
    {
        Assert.Equal([Starter, NewFriend, Bundle], OffersDue());
        var data = DataManager.instance!;
        data.adjustTotalCoins(10000 - data.GetTotalCoins(), "test");
        // The starter pack's two days run from this launch, which opened the campaign.
        var offers = PromotionalPopupManager.Instance;
        long left = offers.SecondsLeft(offers.CurrentOffer!);
        Assert.InRange(left, 47 * 3600, 48 * 3600);
        Assert.Equal(Utility.FormattedTime(left), PromotionalOfferPopup.instance!.labelTimer!.Text);
        // Later on the first offer shows the next.
        Tap("Button.OFFER_LATER");
        Assert.Equal(NewFriend, PromotionalPopupManager.Instance.CurrentOffer?.title);

        // One coin short: the top-up comes over the offer, which is still there once it closes.
        data.adjustTotalCoins(5999 - data.GetTotalCoins(), "test");
        Tap("Button.OFFER_BUY");
        Assert.IsType<InsufficientCurrencyPopup>(PopupManager._instance!.currentActivePopup);
        Assert.Equal(1, Varokan.Game.Run.GameManager.iInsufficientBy);
        Tap("Button.POPUP_CLOSE");
        Assert.IsType<PromotionalOfferPopup>(PopupManager._instance.currentActivePopup);
        Assert.Equal((NewFriend, 5999), (PromotionalPopupManager.Instance.CurrentOffer?.title, data.GetTotalCoins()));
        Assert.False(CharacterManager.instance!.IsCharacterUnlocked(Friend));

        data.adjustTotalCoins(10000 - data.GetTotalCoins(), "test");
        int spent = data.GetTotalSpentCoins();
        Tap("Button.OFFER_BUY");

        Assert.True(CharacterManager.instance!.IsCharacterUnlocked(Friend), "the bought hero is still locked");
        Assert.Equal(Friend, CharacterManager.CurrentSelChar);
        Assert.Equal(10000 - 6000 + 1000, data.GetTotalCoins());
        // The offer's price counts among the coins spent, for My record and the spending goals.
        Assert.Equal(spent + 6000, data.GetTotalSpentCoins());
        Assert.Equal("Purchase complete!", Assert.IsType<FullyUpgradePopUp>(PopupManager._instance!.currentActivePopup).m_desc!.Text);
        var friend = CharacterManager.instance.characterTemplates[(int)Friend]!.Name;
        Assert.StartsWith(friend, Varokan.Game.Run.PlayerController.instance!.SceneObject.Name, StringComparison.Ordinal);

        // A fresh campaign bought nothing yet; its hero, unlocked already, is not offered.
        Prefs.DeleteKey("BOUGHT_OFFERS");
        host.Dispose();
        host = Launch();
        Assert.Equal("", Prefs.GetString("BOUGHT_OFFERS", ""));
        Assert.Equal([Starter, Bundle], OffersDue());
    }

    // A touch on the button where it lies on the screen, down for a step and then up.
    private void Tap(string name)
    {
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        var target = tappable.Find(w => w.Name == name && w is Engine.Widgets.Button);
        Assert.True(target is not null, name + " is not tappable");
        var centre = UiRoot.CanvasToScreen(target!.CanvasRect.Center);
        Input.Queue.TouchDown(0, centre);
        host.Step();
        Input.Queue.TouchUp(0, centre);
        host.Step(3);
    }
}
