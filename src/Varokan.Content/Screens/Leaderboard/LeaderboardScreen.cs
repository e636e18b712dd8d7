/*
 * Assembles the rankings screen and wires it to the code that runs it. Build makes three tabs,
 * three scrolling boards stacked in one place and a loading ring, puts them in a popup, and then
 * hands the parts to a LeaderBoardPanel. The tabs call that panel to switch boards, while the back
 * and weekly challenge buttons go through the click dispatcher. Build also fills static settings
 * of NoLoginLeaderboardManager, so its effect reaches beyond the objects it returns.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Leaderboard;

/// <summary>
/// The rankings screen: Friends, World and a daily or weekly tab over three scrolling boards, and
/// a loading ring while a board is on its way. Hidden until the menu opens it.
/// </summary>
public static class LeaderboardScreen
{
    public const string SpinnerIcon = "icon_spinner";
    public const string TabSelectedSprite = "tab_selected";
    public const string TabNormalSprite = "tab_unselected";

    /// <summary>The bots' portraits that ship with the game; a bot file may name only these.</summary>
    public static readonly string[] BotPictures = ["bot_1", "bot_2", "bot_3", "bot_4", "bot_5", "bot_6", "bot_7", "bot_8", "bot_9", "bot_10"];

    /// <summary>
    /// A row's highlight is 892 wide, so 900 leaves 4 on either side before the scroll view clips
    /// it. The three tab cells of 296 come to 888 and fit the same width.
    /// </summary>
    private const float BoardWidth = 900;
    private const float BoardHeight = 960;
    private const float TabWidth = 280;
    private const float TabHeight = 110;

    /// <summary>Room for the longest board the screen draws: the bots and the player, at the bot board's spacing.</summary>
    private const float ContentHeight = 12 * NoLoginLeaderboardManager.RowSpacing;

    /// <summary>
    /// Returns the root, which stays active; only the popup under it is switched off, and that
    /// popup is what the GUI manager gets as its leaderboard panel.
    /// </summary>
    public static SceneObject Build(GUIManager gui)
    {
        var root = new SceneObject("LeaderboardScreen");
        root.AddComponent<UiRoot>();
        // Declared before the tabs because their click handlers capture the variable itself, not
        // its value. They see the panel once it is assigned further down, and until then the null
        // check turns a click into nothing.
        LeaderBoardPanel? panel = null;
        var friendsTab = Tab("LB_FRIENDS", () => panel?.FacebookLeaderboardTab(), out var friendsSprite, out var friendsLabel);
        var globalTab = Tab("LB_GLOBAL", () => panel?.GlobalLeaderboardTab(), out var globalSprite, out var globalLabel);
        var weeklyTab = Tab("LB_WEEKLY", () => panel?.WeeklyLeaderboardTab(), out var weeklySprite, out var weeklyLabel);
        var tabs = new SceneObject("Tabs");
        var tabGrid = tabs.AddComponent<Grid>();
        (tabGrid.CellWidth, tabGrid.CellHeight, tabGrid.Centered, tabGrid.Size) = (TabWidth + 16, TabHeight, true, new Vector2(3 * (TabWidth + 16), TabHeight));
        foreach (var tab in new[] { friendsTab, globalTab, weeklyTab }) Add(tabs, tab);

        // One area holds all the boards and the loading ring. None of them is moved, so they lie
        // over one another and switching tabs needs no new layout.
        var boards = Space(BoardWidth, BoardHeight);
        var (friends, friendsGrid) = Board("Friends");
        var (global, globalGrid) = Board("Global");
        var (weekly, weeklyGrid) = Board("Weekly");
        foreach (var b in new[] { friends, global, weekly }) Add(boards, b);
        var loading = Loading();
        // Added after the boards so that the ring is drawn over them.
        Add(boards, loading);

        // The button's own action is empty: the click type given to the dispatcher decides what
        // happens. The back button below works the same way.
        var weeklyChallenge = Clicks.Dispatching(Button.Accent("WEEKLY_TITLE", () => { }, 620), ClickType.WeeklyChallengeFacebookPopup);
        var screen = Popup("LEADERBOARD_TITLE", tabs, boards, weeklyChallenge);
        screen.Name = "LeaderboardPanel";
        var back = Clicks.Dispatching(BackButton(() => { }), ClickType.BackFromLeaderboard);
        Add(screen, back);
        Add(root, screen);
        screen.SetActive(false);

        // Added while the popup is inactive, so the references below are all in place before the
        // screen is first shown.
        panel = screen.AddComponent<LeaderBoardPanel>();
        (panel.friendList_Grid, panel.globalList_Grid, panel.weeklyList_Grid) = (friendsGrid, globalGrid, weeklyGrid);
        (panel.friendsLeaderboard, panel.globalLeaderboard, panel.weeklyLeaderboard) = (friends, global, weekly);
        (panel.friendsTab_Tex, panel.globalTab_Tex, panel.weeklyTab_Tex) = (friendsSprite, globalSprite, weeklySprite);
        (panel.friendsTab, panel.globalTab, panel.weeklyTab) = (friendsTab, globalTab, weeklyTab);
        (panel.friendsTab_Label, panel.globalTab_Label, panel.weeklyTab_Label) = (friendsLabel, globalLabel, weeklyLabel);
        panel.tabGrid = tabGrid;
        (panel.ActiveLabelColor, panel.InActiveLabelColor) = (Palette.White, Palette.Indigo);
        (panel.selectedTabSpriteName, panel.normalTabSpriteName) = (TabSelectedSprite, TabNormalSprite);
        // The boards' rows come from the shared row template, the same one the end screen uses.
        panel.profileObject = LeaderboardRow.Template;
        panel.offset = 120;
        panel.BackButton = Clicks.Receiver(back);
        panel.weeklyChallengeButton = weeklyChallenge;
        gui.leaderboardPanel = screen;
        // Keeps a loading panel that the GUI manager already has; this ring is taken only when
        // there is none.
        gui.loadingPanel ??= loading;
        // Static values, so they hold for the bot boards wherever they are used, not just on this
        // screen.
        NoLoginLeaderboardManager.DefaultPicture = LeaderboardRow.DefaultAvatarSprite;
        foreach (string picture in BotPictures) NoLoginLeaderboardManager.BuiltInPictures.Add(picture);
        return root;
    }

    // A tab: its sprite tints, and it says which board it shows.
    private static SceneObject Tab(string caption, Action onClick, out Sprite sprite, out Label label)
    {
        var theme = Theme.Current;
        var tab = new SceneObject("Tab." + NameOf(caption));
        // Written out in full because the alias at the top makes the short name Button mean the
        // kit's button builder, while a tab needs the plain widget.
        var button = tab.AddComponent<Engine.Widgets.Button>();
        button.Size = new Vector2(TabWidth, TabHeight);
        button.OnClick += onClick;
        var face = Sliced(TabNormalSprite, button.Size, Palette.Teal);
        Add(tab, face);
        // Sprite and label go back to the caller, since the panel needs both to mark the tab as
        // selected or not.
        sprite = face.GetComponent<Sprite>()!;
        var text = Text(caption, theme.HeadingFont, theme.BodySize, Palette.Indigo, button.Size);
        Add(tab, text);
        label = text.GetComponent<Label>()!;
        return tab;
    }

    // One board: a clipped scroll view whose rows hang from the top of its content.
    private static (SceneObject Board, SceneObject Grid) Board(string name)
    {
        var board = new SceneObject(name + "Leaderboard");
        var view = board.AddComponent<ScrollView>();
        view.Size = new Vector2(BoardWidth, BoardHeight);
        var content = new SceneObject("Content");
        content.AddComponent<Widget>().Size = new Vector2(BoardWidth, ContentHeight);
        Add(board, content);
        view.Content = content.Transform;
        // Content is placed by its centre, so this shift lines its top up with the view's top.
        // With a content height of 1440, for example, it would sit at -240, and its top at -240 +
        // 720 = 480, half the board's 960.
        content.Transform.LocalPosition = new Vector3(0, (BoardHeight - ContentHeight) / 2, 0);
        var grid = new SceneObject(name + "Grid");
        // The grid's origin is the centre of the first row, so it sits half a row, 56, below the
        // content's top edge; otherwise the upper half of that row would be clipped.
        grid.Transform.LocalPosition = new Vector3(0, ContentHeight / 2 - LeaderboardRow.Height / 2, 0);
        Add(content, grid);
        return (board, grid);
    }

    private static SceneObject Loading()
    {
        var theme = Theme.Current;
        var loading = new SceneObject("LoadingPanel");
        loading.AddComponent<Widget>().Size = new Vector2(BoardWidth, 300);
        var ring = Icon(SpinnerIcon, 150);
        // A full turn ends at the angle it began with, and linear easing keeps the speed even, so
        // the loop shows no jump.
        var turn = ring.AddComponent<TweenRotation>();
        (turn.From, turn.To, turn.Duration, turn.Style, turn.Easing) = (Vector3.Zero, new Vector3(0, 0, -360), 1.2f, TweenStyle.Loop, Easing.Linear);
        Add(loading, ring);
        var text = Text("LB_LOADING", theme.BodyFont, theme.BodySize, theme.Ink, new Vector2(BoardWidth, theme.BodySize * 1.4f));
        // The ring reaches 75 below the centre, so the text at -130 stands clear under it.
        text.Transform.LocalPosition = new Vector3(0, -130, 0);
        Add(loading, text);
        loading.SetActive(false);
        return loading;
    }
}
