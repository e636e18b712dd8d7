/*
 * Pays out every row of the welcome-back ladder through the screen's second card. The panel picks
 * its row itself when shown, so WelcomeBackDrawing hides and shows it until the wanted row comes
 * up, and the test then reads the stocks, taps the card's button, watches the video and compares.
 * TapOn sends the touches, and StockOf tells what each reward kind adds to.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Screens;

// The welcome-back screen's second card, for each row of the shipped reward ladder, claimed by a tap on its own video button.
public sealed partial class RewardedVideoScreenTests
{
    /// <summary>
    /// Returns the panel while it is still showing the wanted row, ready to be tapped. The number
    /// of tries is bounded, so a row that never comes up fails by its number instead of hanging the
    /// test.
    /// </summary>
    private WelcomeBackPanel WelcomeBackDrawing(int row)
    {
        for (int tries = 0; tries < 200; tries++)
        {
            // Hidden and stepped first, so that the next Show opens the screen afresh and
            // RewardIndex can change.
            WelcomeBackPanel.HideScreen();
            host.Step(2);
            Show(GUIState.WelcomeBack);
            var panel = SceneObject.FindFirst<WelcomeBackPanel>()!;
            if (panel.RewardIndex == row) return panel;
        }
        throw new Xunit.Sdk.XunitException($"the welcome-back screen never drew row {row}");
    }

    [Fact]
    public void The_second_welcome_back_card_pays_what_it_shows_for_each_row_once_its_video_is_watched()
    {
        Show(GUIState.WelcomeBack);
        // This first showing serves only to reach the configuration; whichever row it drew is
        // ignored.
        var rows = SceneObject.FindFirst<WelcomeBackPanel>()!.welcomeBackConfig.data.LadderList;
        Assert.True(rows.Count > 1, "the shipped welcome-back ladder has one row only");
        var toasts = SceneObject.FindFirst<ToastStrip>()!;
        for (int row = 0; row < rows.Count; row++)
        {
            var panel = WelcomeBackDrawing(row);
            // A POWERUP row pays its whole list, while a row of another type pays only its first
            // entry. The card shows the first entry's quantity in both cases.
            var entries = rows[row].RewardType == RewardType.POWERUP ? rows[row].RewardsList : rows[row].RewardsList.GetRange(0, 1);
            Assert.Equal("GET " + entries[0].RewardQty, panel.otherReward.Quantity!.Text);
            Assert.True(panel.otherReward.Sprite!.Enabled, $"row {row} shows no picture");
            // One stock per entry, in the same order as entries, all read before the video.
            var before = entries.ConvertAll(e => StockOf(e.SubRewardType, CharacterType.NONE));
            // Neighbouring rows can end in the same message, so the previous row's toast has to
            // clear before it could pass for this one's.
            host.RunUntil(() => toasts.Showing is null, 60 * 10);

            TapOn(panel.OtherAdButton!);
            var card = WaitForCard();
            Watch(Ads.RewardedSeconds + 0.2f);
            card.Close();
            host.Step(10);

            for (int e = 0; e < entries.Count; e++)
            {
                long paidBefore = entries.Take(e).Where(x => x.SubRewardType == entries[e].SubRewardType).Sum(x => (long)x.RewardQty);
                Assert.Equal(before[e] + paidBefore + entries[e].RewardQty, StockOf(entries[e].SubRewardType, CharacterType.NONE));
            }
            // A bunch of power-ups is announced by one fixed text, a single reward by its kind and
            // quantity.
            string told = rows[row].RewardType == RewardType.POWERUP ? WelcomeBackPanel.BunchText : GameRewards.GetRewardText(entries[0].SubRewardType, entries[0].RewardQty);
            Assert.Equal(told, toasts.Showing);
            Assert.False(panel.OtherAdButton!.ActiveInHierarchy, $"row {row}'s card is still offered after its claim");
            // Claiming the second card must leave the coin card's video on offer.
            Assert.True(panel.OtherClaimed!.ActiveInHierarchy && panel.CoinAdButton!.ActiveInHierarchy);
        }

        // Its continue button leads back to the menu, every tile up.
        var welcome = SceneObject.FindFirst<WelcomeBackPanel>()!;
        TapOn(SceneObject.Find("Button.WELCOME_CONTINUE")!);
        host.Step(3);
        Assert.False(welcome.SceneObject.ActiveInHierarchy, "the welcome-back screen stays after its continue button");
        Assert.True(Gui.mainMenuPanel is { ActiveInHierarchy: true }, "continue did not lead to the menu");
        Finger.Tap(host, "Button.MENU_STORE");
    }

    /// <summary>
    /// Unlike Press, which calls Click on the button directly, this sends a touch at the button's
    /// place on the screen, so position and input handling are tested too. The object must have a
    /// Button component.
    /// </summary>
    private void TapOn(SceneObject button)
    {
        // Touches are given in screen coordinates, while the button's rectangle is in canvas ones.
        // The step between down and up lets the press be handled before the release.
        var centre = UiRoot.CanvasToScreen(button.GetComponent<Button>()!.CanvasRect.Center);
        Varokan.Engine.Input.Input.Queue.TouchDown(0, centre);
        host.Step();
        Varokan.Engine.Input.Input.Queue.TouchUp(0, centre);
        host.Step(2);
    }
}
