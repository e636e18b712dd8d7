/*
 * Crashes a run with an empty token balance, taps revive and closes the top-up that opens. The run
 * must then be waiting at its revive offer again, neither resumed nor ended, and declining that
 * offer must still lead to the end screen with the balance at zero.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>A revive the player's feathers do not pay, in a shipped run: the top-up it opens, and back to the offer.</summary>
[Collection(BootCollection.Name)]
public sealed class ReviveShortfallTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void Closing_the_top_up_of_an_unpaid_revive_brings_back_the_revive_offer_and_takes_nothing()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        var data = DataManager.instance!;
        // Adding the negated balance empties it: with 3 held, the change is -3.
        data.UpdateReviveCount(-data.GetReviveCount());
        Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 120), "The unsteered run never crashed");
        host.Run(1f);

        Finger.Tap(host, "Button.REVIVE_BUTTON");
        host.Run(0.5f);
        var popup = Assert.IsType<InsufficientCurrencyPopup>(PopupManager.GetInstance!.currentActivePopup);
        // With nothing held, the shortfall is the whole price of the revive.
        Assert.Equal((InsufficientType.Tokens, game.ReviveNeedCount), (GameManager.eInsufficientType, GameManager.iInsufficientBy));
        Assert.True(popup.transTokens!.ActiveInHierarchy && !popup.transCoins!.ActiveInHierarchy, "The top-up does not offer feathers");

        Finger.Tap(host, "Button.POPUP_CLOSE");
        // Three seconds leave time for a late resume or a late end screen to show itself before
        // the state is checked.
        host.Run(3f);

        // All three flags matter: the offer is up, the run stands still, and no revive is left
        // pending from the unpaid tap.
        Assert.True(game.isReviveActive, $"The run left its revive offer; popup {PopupManager.GetInstance!.currentActivePopup}, state {Varokan.Game.Ui.GUIManager.instance!.guiState}, reviving {GameManager.bIsReviving}, active {game.gameActive}");
        Assert.False(game.gameActive);
        Assert.False(GameManager.bIsReviving);
        // Shows that the returned offer still responds, not merely that its flag is set.
        Finger.Tap(host, "Button.REVIVE_NO_THANKS");
        Assert.True(host.RunUntil(() => Varokan.Game.Ui.GUIManager.instance is { guiState: Varokan.Game.Ui.GUIState.EndGame }, 60 * 10), "Declining the offer again led to no end screen");
        Assert.Equal(0, data.GetReviveCount());
    }
}
