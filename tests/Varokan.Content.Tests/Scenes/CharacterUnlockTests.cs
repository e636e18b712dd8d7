/*
 * Checks how the heroes are unlocked: by paying on the power-ups screen, by topping up coins when
 * short, and by collecting tokens. The menu tests go through ReachMenu, set a balance with
 * SetBalance and press the heroes tab's one button with TapSelect, which buys a locked hero and
 * chooses an unlocked one. The token tests call SetCharCollectedTokens directly, in the menu or in
 * a run, and read the popup, the street or the wheel afterwards. Data and Roster are static
 * instances, so a launch must have reached the menu or a run before they are used.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The playable characters in the shipped game: unlocked on the power-ups screen's heroes tab for what their tokens
/// have not paid yet, chosen to run, and their tokens counted with a notice during a run.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class CharacterUnlockTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private HeadlessHost host => launch.Host;

    private static DataManager Data => DataManager.instance!;

    private static CharacterManager Roster => CharacterManager.instance!;

    private void ReachMenu()
    {
        Finger.UseReferenceScreen();
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        host.Step(60);
        // Launch popups would lie over the menu's buttons and be found as the current popup by the
        // assertions that follow.
        Touches.CloseLaunchPopups(host);
    }

    /// <summary>
    /// Feathers are held in the revive count, so the balance comes from there and not from the
    /// coins.
    /// </summary>
    private static int Balance(bool feathers) => feathers ? Data.GetReviveCount() : Data.GetTotalCoins();

    /// <summary>
    /// Both managers take changes, so the difference from the present balance is passed: to get 15
    /// feathers from 20 it sends -5.
    /// </summary>
    private static void SetBalance(bool feathers, int amount)
    {
        if (feathers) Data.UpdateReviveCount(amount - Data.GetReviveCount());
        else Data.adjustTotalCoins(amount - Data.GetTotalCoins(), "test");
    }

    private static string SelectText() => SpecialPowerUpPanel.instance!.selectButtonTexts[(int)SelectableType.characters]!.Text;

    /// <summary>
    /// The label is known but the button is tapped by name, so the button is looked for on the
    /// label's parent first and then further up. What the tap does depends on the hero's state: the
    /// text is a price while he is locked.
    /// </summary>
    private void TapSelect()
    {
        var label = SpecialPowerUpPanel.instance!.selectButtonTexts[(int)SelectableType.characters]!;
        var button = label.SceneObject.Transform.Parent!.SceneObject.GetComponent<Button>() ?? label.SceneObject.GetComponentInParent<Button>()!;
        Touches.Tap(host, button.Name);
        host.Step(3);
    }

    [Theory]
    [InlineData(CharacterType.CHARACTER_2, 4, false)] // coins: 8000 less 10 for each of 4 tokens
    [InlineData(CharacterType.CHARACTER_4, 1, true)] // feathers: 25 less 10 for its one token
    public void A_locked_hero_costs_its_price_less_its_tokens_worth_and_once_paid_runs_when_chosen(CharacterType hero, int tokens, bool feathers)
    {
        ReachMenu();
        var row = Roster.GetCharacterData(hero)!;
        Roster.SetCharCollectedTokens(hero, tokens);
        host.Step(3);
        // Tokens paid outside a run count without a notice.
        Assert.Null(PopupManager.GetInstance!.currentActivePopup);
        // Works out to 8000 - 4 * 10 = 7960 coins for the first case and 25 - 10 = 15 feathers for
        // the second.
        int price = row.UnlockAmount - tokens * Roster.CharacterInfo.CharTokenValueInGold;
        // Guards the set-up: a price of zero or a hero already unlocked would make the purchase
        // below prove nothing.
        Assert.True(price > 0 && !Roster.IsCharacterUnlocked(hero), "the fixture's hero is not for sale");
        SetBalance(feathers, price - 1);

        Touches.Tap(host, "Button.MENU_POWERUPS");
        // One tap for each step of the enum's value, which relies on the screen opening at index
        // 0; the next assertion catches it if it does not.
        for (int i = 0; i < (int)hero; i++) Touches.Tap(host, "Button.Next");
        Assert.Equal((int)hero, SpecialPowerUpPanel.instance!.selectedCharacter);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), SelectText());

        // One short: the top-up opens for that currency and the hero stays locked.
        TapSelect();
        Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        Assert.Equal((feathers ? InsufficientType.Tokens : InsufficientType.Coins, 1), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
        // The refused attempt must take nothing, so the balance is still one below the price.
        Assert.Equal(price - 1, Balance(feathers));
        Touches.Tap(host, "Button.POPUP_CLOSE");
        Assert.False(Roster.IsCharacterUnlocked(hero));

        SetBalance(feathers, price);
        // Taken just before paying, so the check below measures this purchase alone.
        int spent = Data.GetTotalSpentCoins();
        TapSelect();
        Assert.True(Roster.IsCharacterUnlocked(hero), "paying the price did not unlock the hero");
        Assert.Equal(0, Balance(feathers));
        // Coins paid count among the coins spent; feathers are not coins.
        Assert.Equal(spent + (feathers ? 0 : price), Data.GetTotalSpentCoins());
        // Unlocking does not choose the hero; that takes the second tap below.
        Assert.NotEqual(hero, CharacterManager.CurrentSelChar);

        TapSelect();
        Assert.Equal(hero, CharacterManager.CurrentSelChar);
        host.Step(5);
        // The templates are indexed by the hero's enum value. Only the start of the name is
        // compared, so the player's object may carry a suffix after the template's name.
        var template = Roster.characterTemplates[(int)hero]!.Name;
        Assert.StartsWith(template, PlayerController.instance!.SceneObject.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void A_pack_bought_in_the_top_up_of_a_hero_short_of_coins_rolls_the_power_up_screens_counters_and_then_pays_the_hero()
    {
        ReachMenu();
        var hero = CharacterType.CHARACTER_2;
        int price = Roster.GetCharacterUnlockAmount(hero);
        SetBalance(feathers: false, price - 1);
        // Exactly what the pack costs: the feathers are expected to be 0 after the purchase.
        SetBalance(feathers: true, 10);
        Touches.Tap(host, "Button.MENU_POWERUPS");
        Touches.Tap(host, "Button.Next");
        TapSelect();
        Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        // The pack is tapped only once the price list has arrived, for which up to 30 seconds are
        // allowed.
        Assert.True(host.RunUntil(() => GameManager.instance!.isPricingToolInitialized, 60 * 30), "The price list never came");

        Touches.Tap(host, "Button.STORE_BUY", "Pack.STORE_STACK");
        // Closes whatever popup is still open, if there is one, so that the select button can be
        // reached again.
        PopupManager.GetInstance!.currentActivePopup?.ClosePopup(true);
        // The counters roll towards the new amounts, so their texts are read only after two
        // seconds.
        host.Run(2f);

        int coins = Data.GetTotalCoins();
        // At a price of 8000 this is 7999 + 5000 = 12999 coins, and 4999 are left once the hero is
        // paid for.
        Assert.Equal((price - 1 + 5000, 0), (coins, Data.GetReviveCount()));
        var panel = SpecialPowerUpPanel.instance!;
        Assert.Equal((Text(coins), "0"), (panel.CurrentCoins!.Text, panel.CurrentPremiumCoins!.Text));
        TapSelect();
        Assert.True(Roster.IsCharacterUnlocked(hero));
        host.Run(2f);
        Assert.Equal(Text(coins - price), panel.CurrentCoins.Text);
    }

    [Fact]
    public void The_last_heros_last_token_takes_tokens_off_the_street_and_the_wheel()
    {
        ReachMenu();
        var street = Varokan.Game.World.InfiniteObjectManager.instance!;
        // Follows the street's index collection into its collectibles, so a token object whose
        // index has been removed counts as gone even if it is still in the array. Collectibles
        // without a PowerUpObject do not match.
        bool TokensOnTheStreet() => street.collectibleIndices.collection.Any(i => street.collectibles[i].GetComponent<Varokan.Game.World.PowerUpObject>() is { powerUpType: PowerUpTypes.Cap });
        bool TokensOnTheWheel() => FreeSpinPanel.instance!.m_SpinWheelData.Data.Any(slot => slot.RewardType == PowerUpDataManager.eRewardType.CAP);
        // Unlocks these three outright, leaving CHARACTER_5 as the one whose tokens decide the
        // outcome.
        foreach (var hero in new[] { CharacterType.CHARACTER_2, CharacterType.CHARACTER_3, CharacterType.CHARACTER_4 }) Roster.SetCharacterUnlocked(hero);
        // The player has looked at the wheel, and is back on the menu.
        Touches.Tap(host, "Button.MENU_SPIN");
        host.Step(10);
        Touches.Tap(host, "Button.Back");
        host.Step(10);
        // Tokens must be present on both beforehand, or their absence at the end would show
        // nothing.
        Assert.True(TokensOnTheStreet() && TokensOnTheWheel(), "tokens are off before every hero is unlocked");

        var last = CharacterType.CHARACTER_5;
        // Pays all the tokens he needs in one call. No frame is stepped afterwards, so the street
        // and the wheel must already be changed when the call returns.
        Roster.SetCharCollectedTokens(last, Roster.GetCharacterData(last)!.ReqCharToken);

        Assert.True(Roster.IsAllCharacterUnlocked());
        Assert.False(TokensOnTheStreet(), "the street still lays tokens");
        Assert.False(TokensOnTheWheel(), "the wheel still offers tokens");
    }

    private static string Text(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Tokens_collected_in_a_run_show_their_count_and_the_last_one_unlocks_the_hero()
    {
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        // Waits for the in-game screen, since the notice is expected only for tokens collected
        // during a run.
        Assert.True(host.RunUntil(() => GUIManager.instance!.guiState == GUIState.InGame, 60 * 10), "The run's screen never showed");
        var hero = CharacterType.CHARACTER_2;
        int need = Roster.GetCharacterData(hero)!.ReqCharToken;

        // The token pickup pays one token at a time.
        Roster.SetCharCollectedTokens(hero, 1);
        host.Step(3);
        var notice = Assert.IsType<CharacterTokenNotification>(PopupManager.GetInstance!.currentActivePopup);
        Assert.Equal($"1/{need}", notice.progressLabel!.Text);
        Assert.Equal(CharacterManager.GetCharacterName(hero), notice.title!.Text);
        // The description must contain the number still missing, one less than the requirement
        // after the first token.
        Assert.Contains((need - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), notice.titleDesc!.Text, StringComparison.Ordinal);
        Assert.True(host.RunUntil(() => PopupManager.GetInstance!.currentActivePopup is not CharacterTokenNotification, 60 * 5), "The notice stayed up");

        // Despite its name the method adds to the count: 1 + (need - 2) leaves the hero one token
        // short, so the final single token is what unlocks him.
        Roster.SetCharCollectedTokens(hero, need - 2);
        host.Run(3f);
        Assert.False(Roster.IsCharacterUnlocked(hero));
        Roster.SetCharCollectedTokens(hero, 1);
        host.Step(3);

        Assert.True(Roster.IsCharacterUnlocked(hero), "the last token did not unlock the hero");
        // The popup is fetched again instead of reusing the earlier variable, because that notice
        // had already gone.
        notice = Assert.IsType<CharacterTokenNotification>(PopupManager.GetInstance!.currentActivePopup);
        Assert.Equal(($"{need}/{need}", "CHARACTER UNLOCKED"), (notice.progressLabel!.Text, notice.titleDesc!.Text));
    }
}
