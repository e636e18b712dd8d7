using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;

namespace Varokan.Game.Social;

/// <summary>
/// The older tabbed list screen: the friends and the global lists of the older leaderboard reply,
/// each shown once that reply has been parsed and its pictures have loaded.
/// </summary>
public sealed class LeaderboardTabEventListener : SocialTabs
{
    public static LeaderboardTabEventListener? instance;

    public SceneObject? FriendList, GlobalList;
    public Sprite? FriendTab, GlobalTab;

    /// <summary>The global tab's button: choosing that tab makes "tab_selected" its normal picture.</summary>
    public Button? GlobalTabButton;

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        GameManager.instance?.SetArabicFont();
        ScrollView?.ResetPosition();
        Invoke(SetFriendsTab, 0f);
        SetSprites(FriendTab, GlobalTab);
    }

    private TabList Friends => new(FriendList, FriendTab, s => s.isLeaderboardsParsingDone, s => s.LocalPicsLoaded,
        () => FacebookUserData.Local_Friends, s => s.LocalPicsLoaded = true,
        () => FriendList?.GetComponent<LeaderboardFriendsList>()?.ShowFriendsList(), () => SetNormalSprite(GlobalTabButton, false));

    private TabList Global => new(GlobalList, GlobalTab, s => s.isLeaderboardsParsingDone, s => s.GlobalPicsLoaded,
        () => FacebookUserData.Global_Friends, s => s.GlobalPicsLoaded = true,
        () => GlobalList?.GetComponent<LeaderboardGlobalList>()?.ShowGlobalList(), () => SetNormalSprite(GlobalTabButton, true));

    public void SetFriendsTab() => SwitchTab(TabLoading(Friends, Global));

    public void SetGlobalTab() => SwitchTab(TabLoading(Global, Friends));

    public override void Destroydata()
    {
        SocialRowList.DestroyRows(LeaderboardFriendsList.Friends_Dic);
        SocialRowList.DestroyRows(LeaderboardGlobalList.Global_Dic);
    }
}
