using System.Globalization;
using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Platform;
using Varokan.Game.Run;
using Varokan.Game.Social;

namespace Varokan.Game.Ui;

// The friends' scores on the end screen: the first rows of the friends board, and the player's
// own row after them when he ranks below the rows shown.
public partial class EndGamePanel
{
    public const float FriendRowSpacing = 120f;
    public const float DummyRowSpacing = 100f;

    /// <summary>The row template of the friends grid.</summary>
    public Template? Friends_gameObject;

    public int NumberofFriendsShown = 10;
    public Color activeLabelColor = Color.White, inActiveLabelColor = Color.White;

    /// <summary>The missions shown in place of the friends; hidden while the friends show.</summary>
    public SceneObject? missionTab;

    public void OnLeaderBoardDataFetched() => LeaderboardGridObjects();

    // The end screen follows logins and logouts made from it while it shows.
    private void SubscribeToLogins()
    {
        FacebookSDKManager.OnLoginSucceded -= OnLoginSuccess;
        FacebookSDKManager.OnLoginSucceded += OnLoginSuccess;
        FacebookSDKManager.OnLogout -= OnLogout;
        FacebookSDKManager.OnLogout += OnLogout;
    }

    private void UnsubscribeFromLogins()
    {
        FacebookSDKManager.OnLoginSucceded -= OnLoginSuccess;
        FacebookSDKManager.OnLogout -= OnLogout;
    }

    public void OnLoginSuccess(FacebookResult result)
    {
        PanelControls.Show(InviteFriends_btn, false);
        FB?.SetActive(false);
        loadingObject?.SetActive(true);
        StartRoutine(LeaderboardRoutine());
    }

    // A minor never sees the invite button, logged in or not.
    public void OnLogout() => PanelControls.Show(InviteFriends_btn, !AgeGateManager.IsMinor);

    /// <summary>The player's own row of the friends board shows his best score once this run has beaten it.</summary>
    private static void RefreshOwnFriendScore()
    {
        if (LeaderBoardManager.FacebookFriendDataList is not { } friends || DataManager.instance is not { } data) return;
        string me = GameManager.instance?.m_userID ?? "";
        int run = data.getScore(true);
        foreach (var row in friends)
            if (row.id == me && me.Length > 0 && row.score < run) row.score = data.getHighScore();
    }

    public void LeaderboardGridObjects()
    {
        GUIManager.instance?.ShowLeaderboardLoading(false, true);
        ClearFriendRows();
        var friends = LeaderBoardManager.FacebookFriendDataList ?? new List<FBUserData>();
        string me = GameManager.instance?.m_userID ?? "";
        int ownIndex = -1;
        for (int r = 0; r < friends.Count; r++)
        {
            var friend = friends[r];
            bool own = friend.id == me && me.Length > 0;
            if (r < NumberofFriendsShown)
            {
                if (AddFriendRow(friend, r, r + 1) is { } row) Highlight(row, own, own ? activeLabelColor : inActiveLabelColor);
            }
            else if (own)
            {
                Log.Info("User is not in the list");
                ownIndex = r;
            }
        }
        if (ownIndex >= 0 && AddFriendRow(friends[ownIndex], NumberofFriendsShown, ownIndex + 1) is { } ownRow)
            ownRow.EnableHighlightedImage();
        ShowPlayerData(false);
        missionTab?.SetActive(false);
        leaderboardGrid?.SetActive(true);
    }

    /// <summary>A developer aid: two placeholder rows in the friends grid.</summary>
    public void LeaderboardGridObjectsDummy()
    {
        GUIManager.instance?.ShowLeaderboardLoading(false, true);
        ClearFriendRows();
        for (int i = 0; i < 2; i++)
            if (AddFriendRow(new FBUserData { name = "Dummy Name", score = 1000 }, 0, i + 1) is { } row)
                row.Transform.LocalPosition = new Vector3(0, -DummyRowSpacing * i, 0);
        leaderboardGrid?.SetActive(true);
    }

    private LeaderBoardProfile? AddFriendRow(FBUserData friend, int slot, int rank)
    {
        if (leaderboardGrid is null || Friends_gameObject is null) return null;
        var copy = SceneObject.Instantiate(Friends_gameObject, leaderboardGrid.Transform);
        copy.Transform.LocalPosition = new Vector3(0, -FriendRowSpacing * slot, 0);
        if (copy.GetComponent<LeaderBoardProfile>() is not { } profile) return null;
        profile.InitializeProfile(friend);
        profile.SetStyle(slot);
        // The end screen numbers the friends by their place in the list, and shows every score.
        if (profile.rankLabel is not null) profile.rankLabel.Text = rank.ToString(CultureInfo.InvariantCulture);
        if (profile.scoreLabel is not null) profile.scoreLabel.Text = friend.score.ToString(CultureInfo.InvariantCulture);
        profile.medalImage?.SceneObject.SetActive(false);
        return profile;
    }

    private static void Highlight(LeaderBoardProfile row, bool on, Color text)
    {
        row.highlightedImage?.SceneObject.SetActive(on);
        if (row.nameLabel is not null) row.nameLabel.Color = text;
        if (row.scoreLabel is not null) row.scoreLabel.Color = text;
    }

    private void ClearFriendRows()
    {
        if (leaderboardGrid is null) return;
        for (int i = leaderboardGrid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(leaderboardGrid.Transform.GetChild(i).SceneObject);
    }
}
