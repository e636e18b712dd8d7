/*
 * Builds the trophies menu as a hidden popup under its own UI root. The buttons have empty
 * callbacks and act through the ClickType that Clicks.Dispatching attaches to each. Build then
 * reads the receivers back with Clicks.Receiver, so that call must follow Dispatching, and stores
 * them on a GPGSPanel component.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.PlayGames;

/// <summary>
/// The menu's trophies panel: the game's own list of achievements with their ticks, the games
/// service's achievements and leaderboards screens, and back.
/// </summary>
public static class PlayGamesPanel
{
    public const string TrophyIcon = "icon_trophy";
    public const string StarIcon = "icon_star";

    private const float ButtonWidth = 620;

    public static SceneObject Build(GUIManager gui)
    {
        var root = new SceneObject("PlayGamesScreen");
        root.AddComponent<UiRoot>();
        // This button works by its click type alone; unlike the others, its receiver is not stored
        // on the panel.
        var ownList = Clicks.Dispatching(Button.Primary("ACHIEVEMENTS_TITLE", () => { }, ButtonWidth), ClickType.Achievements);
        var achievements = Clicks.Dispatching(Button.Secondary("PLAYGAMES_ACHIEVEMENTS", () => { }, ButtonWidth), ClickType.ShowAchievementGPGS);
        var leaderboards = Clicks.Dispatching(Button.Secondary("PLAYGAMES_LEADERBOARDS", () => { }, ButtonWidth), ClickType.ShowLeaderboardGPGS);
        var signOut = Clicks.Dispatching(Button.Plain("PLAYGAMES_SIGNOUT", () => { }, ButtonWidth), ClickType.GPGSSignOut);
        var screen = Popup("PLAYGAMES_TITLE", Row(Icon(TrophyIcon, 140), Icon(StarIcon, 110)), Paragraph("PLAYGAMES_TEXT"), ownList, achievements, leaderboards, signOut);
        screen.Name = "GPGSPanel";
        var back = Clicks.Dispatching(BackButton(() => { }), ClickType.BackFromGPGS);
        // Added after Popup has laid out its items, so the back button is not one of the stacked
        // rows.
        Add(screen, back);
        Add(root, screen);
        screen.SetActive(false);

        var panel = screen.AddComponent<GPGSPanel>();
        panel.Achievements = Clicks.Receiver(achievements);
        panel.LeaderBoard = Clicks.Receiver(leaderboards);
        panel.SignOut = Clicks.Receiver(signOut);
        panel.BackFromGPGS = Clicks.Receiver(back);
        // The GUIManager gets the hidden popup object, which is the one to switch on, while the
        // caller gets the active root around it.
        gui.GPGSPanel = screen;
        return root;
    }
}
