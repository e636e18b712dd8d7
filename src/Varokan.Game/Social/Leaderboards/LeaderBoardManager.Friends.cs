using System.Collections;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Game.Data;
using Varokan.Game.Platform;

namespace Varokan.Game.Social;

// The friends chain: the friends list from the graph service, the submission, then the friends
// board, of which the top five and the rows around the player are shown.
public partial class LeaderBoardManager
{
    public const string FriendsFailedToast = "Invalid response from server. Cannot fetch FB friends.";

    /// <summary>How many more times a reply that lacks the player's name is fetched again.</summary>
    private const int NameRetries = 1;

    private int nameRetriesLeft = NameRetries;

    public IEnumerator GetFacebookFriendsData()
    {
        // One listener at a time: a chain started while another waits must not answer twice.
        FacebookSDKManager.OnGraphApiSucceded -= HandleGraphrequest;
        FacebookSDKManager.OnGraphApiSucceded += HandleGraphrequest;
        FacebookSDKManager.instance?.GraphAPI("/me/friends", "GET", null);
        yield return null;
    }

    public void HandleGraphrequest(FacebookResult result)
    {
        m_friendlist = "";
        FacebookSDKManager.OnGraphApiSucceded -= HandleGraphrequest;
        if (LeaderboardWire.ParseObject(result.RawResult)?["data"] is not JArray friends) return;
        var ids = new List<string>();
        foreach (var friend in friends)
            if (friend is JObject f) ids.Add(LeaderboardWire.TextOf(f["id"]));
        m_friendlist = string.Join(",", ids);
        StartRoutine(SetFacebookData(() => StartRoutine(GetFBFriendsScoreData())));
    }

    public IEnumerator GetFBFriendsScoreData()
    {
        if (fetchingFriendList) yield break;
        fetchingFriendList = true;
        var game = Game;
        string json = LeaderboardWire.FriendsJson(game?.m_userID ?? "", SocialSettings.LeaderboardGameId, m_friendlist, fetchCount);
        Log.Info("FRIENDS REQUEST:" + json);
        friendsResponse = PostJson(LeaderboardWire.FriendsPath, json).Send();
        yield return friendsResponse;
        var reply = friendsResponse;
        friendsResponse = null;
        var root = reply.Result == WebResult.Success ? LeaderboardWire.ParseObject(reply.Text) : null;
        var result = root?["result"] as JObject;
        if (root is null || LeaderboardWire.TextOf(root["status"]) != "ok" || result is null || !result.HasValues)
        {
            FriendsFailed();
            yield break;
        }
        if (OwnRowLacksName(result, game?.m_userID ?? ""))
        {
            fetchingFriendList = false;
            // The service learns the name from a submission; one more round gives it the chance.
            if (nameRetriesLeft-- > 0 && FacebookSDKManager.isValidLogin) StartRoutine(GetFacebookFriendsData());
            else
            {
                // Given up for this round; the next opening of the board gets its own retry.
                nameRetriesLeft = NameRetries;
                ShowToast(FriendsFailedToast);
            }
            yield break;
        }
        nameRetriesLeft = NameRetries;
        ParseResponse_JSON(result, LeaderBoardType.Friends);
    }

    private static bool OwnRowLacksName(JObject result, string me)
    {
        if (result["global"] is not JArray rows) return false;
        foreach (var entry in rows)
        {
            if (entry is not JObject row || LeaderboardWire.TextOf(row["id"]) != me) continue;
            return row["userDetail"] is not JObject detail || string.IsNullOrEmpty(LeaderboardWire.TextOf(detail["name"]));
        }
        return false;
    }

    private void FriendsFailed()
    {
        fetchingFriendList = false;
        FriendsUnavailable();
    }

    /// <summary>Tells the player that the friends board will not come this time.</summary>
    public void FriendsUnavailable() => ShowToast(FriendsFailedToast);

    private void ShowToast(string text) => Game?.ShowToastmsg(text);

    /// <summary>Ranks the friends rows, adds the player when missing, and downloads the window's rows.</summary>
    public void ProcessFriendsData(List<FBUserData> rows)
    {
        userDataList = StableByRank(rows);
        for (int i = 0; i < userDataList.Count; i++) userDataList[i].rank = i + 1;
        string me = Game?.m_userID ?? "";
        int index = userDataList.FindIndex(r => r.id == me);
        if (index < 0)
        {
            InsertUser(userDataList);
            index = userDataList.Count - 1;
        }
        var positions = FriendsWindow(userDataList.Count, index, fetchCount);
        var shown = new List<FBUserData>(positions.Count);
        foreach (int p in positions)
        {
            var row = userDataList[p];
            row.picUrl = SocialSettings.PictureUrl(row.id);
            shown.Add(row);
        }
        StartDownloads(shown, LeaderBoardType.Friends, shown.Count);
    }

    /// <summary>
    /// Which rows of a friends board of <paramref name="rows"/> rows are shown: all of them when
    /// they fit, else the top five and five around the player (with up to two below him).
    /// </summary>
    public static List<int> FriendsWindow(int rows, int playerIndex, int fetchCount)
    {
        int count = Math.Min(fetchCount, rows);
        var positions = new List<int>();
        int top = rows > count ? count - 5 : count;
        for (int p = 0; p < top; p++) positions.Add(p);
        if (playerIndex > count - 1)
        {
            int after = Math.Clamp(rows - 1 - playerIndex, DOWN_RANK, UP_RANK);
            for (int p = playerIndex + after - 4; p <= playerIndex + after; p++) positions.Add(p);
        }
        else
        {
            for (int p = count - 5; p < count; p++) positions.Add(p);
        }
        // Only the first count positions are shown, each once and inside the board.
        var window = new List<int>(count);
        foreach (int p in positions)
            if (window.Count < count && p >= 0 && p < rows && !window.Contains(p)) window.Add(p);
        return window;
    }

    /// <summary>
    /// The friend to beat next is the one with the lowest score at or above the player's best; it
    /// does not depend on which picture happened to arrive last.
    /// </summary>
    private void NoteFriendToBeat(List<FBUserData> board)
    {
        var data = DataManager.instance;
        if (data is null) return;
        string me = Game?.m_userID ?? "";
        int best = data.getHighScore(), next = int.MaxValue;
        foreach (var row in board)
            if (row.id != me && row.score >= best && row.score < next) next = row.score;
        if (next != int.MaxValue) data.NextFriendsScore = next;
    }
}
