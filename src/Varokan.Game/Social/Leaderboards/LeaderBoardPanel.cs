/*
 * Shows one of three boards at a time and fills their grids with rows built from lists that
 * LeaderBoardManager holds. Enabling hands this panel to the manager, selects the friends board
 * and either starts the submission and friends routines or draws the bots. UpdateLeaderBoard
 * rebuilds one grid from its current list, while the tab handlers only switch what is visible and,
 * for the global and periodic tabs, start a fetch unless GlobalListFetched is set. Disabling
 * resets the fetching and empties the grids, so the next opening starts without old rows.
 */
using System.Globalization;
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Social;

/// <summary>
/// The leaderboard screen: Friends, Global and a daily or weekly tab, each a scrolling list of
/// rows. Opening it starts the fetches; closing it stops them and clears the rows.
/// </summary>
public sealed class LeaderBoardPanel : Behaviour
{
    public static readonly Vector3 MinorFriendsTabPosition = new(322, 0, 0);

    public SceneObject? friendList_Grid, globalList_Grid, weeklyList_Grid;
    public SceneObject? friendsDrag, globalDrag, weeklyDrag;
    public SceneObject? friendsLeaderboard, globalLeaderboard, weeklyLeaderboard;
    public Sprite? friendsTab_Tex, globalTab_Tex, weeklyTab_Tex;

    /// <summary>The tab buttons that carry those faces and the captions; a tab without one is its face alone.</summary>
    public SceneObject? friendsTab, globalTab, weeklyTab;
    public Label? friendsTab_Label, globalTab_Label, weeklyTab_Label;
    public Grid? tabGrid;
    public Color ActiveLabelColor = Color.White, InActiveLabelColor = Color.White;
    public string selectedTabSpriteName = "GrayButton", normalTabSpriteName = "BlueButton";
    public Template? profileObject;
    /// <summary>
    /// Vertical distance between rows drawn by UpdateLeaderBoard; bot rows use
    /// NoLoginLeaderboardManager.RowSpacing instead.
    /// </summary>
    public float offset = 120f;
    public GUIClickEventReceiver? BackButton;

    /// <summary>Leads to the weekly challenge, which needs a login: a minor does not see it.</summary>
    public SceneObject? weeklyChallengeButton;

    private static LeaderBoardManager? Boards => LeaderBoardManager.instance;

    private static GUIManager? Gui => GUIManager.instance;

    /// <summary>
    /// Comparing with true makes a missing SDK manager count as not logged in.
    /// </summary>
    private static bool LoggedIn => FacebookSDKManager.instance?.IsPlayerLoggedIn() == true;

    protected override void OnEnabled()
    {
        var boards = Boards;
        if (boards is not null)
        {
            // Cleared on each opening, so that the first visit to the global or periodic tab
            // fetches again instead of relying on an earlier opening's lists.
            boards.GlobalListFetched = false;
            boards.leaderBoardPanel = this;
        }
        bool minor = AgeGateManager.IsMinor;
        if (minor)
        {
            if (GameManager.instance is { } game) game.m_userID = FBUserData.MinorName;
            // Takes the bot branch of UpdateLeaderBoard, so a minor has rows at once, before the
            // routine started below has any answer.
            UpdateLeaderBoard(LeaderBoardType.Friends);
            MoveTab(Tab(friendsTab, friendsTab_Tex), MinorFriendsTabPosition);
        }
        else
        {
            MoveTab(Tab(friendsTab, friendsTab_Tex), Vector3.Zero);
            Gui?.ShowLeaderboardLoading(true, true);
        }
        if (minor || LoggedIn)
        {
            // The friends board follows an accepted submission; without one it will not come, and
            // a signed-in player is told so rather than left before an empty list (a minor has the bots).
            if (boards is not null)
                boards.StartRoutine(boards.SetFacebookData(() => boards.StartRoutine(boards.GetFacebookFriendsData()), minor ? null : boards.FriendsUnavailable));
        }
        else NoLoginLeaderboardManager.Instance.NoLoginFriends(friendList_Grid, profileObject);
        ShowFacebookLeaderboard();
        GameManager.instance?.SetEnglishFont();
        GameManager.BannerAdPlacement = "Banner_Leaderboard";
        QVAdmobManager.Instance?.ShowAdMobBanner(GameManager.BannerAdPlacement, QVAdmobManager.BannerPosition.Bottom);
        Tab(globalTab, globalTab_Tex)?.SetActive(!minor);
        Tab(weeklyTab, weeklyTab_Tex)?.SetActive(!minor);
        weeklyChallengeButton?.SetActive(!minor);
        // Comes after the tabs were shown or hidden, so that the layout works from their final
        // state.
        tabGrid?.Reposition();
    }

