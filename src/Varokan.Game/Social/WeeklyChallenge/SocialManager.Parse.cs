/*
 * Copies a JSON reply into the static arrays of FacebookUserData without binding it to typed
 * models. ParseUserInfo_WC and ParseUserInfo_LB each reset their counts, describe two target lists
 * and start the same walk. Visit descends through the tree, Value sorts the leaves by type, and
 * Number and Text store them by the last member name seen. Both parsers share first, second,
 * current, key and weeklyWalk, so the two lists must be set before the walk begins. Picture loads
 * start during the walk, and the parsing-done flag is raised after it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Social;

// The parse of the weekly-challenge and the older leaderboard replies: a walk in document order
// in which a row's "points" closes the row. Rows past the last slot are ignored.
public partial class SocialManager
{
    /// <summary>One list of rows that a reply's array fills.</summary>
    private sealed class RowList(string arrayKey, string[] names, long[] scores, int[] ranks, string[] pictures,
        Func<int> count, Action<int> setCount, Action<string, int> loadPicture)
    {
        public readonly string ArrayKey = arrayKey;
        public readonly string[] Names = names, Pictures = pictures;
        public readonly long[] Scores = scores;
        public readonly int[] Ranks = ranks;
        /// <summary>
        /// The count is a static field of FacebookUserData, which a list cannot hold by reference,
        /// so it is reached through a getter and a setter.
        /// </summary>
        public int Count { get => count(); set => setCount(value); }
        /// <summary>
        /// With 20 slots, a count of 19 still lets index 19 be filled; at 20 the list takes nothing
        /// more.
        /// </summary>
        public bool HasRoom => Count < FacebookUserData.Slots;
        public void LoadPicture(string url, int index) => loadPicture(url, index);
    }

    private RowList? first, second, current;
    private bool weeklyWalk;

    /// <summary>
    /// Zeroes the counts but not the arrays, so entries at or past a count may date from an earlier
    /// reply. Text that is not JSON leaves the lists empty, yet still raises the done flag and
    /// hides the loading panel.
    /// </summary>
    public void ParseUserInfo_WC(string text)
    {
        FacebookUserData.Global_Friends = FacebookUserData.Local_Friends = 0;
        FacebookUserData.WinnersCount_WC = FacebookUserData.playersCount_WC = 0;
        FacebookUserData.isGlobalList = FacebookUserData.isFriendList = false;
        FacebookUserData.isWinnersList_WC = FacebookUserData.isPlayersList_WC = false;
        first = new RowList("Players", FacebookUserData.playerName_WC, FacebookUserData.playerScore_WC, FacebookUserData.playerRank_WC,
            FacebookUserData.playersPics_WC, () => FacebookUserData.playersCount_WC, n => FacebookUserData.playersCount_WC = n,
            (url, i) => StartRoutine(LoadPlayerProfilePic_WC(url, i)));
        second = new RowList("LastWeeksWinner", FacebookUserData.winnerName_WC, FacebookUserData.winnerScore_WC, FacebookUserData.winnerRank_WC,
            FacebookUserData.winnersPic_WC, () => FacebookUserData.WinnersCount_WC, n => FacebookUserData.WinnersCount_WC = n,
            (url, i) => StartRoutine(LoadWinnerProfilePic_WC(url, i)));
        if (Parse(text) is { } root) accessData_WC(root);
        isWeeklyChallengeParsingDone = true;
        GUIManager.instance?.ShowLoadingPanel(false);
    }

    /// <summary>
    /// Leaves the weekly lists alone. The done flag is down during the walk and up after it, even
    /// when the text was not JSON.
    /// </summary>
    public void ParseUserInfo_LB(string text)
    {
        FacebookUserData.Global_Friends = FacebookUserData.Local_Friends = 0;
        FacebookUserData.isGlobalList = FacebookUserData.isFriendList = false;
        isLeaderboardsParsingDone = false;
        first = new RowList("friendsPoints", FacebookUserData.Local_name, FacebookUserData.Local_Score, FacebookUserData.Local_rank,
            FacebookUserData.LocalUsersPic, () => FacebookUserData.Local_Friends, n => FacebookUserData.Local_Friends = n,
            (url, i) => StartRoutine(LoadLocalProfilePic(url, i)));
        second = new RowList("gamePoints", FacebookUserData.Global_name, FacebookUserData.Global_Score, FacebookUserData.Global_rank,
            FacebookUserData.GlobalUserPic, () => FacebookUserData.Global_Friends, n => FacebookUserData.Global_Friends = n,
            (url, i) => StartRoutine(LoadGlobalProfilePic(url, i)));
        if (Parse(text) is { } root) accessData_LB(root);
        isLeaderboardsParsingDone = true;
    }

    private static JToken? Parse(string text)
    {
        try
        {
            return JToken.Parse(text);
        }
        catch (JsonException e)
        {
            Log.Info("Weekly challenge: the reply is not JSON: " + e.Message);
            return null;
        }
    }

    // The weekly reply: players and last week's winners.
    private void accessData_WC(JToken node) => Walk(node, weekly: true);

    // The older leaderboard reply: friends and everyone.
    private void accessData_LB(JToken node) => Walk(node, weekly: false);

    private void Walk(JToken root, bool weekly)
    {
        weeklyWalk = weekly;
        current = null;
        key = "";
        Visit(root);
    }

    private void Visit(JToken node)
    {
        switch (node)
        {
            case JObject obj:
                foreach (var member in obj.Properties())
                {
                    key = member.Name;
                    Visit(member.Value);
                }
                break;
            case JArray array:
                foreach (var element in array)
                {
                    // The key names the array only at its first element: after a row in Players it
                    // holds that row's last member name, such as points. Later elements match
                    // neither list and rely on current keeping its value. It is not cleared when
                    // the array ends, so the player's own id, name and points must come before the
                    // first list.
                    if (key == first!.ArrayKey) current = first;
                    else if (key == second!.ArrayKey) current = second;
                    SetListFlags();
                    Visit(element);
                }
                break;
            case JValue value:
                Value(value);
                break;
        }
    }

    /// <summary>
    /// Runs for each array element, so the list entered last is the one still flagged after the
    /// walk.
    /// </summary>
    private void SetListFlags()
    {
        bool firstOn = current == first, secondOn = current == second;
        if (weeklyWalk)
        {
            FacebookUserData.isPlayersList_WC = firstOn;
            FacebookUserData.isWinnersList_WC = secondOn;
        }
        else
        {
            FacebookUserData.isFriendList = firstOn;
            FacebookUserData.isGlobalList = secondOn;
        }
    }

    private void Value(JValue value)
    {
        var list = current;
        switch (value.Type)
        {
            case JTokenType.Integer or JTokenType.Float:
                Number(list, value);
                break;
            case JTokenType.String:
                Text(list, (string?)value ?? "");
                break;
            case JTokenType.Boolean:
                // Taken at any depth, whichever list is current.
                if (key == "status") FacebookUserData.isLoggedin = (bool)value;
                break;
            case JTokenType.Null:
                if (weeklyWalk) Log.Info("NULL");
                break;
        }
    }

    private void Number(RowList? list, JValue value)
    {
        switch (key)
        {
            case "id" when list is null:
                FacebookUserData.PlayerID = value.Value<float>();
                Prefs.SetFloat(PlayerIdKey, FacebookUserData.PlayerID);
                break;
            case "rank" when list is { HasRoom: true }:
                // A fraction is cut off: 3.7 is stored as 3.
                list.Ranks[list.Count] = (int)value.Value<double>();
                break;
            case "points" when list is not null:
                // The room check sits inside the case, not in its guard: otherwise the points of a
                // 21st row would fall to the next case and replace the player's own.
                if (!list.HasRoom) break;
                list.Scores[list.Count] = (long)value.Value<double>();
                // Moves on to the next slot, so a row's other fields must precede its points; a
                // name read after them would go to the following row.
                list.Count++;
                break;
            case "points":
                FacebookUserData.Playerpoints = value.Value<float>();
                // Only raises the local score: with 1200 stored, 1500 is passed on and 900 is
                // ignored. The cap keeps the cast in range, so 3000000000 becomes 2147483647.
                if (DataManager.instance is { } data && data.getHighScore() < (long)FacebookUserData.Playerpoints)
                    data.setHighScore((int)Math.Min(int.MaxValue, (long)FacebookUserData.Playerpoints));
                break;
        }
    }

    private void Text(RowList? list, string text)
    {
        int winners = FacebookUserData.WinnersCount_WC;
        switch (key)
        {
            // Dates are placed by the winner count, not by the current list, so a winner's dates
            // must be read before that winner's points raise it.
            case "EndDate" when weeklyWalk && winners < FacebookUserData.Slots:
                FacebookUserData.winnerEndWeek_WC[winners] = text;
                break;
            case "StartDate" when weeklyWalk && winners < FacebookUserData.Slots:
                FacebookUserData.winnerStartWeek_WC[winners] = text;
                break;
            case "name" when list is null:
                FacebookUserData.UserName = text;
                break;
            case "name" when list.HasRoom:
                list.Names[list.Count] = text;
                break;
            case "picture" when list is null:
                FacebookUserData.UserPic = text;
                break;
            case "picture" when list.HasRoom:
                list.Pictures[list.Count] = text;
                // The index is that of the row still being filled, so the load must start before
                // points advances the count.
                list.LoadPicture(text, list.Count);
                break;
        }
    }
}
