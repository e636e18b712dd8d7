/*
 * Signs the player in from the end screen, the settings and the store, and compares what the
 * balances gained with what each screen promised. The online tests go through Menu(), which also
 * makes the local login dialog answer yes, then note the balances, tap the login button and wait
 * until StorePanel.IsFBClaimed turns true. The offline test starts a launch of its own and expects
 * a notice in place of a login. Login state outlives a launch, so Dispose resets it for whichever
 * test comes next.
 */
using Varokan.Content.Screens.EndGame;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Platform;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.StandIns.Social;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The first login's reward, paid on the phone stand-in as the player signs in from the shipped screens:
/// the gift popup comes once and the balances the player is looking at follow the payment.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class FacebookRewardTests : IDisposable
{
    private readonly PhoneLaunch launch = new("fb-reward");

    public void Dispose()
    {
        // The login's mark and the click blocker live for the process; the next launch starts signed out and unblocked.
        FacebookSDKManager.isValidLogin = false;
        Varokan.Game.Ui.Clicks.GUIClickEventReceiver.enableGameBlockerPopup = false;
        launch.Dispose();
    }

    private static GUIManager Gui => GUIManager.instance!;

    /// <summary>
    /// Brings the field's launch to a menu with no popup open. The preference goes in before the
    /// launch reaches the menu, and the dialog answer is set before any test taps a login button.
    /// </summary>
    private void Menu()
    {
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        Touches.CloseLaunchPopups(launch.Host);
        ((LocalFacebook)Phone.Facebook!).DialogAnswer = () => true;
    }

    [Fact]
    public void Signing_in_from_the_end_screen_pays_the_gift_its_strip_shows_once_and_its_balances_roll_to_the_new_figures()
    {
        Menu();
        var panel = EndOfRunTests.PlayToTheEndScreen(launch.Host);
        var data = DataManager.instance!;
        // The balances are read after the run has ended, so the coins it earned are already in
        // them and later differences hold the gift alone.
        int coins = data.GetTotalCoins(), tokens = data.GetReviveCount(), headStarts = data.GetHeadStartCount();
        Assert.Equal(coins.ToString(), panel.CurrentCoins!.Text);
        // Read before the tap, while the strip still offers the gift.
        var told = StripAmounts(panel);

        Finger.Tap(launch.Host, EndGameLogin.FriendsButton);
        // Waits at most 1200 steps, 20 seconds at 60 steps a second, and goes on as soon as the
        // claim is recorded.
        Assert.True(launch.Host.RunUntil(() => StorePanel.IsFBClaimed(), 60 * 20), "signing in paid no gift");
        // The claim is recorded before the labels have finished rolling, so the run goes on until
        // they can show the final figures.
        launch.Host.Run(3);

        Assert.True(data.GetTotalCoins() > coins && data.GetReviveCount() > tokens, "the gift paid nothing");
        // The strip told the player every part of what signing in paid, and no more.
        var paid = new Dictionary<string, int>
        {
            [EndGameLogin.CoinIcon] = data.GetTotalCoins() - coins,
            [EndGameLogin.FeatherIcon] = data.GetReviveCount() - tokens,
            [EndGameLogin.HeadStartIcon] = data.GetHeadStartCount() - headStarts,
        };
        // Dictionaries compare by key and value whatever their order, so a missing icon, an extra
        // one or a differing amount fails. All three icons must be on the strip, since paid holds
        // an entry for each even when its amount is 0.
        Assert.Equal(paid, told);
        Assert.Equal(data.GetTotalCoins().ToString(), panel.CurrentCoins!.Text);
        Assert.Equal(data.GetReviveCount().ToString(), panel.CurrentPremiumCoins!.Text);

        // Every later friends request succeeds too; none pays again.
        coins = data.GetTotalCoins();
        // Sends another friends request while signed in; an unchanged coin total afterwards shows
        // that the gift is tied to the first login, not to each answer.
        Varokan.Game.Run.GameManager.instance!.GetMe();
        launch.Host.Run(6);
        Assert.Equal(coins, data.GetTotalCoins());
    }

    // Each amount the end screen's login strip shows, by the icon beside it.
    private static Dictionary<string, int> StripAmounts(EndGamePanel panel)
    {
        // Keyed by sprite name, so if two visible labels had the same icon the later one would
        // replace the earlier.
        var shown = new Dictionary<string, int>();
        foreach (var label in panel.FB!.GetComponentsInChildren<Varokan.Engine.Widgets.Label>())
        {
            // Skips hidden labels and captions; an amount is recognised by its leading x, so
            // "x500" is read as 500 and any other text after an x makes the parse throw.
            if (!Touches.Shows(label) || !label.Text.StartsWith('x')) continue;
            // The icon is looked up from the label's parent, which relies on each amount sharing a
            // parent with its own sprite.
            var icon = label.Transform.Parent!.SceneObject.GetComponentInChildren<Varokan.Engine.Widgets.Sprite>()!.SpriteName;
            shown[icon] = int.Parse(label.Text[1..], System.Globalization.CultureInfo.InvariantCulture);
        }
        return shown;
    }

    [Fact]
    public void The_settings_login_button_signs_in_shows_the_gift_and_then_offers_to_sign_out()
    {
        Menu();
        Finger.Tap(launch.Host, "Button.Settings");
        var settings = Gui.settingsPanel!.GetComponent<SettingsEventReceiver>()!;
        Assert.Equal("Connect with friends", settings.fb_Label!.Text);

        Finger.Tap(launch.Host, "Button.Facebook");
        Assert.True(launch.Host.RunUntil(StorePanel.IsFBClaimed, 60 * 20), "signing in paid no gift");
        launch.Host.Step(10);
        // One gift, one popup: the gift's own, with what it holds, and no second notice behind it.
        Assert.IsType<FreeFaceBookRewardy>(PopupManager._instance?.currentActivePopup);
        // The same label serves both states: its text tells whether the next tap on the button
        // signs in or out.
        Assert.Equal("Disconnect friends", settings.fb_Label.Text);

        // The gift popup has to go before the button is tapped again, and the null check after it
        // proves that no second popup was queued.
        PopupManager._instance!.currentActivePopup!.ClosePopup(true);
        launch.Host.Step(10);
        Assert.Null(PopupManager._instance.currentActivePopup);
        Finger.Tap(launch.Host, "Button.Facebook");
        Assert.Equal("Connect with friends", settings.fb_Label.Text);
        // Checks the session itself as well as the caption, so a label that changed without a real
        // sign-out would fail.
        Assert.False(FacebookSDKManager.instance!.IsSessionValid());
    }

    [Fact]
    public void The_stores_login_card_shows_all_the_gift_and_signing_in_there_pays_just_that_and_takes_the_card_away()
    {
        Menu();
        Finger.Tap(launch.Host, "Button.MENU_STORE");
        // The store's cards are read only once the price list is in, for which up to 1800 steps
        // are allowed.
        Assert.True(launch.Host.RunUntil(() => Varokan.Game.Run.GameManager.instance!.isPricingToolInitialized, 60 * 30), "The price list never came");
        Touches.ScrollTo(launch.Host, "Button.STORE_CLAIM");
        var card = StorePanel.instance!.IAPItems[StorePanel.FbRewardCard]!;
        // Bare numbers here, without the strip's x. They are read before signing in, because
        // claiming takes the card away.
        int[] shown = [.. card.quantityLabels.Select(l => int.Parse(l!.Text, System.Globalization.CultureInfo.InvariantCulture))];
        Assert.Equal(3, shown.Length);
        Assert.True(card.quantityLabels.All(Touches.Shows), "a part of the gift is not shown on the card");
        var data = DataManager.instance!;
        int coins = data.GetTotalCoins(), tokens = data.GetReviveCount(), headStarts = data.GetHeadStartCount();

        Touches.Tap(launch.Host, "Button.STORE_CLAIM", "Item.STORE_LOGIN_REWARD");
        Assert.True(launch.Host.RunUntil(StorePanel.IsFBClaimed, 60 * 20), "signing in paid no gift");
        launch.Host.Step(10);

        // Compares by position, so the card's labels must run coins, revives, head starts, the
        // order of the differences here.
        Assert.Equal(shown, new[] { data.GetTotalCoins() - coins, data.GetReviveCount() - tokens, data.GetHeadStartCount() - headStarts });
        // Once claimed the card is gone, this time and each time the store opens.
        PopupManager._instance!.currentActivePopup?.ClosePopup(true);
        // Leaving the store and opening it again makes the panel decide afresh whether to show the
        // card.
        Finger.Tap(launch.Host, "Button.Back");
        Finger.Tap(launch.Host, "Button.MENU_STORE");
        Assert.False(StorePanel.instance.FbLogin is { ActiveInHierarchy: true }, "the claimed gift is still offered");
    }

    [Fact]
    public void Offline_the_settings_login_says_so_and_signs_nobody_in()
    {
        // A second launch beside the one the field has already made. Menu() would drive the
        // field's launch, so its steps are repeated here on this one, without a dialog answer
        // since no login should get that far. The using disposes it when the test ends, before
        // Dispose closes the field's.
        using var offline = new PhoneLaunch("fb-offline", online: false);
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        offline.ToMenu();
        Touches.CloseLaunchPopups(offline.Host);
        Finger.Tap(offline.Host, "Button.Settings");
        var settings = Gui.settingsPanel!.GetComponent<SettingsEventReceiver>()!;

        Finger.Tap(offline.Host, "Button.Facebook");
        offline.Host.Step(10);

        // The notice uses the general message popup, so its text is checked too, to tell it from
        // other messages.
        var notice = Assert.IsType<FullyUpgradePopUp>(PopupManager._instance?.currentActivePopup);
        Assert.Equal("No internet connection. Please try again when you are online.", notice.m_desc!.Text);
        Assert.Equal("Connect with friends", settings.fb_Label!.Text);
        // With the caption unchanged, this shows that the failed attempt did not use up the gift.
        Assert.False(StorePanel.IsFBClaimed());
    }
}