    // The weekly challenge opened from here takes the screen: the rankings close under it, so that
    // its back button returns to the menu rather than to a board left open behind it.
    protected override void OnLateFrame()
    {
        if (Gui?.weeklyChallengeScreen is { ActiveInHierarchy: true }) SceneObject.SetActive(false);
    }

    protected override void OnDisabled()
    {
        Boards?.ResetFetching();
        ClearRows(friendList_Grid);
        ClearRows(globalList_Grid);
        ClearRows(weeklyList_Grid);
        QVAdmobManager.Instance?.DestroyBannerAd();
    }

    /// <summary>
    /// Prefers the button, so that moving or hiding a tab takes its caption along. The result is
    /// null when neither is set, which the callers check for.
    /// </summary>
    private static SceneObject? Tab(SceneObject? button, Sprite? face) => button ?? face?.SceneObject;

    private static void MoveTab(SceneObject? tab, Vector3 position)
    {
        if (tab is not null) tab.Transform.LocalPosition = position;
    }

    /// <summary>
    /// Walks from the last child to the first, so the remaining indexes stay valid even if
    /// destroying a child removes it from its parent at once.
    /// </summary>
    private static void ClearRows(SceneObject? grid)
    {
        if (grid is null) return;
        for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(grid.Transform.GetChild(i).SceneObject);
    }

