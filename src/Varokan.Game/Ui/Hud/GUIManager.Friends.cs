using System.Collections;
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Animation;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Platform;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Social;

namespace Varokan.Game.Ui;

// The friend-to-beat panel that follows the run score, and the friends list it reads.
public partial class GUIManager
{
    public const int MaxParsedFriends = 10;
    public const float FriendSlideSeconds = 0.5f;

    public Vector3 FriendPanelPos;
    public SceneObject? Fb_Scores;
    public TextureWidget? FriendPic;
    public Sprite? DefaultPic;
    public Label? FriendScore;
    public int _score;
    public int playerindex = -1;
    public bool bFriendPanelAnimationIsOn;

    public string[] friend_image_str = new string[MaxParsedFriends];
    public int[] friend_score_str = new int[MaxParsedFriends];
    public int count;
    public string key = "";
    public bool status_Friends;

    private int _shownFriendScore = int.MinValue;

    private void UpdateFriendPanel()
    {
        if (GameManager.instance is not { gameActive: true }) return;
        int runScore = DataManager.instance?.getScore(false) ?? 0;
        if (_score >= runScore)
        {
            ShowFriendScore(_score - runScore);
            return;
        }
        if (bFriendPanelAnimationIsOn) return;
        playerindex = GetNextFriend();
        if (playerindex == -1) Fb_Scores?.SetActive(false);
        else StartRoutine(SlideFriendPanel());
    }

    // The label is rewritten only when the gap changes, not every frame.
    private void ShowFriendScore(int value)
    {
        if (FriendScore is null || value == _shownFriendScore) return;
        _shownFriendScore = value;
        FriendScore.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator SlideFriendPanel()
    {
        bFriendPanelAnimationIsOn = true;
        if (FriendPanel is { } panel)
        {
            TweenPosition.Begin(panel, FriendSlideSeconds, FriendPanelPos with { X = Screen.Width + 200f });
            yield return Wait.Seconds(FriendSlideSeconds);
            GetFriendsData();
            TweenPosition.Begin(panel, FriendSlideSeconds, FriendPanelPos);
            yield return Wait.Seconds(FriendSlideSeconds);
        }
        else GetFriendsData();
        bFriendPanelAnimationIsOn = false;
    }

    private void GetFriendsData()
    {
        bool loggedIn = FacebookSDKManager.instance?.IsSessionValid() == true;
        int highScore = DataManager.instance?.getHighScore() ?? 0;
        var friends = LeaderBoardManager.FacebookFriendDataList;
        if (loggedIn && playerindex != -1 && friends is not null && playerindex < friends.Count)
        {
            _score = friends[playerindex].score;
            ShowFriendScore(_score);
            DefaultPic?.SceneObject.SetActive(false);
            // TODO: show friends[playerindex].profile_pic in FriendPic once the engine turns a texture into a widget handle.
        }
        else if (loggedIn && highScore > 0)
        {
            _score = highScore;
            DefaultPic?.SceneObject.SetActive(true);
            ShowFriendScore(highScore);
            // TODO: show GameManager.facebookPic in FriendPic (same engine gap).
        }
        else
        {
            Fb_Scores?.SetActive(false);
            if (!loggedIn && highScore > 0)
            {
                _score = highScore;
                ShowFriendScore(highScore);
            }
        }
    }

    /// <summary>Row of the friend to beat next, -1 when no friend is ahead of the run score.</summary>
    public int GetNextFriend()
    {
        var friends = LeaderBoardManager.FacebookFriendDataList;
        if (friends is not { Count: > 0 }) return -1;
        int runScore = DataManager.instance?.getScore(false) ?? 0;
        int index = NextFriendAhead(friends, runScore);
        if (index != -1) DataManager.instance?.SetBeatTotalFriendsCount(friends.Count - index);
        return index;
    }

    /// <summary>Walks the list from the lowest score up to the first friend whose score is above the run's.</summary>
    public static int NextFriendAhead(IReadOnlyList<FBUserData> friends, int runScore)
    {
        for (int i = friends.Count - 1; i >= 0; i--)
            if (friends[i].score > runScore) return i;
        return -1;
    }

    /// <summary>Reads the friends' points, pictures and status from a friends answer.</summary>
    public void AccessFriendsData(string text)
    {
        count = 0;
        JToken root;
        try
        {
            root = JToken.Parse(text);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Warning("The friends answer is no JSON: " + e.Message);
            return;
        }
        ParseFriendsData(root);
    }

    private void ParseFriendsData(JToken node)
    {
        switch (node)
        {
            case JObject obj:
                foreach (var member in obj.Properties())
                {
                    key = member.Name;
                    ParseFriendsData(member.Value);
                }
                break;
            case JArray array:
                foreach (var item in array) ParseFriendsData(item);
                break;
            case JValue value:
                StoreFriendValue(value);
                break;
        }
    }

    // A picture comes before its friend's points, so it lands at the index that the points then fill.
    // Friends past the slots are ignored.
    private void StoreFriendValue(JValue value)
    {
        if (count >= MaxParsedFriends) return;
        switch (key)
        {
            case "points" when value.Type is JTokenType.Integer or JTokenType.Float:
                friend_score_str[count] = (int)value.Value<double>();
                count++;
                break;
            case "picture" when value.Type == JTokenType.String:
                friend_image_str[count] = value.Value<string>() ?? "";
                // TODO: download the picture into the friend's slot once a texture can be shown on a widget.
                break;
            case "status" when value.Type == JTokenType.Boolean:
                status_Friends = value.Value<bool>();
                break;
        }
    }
}
