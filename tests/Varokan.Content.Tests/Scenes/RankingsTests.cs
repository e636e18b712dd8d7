using Varokan.Content.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.StandIns.Device;
using Varokan.StandIns.Services;
using Varokan.StandIns.Social;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The rankings and the weekly challenge on the shipped menu, played by taps against the local
/// services: the bots while signed out, the login the world tab offers, the services' boards once
/// signed in, and the service's days and weeks on the network's time whatever the device's date.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class RankingsTests : IDisposable
{
    // A Wednesday; its week began on Monday 1 June.
    private static readonly DateTimeOffset Wednesday = new(2026, 6, 3, 10, 0, 0, TimeSpan.Zero);

    private PhoneLaunch? launch;
    private readonly List<string> requests = new();

    public void Dispose()
    {
        Log.RemoveSink(Listen);
        launch?.Dispose();
        CountryAndTimeAnswers.NetworkTime = null;
        Network.IsOnline = true;
        AgeGateManager.Age = 30;
    }

    private void Listen(LogLevel level, string message)
    {
        if (message.StartsWith("GLOBAL REQUEST:", StringComparison.Ordinal) || message.StartsWith("FRIENDS REQUEST:", StringComparison.Ordinal))
            requests.Add(message[..message.IndexOf(':')]);
    }

    private Varokan.Engine.Hosting.HeadlessHost Host => launch!.Host;

    /// <summary>A returning player with <paramref name="best"/> as his best run, on the menu.</summary>
    private void ToMenu(int best, TimeProvider? clock = null, ServiceRequestsTests.Fault fault = default)
    {
        launch = new PhoneLaunch("rankings", clock: clock, services: true, network: inner => new ServiceRequestsTests.FailingHost(inner, fault));
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        // A device date set back meets the network's on the way in, which may read as days away.
        Touches.CloseLaunchPopups(launch.Host);
        DataManager.instance!.setHighScore(best);
        DataManager.instance.SetUnsubmittedHighScore(best);
        Log.AddSink(Listen);
    }

    private void Tap(string name, float seconds = 1f)
    {
        Finger.Tap(Host, name);
        Host.Run(seconds);
    }

    private static LeaderBoardPanel Panel => GUIManager.instance!.leaderboardPanel!.GetComponent<LeaderBoardPanel>()!;

    // The rows of a board as a player reads them: rank, name, score.
    private static List<string> Rows(Varokan.Engine.Scenes.SceneObject grid)
    {
        var rows = new List<string>();
        foreach (var row in grid.GetComponentsInChildren<LeaderBoardProfile>())
            rows.Add($"{row.rankLabel!.Text} {row.nameLabel!.Text} {row.scoreLabel!.Text}");
        return rows;
    }

    // What marks the top rows and the player's own: the medal shown, then "*" for the highlight.
    private static List<string> Marks(Varokan.Engine.Scenes.SceneObject grid)
    {
        var marks = new List<string>();
        foreach (var row in grid.GetComponentsInChildren<LeaderBoardProfile>())
            marks.Add((row.medalImage!.SceneObject.ActiveSelf ? row.medalImage.SpriteName : "-") + (row.highlightedImage!.SceneObject.ActiveSelf ? "*" : ""));
        return marks;
    }

    private void SignInFromTheWorldTab()
    {
        ((LocalFacebook)Varokan.Game.Platform.Phone.Facebook!).DialogAnswer = () => true;
        if (!Panel.SceneObject.ActiveInHierarchy) Tap("Button.MENU_LEADERBOARDS");
        Tap("Tab.LB_GLOBAL");
        Tap("Button.FB_POPUP_YES", 2f);
        Assert.True(FacebookSDKManager.instance!.IsPlayerLoggedIn(), "The invitation's button did not sign in");
        // Whatever the login opened over the rankings, the player closes it and opens them again.
        Touches.CloseLaunchPopups(Host);
        if (!Panel.SceneObject.ActiveInHierarchy) Tap("Button.MENU_LEADERBOARDS", 2f);
        else Host.Run(2f);
    }

    /// <summary>A player with a best of 4000 signed in on the rankings, with one service refusing or stalling.</summary>
    private void SignedInWithAFailing(string host, ServiceRequestsTests.FaultKind kind)
    {
        ToMenu(best: 4000, fault: new ServiceRequestsTests.Fault(host, kind));
        // The host's wait for replies would hold every step on the stalled one; the game's own time-outs are measured here.
        Host.WaitsForReplies = false;
        SignInFromTheWorldTab();
    }

    [Fact]
    public void Signed_out_the_friends_are_the_bots_and_the_world_tab_offers_the_login_that_brings_the_real_boards()
    {
        ToMenu(best: 12200);
        Tap("Button.MENU_LEADERBOARDS");
        var bots = Rows(Panel.friendList_Grid!);
        Assert.Equal("1 Zeb Lark 52000", bots[0]);
        Assert.Contains("6 Me 12200", bots);
        Assert.Empty(requests);

        SignInFromTheWorldTab();
        // The player's best went to the service, which now ranks him among his friends.
        Assert.Equal(0, DataManager.instance!.GetUnsubmittedHighScore());
        var friends = Rows(Panel.friendList_Grid!);
        Assert.Equal(["1 Sample 12200", "2 Rhea 5400", "3 Ivo 3100", "4 Tamsin 1800", "5 Bodhi 900"], friends);
        var own = Panel.friendList_Grid!.GetComponentsInChildren<LeaderBoardProfile>()[0];
        Assert.True(own.highlightedImage!.SceneObject.ActiveSelf, "The player's own row is not marked");

        requests.Clear();
        Tap("Tab.LB_GLOBAL", 2f);
        Assert.Equal(["1 Quinn 24000", "2 Esme 16500", "3 Sample 12200", "4 Arlo 11200"], Rows(Panel.globalList_Grid!).GetRange(0, 4));
        Tap("Tab.LB_FRIENDS");
        Tap("Tab.LB_WEEKLY", 2f);
        // One request serves the world and the periodic board, and a tab seen once is not asked again.
        Assert.Equal(["GLOBAL REQUEST"], requests);
        Assert.Equal("This week", Panel.weeklyTab_Label!.Text);
        Assert.Equal("1 Sample 12200", Rows(Panel.weeklyList_Grid!)[0]);
        // The periodic rows came with the world's reply while their board was hidden: shown now, they keep their marks.
        Assert.Equal(["medal_gold*", "medal_silver", "medal_bronze", "-"], Marks(Panel.weeklyList_Grid!).GetRange(0, 4));
        Tap("Tab.LB_GLOBAL");
        Assert.Equal(["medal_gold", "medal_silver", "medal_bronze*", "-"], Marks(Panel.globalList_Grid!).GetRange(0, 4));
    }

    [Fact]
    public void Signed_out_the_weekly_challenge_button_asks_for_the_login_and_opens_the_challenge_once_signed_in()
    {
        ToMenu(best: 4000);
        ((LocalFacebook)Varokan.Game.Platform.Phone.Facebook!).DialogAnswer = () => true;
        Tap("Button.MENU_LEADERBOARDS");
        Tap("Button.WEEKLY_TITLE");
        var gui = GUIManager.instance!;
        Assert.False(gui.weeklyChallengeScreen!.ActiveInHierarchy, "The weekly challenge opened without a login");
        Tap("Button.FB_POPUP_YES", 3f);

        Assert.True(FacebookSDKManager.instance!.IsPlayerLoggedIn(), "The invitation's button did not sign in");
        Assert.True(gui.weeklyChallengeScreen.ActiveInHierarchy, "The weekly challenge did not open after the login");
        var tabs = gui.weeklyChallengeScreen.GetComponent<WeeklyChallengeTabEventListener>()!;
        // A login for the challenge alone sends no score, so this week's players are the friends so far.
        Assert.Equal("1 Rhea Sample 2700", ChallengeRows(tabs.PlayersList!, withWeek: false)[0]);
    }

    [Fact]
    public void A_minor_has_the_friends_tab_alone_readable_over_the_bots_and_nothing_that_offers_a_login()
    {
        ToMenu(best: 500);
        AgeGateManager.Age = AgeGateManager.LegalAge - 3;
        Tap("Button.MENU_LEADERBOARDS");
        var tappable = new List<Widget>();
        UiSystem.CollectTappable(tappable);
        var tabs = tappable.FindAll(w => w.Name.StartsWith("Tab.", StringComparison.Ordinal)).ConvertAll(w => w.Name);
        Assert.Equal(["Tab.LB_FRIENDS"], tabs);
        Assert.DoesNotContain(tappable, w => w.Name == "Button.WEEKLY_TITLE");
        // The tab's face stands under its own caption, the selected tab's white on teal.
        var friends = Panel.friendsTab_Label!;
        Assert.True(Panel.friendsTab_Tex!.SceneObject.ActiveInHierarchy, "The friends tab has no face");
        Assert.Equal(friends.CanvasRect.Center, Panel.friendsTab_Tex.CanvasRect.Center);
        Assert.Equal("11 Me 500", Rows(Panel.friendList_Grid!)[^1]);
    }

    [Fact]
    public void Offline_the_rankings_show_the_bots_and_the_world_tab_says_there_is_no_network()
    {
        ToMenu(best: 500);
        Network.IsOnline = false;
        Tap("Button.MENU_LEADERBOARDS");
        Assert.NotEmpty(Rows(Panel.friendList_Grid!));
        Tap("Tab.LB_GLOBAL");
        Assert.Equal(Globals.GetText("No_Network_Connection"), GUIManager.instance!.fullyUpgradePopUp!.m_desc!.Text);
        Assert.Empty(requests);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(-10)]
    public void A_best_posted_while_the_device_date_was_moved_counts_in_the_real_week_once_the_date_is_back(int days)
    {
        CountryAndTimeAnswers.NetworkTime = () => Wednesday.UtcDateTime;
        var device = new DeviceDate(Wednesday.AddDays(days));
        ToMenu(best: 13000, clock: device);
        SignInFromTheWorldTab();
        Tap("Button.Back");

        device.Now = Wednesday;
        Tap("Button.MENU_LEADERBOARDS", 2f);
        Tap("Tab.LB_WEEKLY", 2f);
        Assert.Equal("1 Sample 13000", Rows(Panel.weeklyList_Grid!)[0]);
    }

    // The weekly challenge's rows as a player reads them.
    private static List<string> ChallengeRows(Varokan.Engine.Scenes.SceneObject list, bool withWeek)
    {
        var rows = new List<string>();
        foreach (var row in list.GetComponent<SocialRowList>()!.Achievements)
        {
            string Text(string child) => row.Transform.Find(child)!.SceneObject.GetComponent<Label>()!.Text;
            rows.Add($"{Text("Serial Number")} {Text("FriendName")} {Text("Score")}" + (withWeek ? " " + Text("Week") : ""));
        }
        return rows;
    }

    [Theory]
    // A Wednesday seen from a device a fortnight ahead: last week is still the one before the real one.
    [InlineData("2026-06-03T10:00:00Z", 14, "25 May - 31 May")]
    // A Sunday still belongs to the week that began on Monday: last week's winner is not this week's.
    [InlineData("2026-06-07T20:00:00Z", 0, "25 May - 31 May")]
    public void The_weekly_challenge_lists_this_weeks_players_and_the_winners_of_the_weeks_before_the_real_one(string real, int deviceDays, string lastWeek)
    {
        var now = DateTimeOffset.Parse(real, System.Globalization.CultureInfo.InvariantCulture);
        CountryAndTimeAnswers.NetworkTime = () => now.UtcDateTime;
        ToMenu(best: 4000, clock: new DeviceDate(now.AddDays(deviceDays)));
        SignInFromTheWorldTab();
        Tap("Button.WEEKLY_TITLE", 3f);
        var gui = GUIManager.instance!;
        Assert.True(gui.weeklyChallengeScreen!.ActiveInHierarchy, "The weekly challenge did not open");
        Assert.False(Panel.SceneObject.ActiveInHierarchy, "The rankings stay open under the weekly challenge");
        var tabs = gui.weeklyChallengeScreen.GetComponent<WeeklyChallengeTabEventListener>()!;
        Assert.Equal(["1 Sample Player 4000", "2 Rhea Sample 2700", "3 Ivo Sample 1550", "4 Tamsin Sample 900", "5 Bodhi Sample 450"], ChallengeRows(tabs.PlayersList!, withWeek: false));

        Tap("Tab.WEEKLY_WINNERS", 2f);
        var winners = ChallengeRows(tabs.WinnersList!, withWeek: true);
        Assert.Equal($"1 Rhea Sample 5400 {lastWeek}", winners[0]);

        Tap("Button.Back");
        Assert.False(gui.weeklyChallengeScreen.ActiveInHierarchy);
        Assert.True(gui.mainMenuPanel!.ActiveInHierarchy, "Back from the weekly challenge did not lead to the menu");
    }

    [Theory]
    [InlineData(ServiceRequestsTests.FaultKind.Refuse)]
    [InlineData(ServiceRequestsTests.FaultKind.Stall)]
    public void A_weekly_challenge_service_that_refuses_or_never_answers_closes_its_screen_to_the_menu_saying_the_network_could_not_be_reached_within_its_time_out(ServiceRequestsTests.FaultKind kind)
    {
        SignedInWithAFailing("weekly.varokan.invalid", kind);
        var gui = GUIManager.instance!;
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Tap("Button.WEEKLY_TITLE");
        Assert.True(Host.RunUntilReal(() => !gui.weeklyChallengeScreen!.ActiveInHierarchy, TimeSpan.FromSeconds(30)),
            $"The weekly challenge still waited for its players after {clock.Elapsed.TotalSeconds:0} s");
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(25), $"The stats request was given up on after {clock.Elapsed.TotalSeconds:0} s");
        Assert.True(gui.mainMenuPanel!.ActiveInHierarchy, "The weekly challenge closed to no menu");
        Assert.True(gui.fullyUpgradePopUp!.SceneObject.ActiveInHierarchy, "Nothing told the player");
        // Online, the player is not told that he is offline: only the service failed.
        Assert.Equal("Could not reach the network. Please try again later.", gui.fullyUpgradePopUp.m_desc!.Text);
        // Nothing was parsed: the next request starts from the last good reply's lists, not a half-made one.
        Assert.False(SocialManager.instance!.isWeeklyChallengeParsingDone);
    }

    [Fact]
    public void A_picture_host_that_never_answers_leaves_the_weekly_challenges_players_shown_with_their_placeholders_within_its_time_out()
    {
        SignedInWithAFailing("graph.varokan.invalid", ServiceRequestsTests.FaultKind.Stall);
        var gui = GUIManager.instance!;
        var tabs = gui.weeklyChallengeScreen!.GetComponent<WeeklyChallengeTabEventListener>()!;
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Tap("Button.WEEKLY_TITLE");
        Assert.True(Host.RunUntilReal(() => tabs.PlayersList!.GetComponent<SocialRowList>()!.Achievements.Length > 0, TimeSpan.FromSeconds(30)),
            $"The weekly challenge still waited for its pictures after {clock.Elapsed.TotalSeconds:0} s");
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(25), $"The pictures were given up on after {clock.Elapsed.TotalSeconds:0} s");
        Assert.Equal("1 Sample Player 4000", ChallengeRows(tabs.PlayersList!, withWeek: false)[0]);
        Assert.All(SocialManager.instance!.playersProfilePics_WC[..FacebookUserData.playersCount_WC], p => Assert.Same(SocialManager.instance.defaultProfilePic, p));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Headings_stay_in_the_heavy_weight_on_the_weekly_challenge_and_after_it_in_either_language(int language)
    {
        launch = new PhoneLaunch("rankings-fonts", services: true);
        Prefs.SetInt("language", language);
        Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        SignInFromTheWorldTab();
        Tap("Button.WEEKLY_TITLE", 2f);
        string heading = Varokan.Content.Kit.Screens.Theme.Current.HeadingFont;
        Assert.Equal(GameFonts.Bold, FontAliases.Resolve(heading));
        Tap("Button.Back");
        Assert.Equal(GameFonts.Bold, FontAliases.Resolve(heading));
    }

    [Theory]
    [InlineData(ServiceRequestsTests.FaultKind.Refuse)]
    [InlineData(ServiceRequestsTests.FaultKind.Stall)]
    public void A_leaderboard_service_that_refuses_or_never_answers_is_given_up_on_within_its_time_out_and_back_leads_to_the_menu(ServiceRequestsTests.FaultKind kind)
    {
        SignedInWithAFailing("leaderboard.varokan.invalid", kind);
        Tap("Button.Back");
        requests.Clear();
        var gui = GUIManager.instance!;
        var toasts = Varokan.Engine.Scenes.SceneObject.FindFirst<ToastStrip>()!;
        var clock = System.Diagnostics.Stopwatch.StartNew();

        // The friends board waits on the score's submission; once that is refused or given up, the player is told.
        Tap("Button.MENU_LEADERBOARDS");
        Assert.True(Host.RunUntilReal(() => toasts.Showing == LeaderBoardManager.FriendsFailedToast, TimeSpan.FromSeconds(30)),
            $"Nothing told the player after {clock.Elapsed.TotalSeconds:0} s");
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(25), $"The submission was given up on after {clock.Elapsed.TotalSeconds:0} s");
        Assert.False(gui.loadingPanel!.ActiveInHierarchy, "The loading panel shows over a board that will not come");
        // The best run is still to be sent, and no friends board was asked for without it.
        Assert.Equal(4000, DataManager.instance!.GetUnsubmittedHighScore());
        Assert.Empty(requests);

        // The world tab's board is given up on too: its loading panel goes within the time-out.
        clock.Restart();
        Tap("Tab.LB_GLOBAL");
        Assert.True(Host.RunUntilReal(() => !gui.loadingPanel.ActiveInHierarchy, TimeSpan.FromSeconds(30)),
            $"The world tab was still loading after {clock.Elapsed.TotalSeconds:0} s");
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(25), $"The world board was given up on after {clock.Elapsed.TotalSeconds:0} s");
        Assert.Equal(["GLOBAL REQUEST"], requests);

        Tap("Button.Back");
        Assert.False(Panel.SceneObject.ActiveInHierarchy);
        Assert.True(gui.mainMenuPanel!.ActiveInHierarchy, "Back from the rankings did not lead to the menu");
    }
}
