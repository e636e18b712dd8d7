using Newtonsoft.Json.Linq;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;
using Varokan.Game.Ui;

namespace Varokan.Game.Social;

/// <summary>
/// The friends list of the older tabbed screen: asks the graph service for the friends and draws
/// one row per friend it answers with, with the scores and ranks of the older friends reply.
/// </summary>
public sealed class LeaderboardFriendsList : SocialRowList
{
    public static LeaderboardFriendsList? instance;
    public static int FriendsListNum;
    public static readonly Dictionary<int, SceneObject> Friends_Dic = new();

    protected override Dictionary<int, SceneObject> Rows => Friends_Dic;

    protected override void OnWake()
    {
        instance = this;
        FacebookSDKManager.OnGraphApiSucceded += HandleGraphrequest;
    }

    protected override void OnDestroyed()
    {
        Log.Info("Destroying LeaderBoards");
        FacebookSDKManager.OnGraphApiSucceded -= HandleGraphrequest;
        if (instance == this) instance = null;
    }

    public void ShowFriendsList() => FacebookSDKManager.instance?.GraphAPI("/me/friends", "GET", null);

    /// <summary>
    /// Every graph answer with a "data" array redraws the rows from it, whichever request it
    /// answers; friends past the older reply's slots are not drawn.
    /// </summary>
    public void HandleGraphrequest(FacebookResult result)
    {
        if (LeaderboardWire.ParseObject(result.RawResult)?["data"] is not JArray friends) return;
        DestroyRows(Friends_Dic);
        var names = new string[Math.Min(friends.Count, FacebookUserData.Slots)];
        for (int i = 0; i < names.Length; i++)
            names[i] = Fix3dTextCS.NoLang(friends[i] is JObject friend ? LeaderboardWire.TextOf(friend["name"]) : "");
        FriendsListNum = names.Length;
        ShowList(names.Length, names, FacebookUserData.Local_Score, FacebookUserData.Local_rank, null,
            SocialManager.instance?.localProfilePics ?? new Engine.Graphics.Texture?[FacebookUserData.Slots]);
    }
}
