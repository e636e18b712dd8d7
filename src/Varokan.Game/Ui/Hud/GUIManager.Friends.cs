using System.Collections;
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Animation;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;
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

    /// <summary>Pictures kept of the first friends of a friends answer; later friends get none.</summary>
    public const int FriendPictureSlots = 5;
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
    public Texture?[] FriendsProfilePics = new Texture?[FriendPictureSlots];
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
            Fb_Scores?.SetActive(true);
            ShowFriendScore(_score);
            DefaultPic?.SceneObject.SetActive(false);
            if (friends[playerindex].profile_pic is { } picture && FriendPic is not null) FriendPic.Picture = picture;
        }
        else if (loggedIn && highScore > 0)
        {
            _score = highScore;
            // The drawn face stands in for the player's own picture until that has been downloaded.
            var own = GameManager.instance?.facebookPic;
            Fb_Scores?.SetActive(true);
            DefaultPic?.SceneObject.SetActive(own is null);
            ShowFriendScore(highScore);
            if (FriendPic is not null) FriendPic.Picture = own;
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
                StartRoutine(LoadFriendsProfilePic(friend_image_str[count], count));
                break;
            case "status" when value.Type == JTokenType.Boolean:
                status_Friends = value.Value<bool>();
                break;
        }
    }

    /// <summary>
    /// Downloads a friend's picture into that friend's slot: the slot is fixed when the download
    /// starts, so a slow answer cannot land on a later friend.
    /// </summary>
    public IEnumerator LoadFriendsProfilePic(string url, int index)
    {
        if (index < 0 || index >= FriendsProfilePics.Length || !SocialSettings.IsWebAddress(url)) yield break;
        var request = WebRequest.Get(url).Send();
        yield return request;
        if (request.Result == WebResult.Success && Texture.Decode(request.Bytes) is { } picture) FriendsProfilePics[index] = picture;
    }
}
