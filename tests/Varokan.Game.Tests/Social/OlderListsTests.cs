/*
 * Drives the older two-tab leaderboard screen, whose rows need a parsed reply from SocialManager
 * as well as, for friends, the names from the local graph service. The constructor builds the
 * screen by hand, wires its lists and tabs, and signs in. Tests activate the screen, feed it a
 * reply through ParseUserInfo_LB and wait for rows or for the active list to change. Rows are read
 * from static dictionaries, which the screen empties on a tab change and when it is hidden.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;

namespace Varokan.Game.Tests.Social;

/// <summary>The older tabbed list screen over the older leaderboard reply and the local graph service.</summary>
public sealed class OlderListsTests : SocialTest
{
    /// <summary>
    /// The friends here are called "a" and "b", which match nobody in the graph. That shows that
    /// scores are paired with graph friends by position, and that the reply's names aren't
    /// displayed.
    /// </summary>
    private const string Reply = """
        {"status":true,"id":7,
         "friendsPoints":[{"name":"a","picture":"","rank":3,"points":500},{"name":"b","picture":"","rank":4,"points":300}],
         "gamePoints":[{"name":"Quinn","picture":"","rank":1,"points":24000}]}
        """;

    private LeaderboardTabEventListener tabs = null!;

    public OlderListsTests()
    {
        LoadSocial();
        var screen = new SceneObject("OlderLeaderboard");
        // Inactive before the component is added, so the screen doesn't start working until the
        // test activates it, with its lists, tabs and button already assigned.
        screen.SetActive(false);
        screen.Transform.SetParent(Root.Transform, false);
        tabs = screen.AddComponent<LeaderboardTabEventListener>();
        tabs.FriendList = ListUnderRoot<LeaderboardFriendsList>("FriendList", screen).SceneObject;
        tabs.GlobalList = ListUnderRoot<LeaderboardGlobalList>("GlobalList", screen).SceneObject;
        tabs.FriendTab = new SceneObject("FriendTab").AddComponent<Sprite>();
        tabs.GlobalTab = new SceneObject("GlobalTab").AddComponent<Sprite>();
        tabs.GlobalTabButton = tabs.GlobalTab.SceneObject.AddComponent<Button>();
        tabs.GlobalTabButton.SpriteTarget = tabs.GlobalTab;
        LocalFacebook.LogInWithReadPermissions(["user_friends"], _ => { });
        Host.Step(2);
    }

    /// <summary>
    /// Joins each row as name:score:serial, for example "Quinn:24000:1". Rows are looked up by keys
    /// 0 to Count - 1, so a gap in the numbering throws and fails the test.
    /// </summary>
    private static string Names(Dictionary<int, SceneObject> rows) =>
        string.Join(" ", Enumerable.Range(0, rows.Count).Select(i => Text(rows[i], "FriendName") + ":" + Text(rows[i], "Score") + ":" + Text(rows[i], "Serial Number")));

    private static string Text(SceneObject row, string child) => row.Transform.Find(child)!.SceneObject.GetComponent<Label>()!.Text;

    [Fact]
    public void The_friends_tab_waits_for_the_reply_then_names_the_graphs_friends_with_the_replys_scores_and_the_global_tab_follows()
    {
        tabs.SceneObject.SetActive(true);
        Host.Step(3);
        // The login alone gives the graph's friends, but the rows must hold back until the reply
        // with the scores has been parsed.
        Assert.Empty(LeaderboardFriendsList.Friends_Dic);

        SocialManager.instance!.ParseUserInfo_LB(Reply);
        Until(() => LeaderboardFriendsList.Friends_Dic.Count > 0, "the friends rows");

        // The local graph knows four friends; the older reply scored the first two of them.
        Assert.Equal("Rhea Sample:500:3 Ivo Sample:300:4 Tamsin Sample:0:0 Bodhi Sample:0:0", Names(LeaderboardFriendsList.Friends_Dic));
        Assert.True(tabs.FriendList!.ActiveSelf);
        Assert.False(tabs.GlobalList!.ActiveSelf);
        Assert.Equal((SocialTabs.SelectedTab, SocialTabs.UnselectedTab), (tabs.FriendTab!.SpriteName, tabs.GlobalTab!.SpriteName));

        tabs.SetGlobalTab();
        Until(() => LeaderboardGlobalList.Global_Dic.Count > 0, "the global rows");
        // The friends' rows are gone as soon as the global ones exist, so the two lists don't keep
        // rows side by side.
        Assert.Empty(LeaderboardFriendsList.Friends_Dic);
        Assert.Equal("Quinn:24000:1", Names(LeaderboardGlobalList.Global_Dic));
        Assert.True(tabs.GlobalList.ActiveSelf);
        Assert.False(tabs.FriendList.ActiveSelf);

        tabs.SceneObject.SetActive(false);
        Assert.Empty(LeaderboardGlobalList.Global_Dic);
    }

    [Fact]
    public void An_empty_reply_ends_the_wait_with_no_rows()
    {
        tabs.SceneObject.SetActive(true);
        SocialManager.instance!.ParseUserInfo_LB("{\"friendsPoints\":[],\"gamePoints\":[]}");
        // With no rows to wait for, the switch of the active list is the sign that the tab has
        // finished loading.
        Until(() => tabs.FriendList!.ActiveSelf && !tabs.GlobalList!.ActiveSelf, "the friends tab");
        tabs.SetGlobalTab();
        Until(() => tabs.GlobalList!.ActiveSelf && !tabs.FriendList!.ActiveSelf, "the global tab");
        Assert.Empty(LeaderboardGlobalList.Global_Dic);
        // Nothing had to be downloaded, yet the pictures must still count as loaded, or a tab
        // waiting on that flag would never open.
        Assert.True(SocialManager.instance.GlobalPicsLoaded);
        // The global tab's button keeps looking selected after a hover, until the other tab is chosen.
        Assert.Equal(SocialTabs.SelectedTab, tabs.GlobalTabButton!.NormalSprite);
        tabs.SetFriendsTab();
        Until(() => tabs.FriendList!.ActiveSelf, "the friends tab again");
        Assert.Equal((SocialTabs.UnselectedTab, SocialTabs.UnselectedTab), (tabs.GlobalTabButton.NormalSprite, tabs.GlobalTab!.SpriteName));
    }
}