    /// <summary>
    /// Needs no login and starts no fetch: the rows already in the friends grid are simply shown
    /// again.
    /// </summary>
    public void FacebookLeaderboardTab()
    {
        Gui?.ShowLeaderboardLoading(true, true);
        AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress, 0);
        ShowFacebookLeaderboard();
    }

    public void GlobalLeaderboardTab() => OpenServiceTab(ShowGlobalLeaderboard);

    public void WeeklyLeaderboardTab() => OpenServiceTab(ShowWeeklyLeaderboard);

    // The global and the periodic tab need a login: without one they offer it.
    private void OpenServiceTab(Action select)
    {
        // The tab is selected before its data arrives, so the player sees the chosen board while
        // the routine runs. Without a login neither branch below calls select, and the current tab
        // stays as it was.
        if (LoggedIn)
        {
            Gui?.ShowLeaderboardLoading(true, false);
            AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress, 0);
            select();
            if (Boards is { } boards)
            {
                // One flag serves both tabs: once it is set, going from global to weekly only
                // hides the loading display and starts no second request.
                if (boards.GlobalListFetched) Gui?.ShowLeaderboardLoading(false, true);
                else boards.StartRoutine(boards.GetFacebookData(false));
            }
            return;
        }
        // Logging in needs a connection, so an offline player gets the upgrade popup with its text
        // replaced by the network message, not the login offer.
        if (!Network.IsOnline)
        {
            Gui?.ShowFullyUpgradePopup(true);
            if (Gui?.fullyUpgradePopUp?.m_desc is { } label) label.Text = Globals.GetText("No_Network_Connection");
            return;
        }
        PopupManager._instance?.ActivatePopUp<FacebookPopUp>(Popup.Facebook, null);
        QVAnalyticsManager.SendEvent_Varokan("Leaderboards", "FB_Connect", "No");
    }

    public void ShowFacebookLeaderboard()
    {
        Select(0);
        // Any non-zero DailyLeaderBoard gives the daily caption; zero or a missing game manager
        // gives the weekly one.
        if (weeklyTab_Label is not null)
            weeklyTab_Label.Text = Globals.GetText((GameManager.instance?.DailyLeaderBoard ?? 0) != 0 ? "Daily" : "Weekly");
        Gui?.ShowLeaderboardLoading(false, true);
        StopLoadingAnimation();
    }

    public void ShowGlobalLeaderboard() => Select(1);

    public void ShowWeeklyLeaderboard()
    {
        Select(2);
        StopLoadingAnimation();
    }

    private static void StopLoadingAnimation()
    {
        if (Gui?.loadingPanel?.GetComponent<Varokan.Engine.Animation.ClipPlayer>() is { } animation) animation.Enabled = false;
    }

    /// <summary>
    /// The index means 0 friends, 1 global, 2 daily or weekly, and the four arrays must keep that
    /// same order. Select(1) gives the global tab the selected sprite and shows its board and drag
    /// object, while entries 0 and 2 are reset and hidden. Unset references are skipped, and a
    /// further tab needs an entry in each array and a higher loop bound.
    /// </summary>
    private void Select(int tab)
    {
        var tabs = new[] { friendsTab_Tex, globalTab_Tex, weeklyTab_Tex };
        var labels = new[] { friendsTab_Label, globalTab_Label, weeklyTab_Label };
        var boards = new[] { friendsLeaderboard, globalLeaderboard, weeklyLeaderboard };
        var drags = new[] { friendsDrag, globalDrag, weeklyDrag };
        for (int i = 0; i < 3; i++)
        {
            if (tabs[i] is { } sprite)
            {
                sprite.SpriteName = i == tab ? selectedTabSpriteName : normalTabSpriteName;
                sprite.FlipX = sprite.FlipY = false;
            }
            if (labels[i] is { } label) label.Color = i == tab ? ActiveLabelColor : InActiveLabelColor;
            boards[i]?.SetActive(i == tab);
            drags[i]?.SetActive(i == tab);
        }
    }

    /// <summary>Redraws one board from the manager's list; the Friends board of a player without a login shows the bots.</summary>
    public void UpdateLeaderBoard(LeaderBoardType kind)
    {
        Gui?.ShowLeaderboardLoading(false, true);
        // Daily and Weekly both fall to the last arm, here and in the choice of rows below,
        // because they share one grid and one list.
        var grid = kind switch
        {
            LeaderBoardType.Global => globalList_Grid,
            LeaderBoardType.Friends => friendList_Grid,
            _ => weeklyList_Grid,
        };
        // Must precede the bot branch too: NoLoginFriends only adds rows, so a redraw would
        // otherwise stack a second set on the first.
        ClearRows(grid);
        if (kind == LeaderBoardType.Friends && (AgeGateManager.IsMinor || !LoggedIn))
        {
            NoLoginLeaderboardManager.Instance.NoLoginFriends(friendList_Grid, profileObject);
            SetBack();
            return;
        }
        var rows = kind switch
        {
            LeaderBoardType.Global => Boards?.globalUserDataList,
            LeaderBoardType.Friends => LeaderBoardManager.FacebookFriendDataList,
            _ => Boards?.weeklyUserDataList,
        };
        // A null list leaves the grid empty, and the back button is still set afterwards.
        if (grid is not null && profileObject is not null && rows is not null)
        {
            string me = GameManager.instance?.m_userID ?? "";
            for (int i = 0; i < rows.Count; i++)
            {
                var copy = SceneObject.Instantiate(profileObject, grid.Transform);
                // Sends one event per row with its position counted from 1, so a board of three
                // rows sends "1", "2" and "3" on each redraw.
                QVAnalyticsManager.SendEvent_Varokan("Leaderboards", kind.ToString(), (i + 1).ToString(CultureInfo.InvariantCulture));
                // Rows run downwards from the grid's origin: with an offset of 120 the first three
                // sit at 0, -120 and -240.
                copy.Transform.LocalPosition = new Vector3(0, -offset * i, 0);
                if (copy.GetComponent<LeaderBoardProfile>() is not { } profile) continue;
                // InitializeProfile has to come before SetStyle, since it sets dontShowMedal from
                // the row's rank and SetStyle reads that when choosing the medal. Colours and
                // medals follow the list position, while the rank label shows the rank stored in
                // the row.
                profile.InitializeProfile(rows[i]);
                profile.SetStyle(i);
                if (rows[i].id == me) profile.EnableHighlightedImage();
            }
        }
        SetBack();
    }

    private void SetBack()
    {
        if (BackButton is not null) BackButton.clickType = ClickType.BackFromLeaderboard;
    }
}
