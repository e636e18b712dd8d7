using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.Social;

/// <summary>Posts the weekly-challenge service's other forms; it lives on an object that survives scene loads.</summary>
public sealed class WWWRequest : Behaviour
{
    public Label? Popup_Desc;

    /// <summary>Posts a form whose reply is in the older leaderboard format.</summary>
    public WebRequest POST(string url, Dictionary<string, string> fields, string code)
    {
        var request = SocialManager.PostForm(url, fields, text => SocialManager.instance?.ParseUserInfo_LB(text));
        Log.Info("b4 returing www::" + request.IsDone);
        return request;
    }

    public WebRequest POST_DailyChallenge(string url, Dictionary<string, string> fields) =>
        SocialManager.PostForm(url, fields, text => Log.Info("WWW Ok!: " + text));

    public WebRequest POST_Friends(string url, Dictionary<string, string> fields) =>
        SocialManager.PostForm(url, fields, text => GUIManager.instance?.AccessFriendsData(text));
}
