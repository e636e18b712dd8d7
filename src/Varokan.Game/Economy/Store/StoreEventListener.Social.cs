using Varokan.Engine.Net;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Social;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

// The social cards: a like pays once, an invite sends a request.
public partial class StoreEventListener
{
    public const string LikedKey = "IsFacebookLiked";
    public const int LikeReward = 1000;

    public const string SocialPageSetting = "socialPageUrl";

    /// <summary>The game's social page, a setting of the build; empty when the build names none.</summary>
    public static string SocialPageUrl => BuildSettings.Get(SocialPageSetting) ?? "";

    private static void FacebookLike()
    {
        if (!Network.IsOnline)
        {
            StoreMessage.Show(PopupTexts.Store_Offline());
            return;
        }
        if (Prefs.GetInt(LikedKey, 0) != 0) return;
        Prefs.SetInt(LikedKey, 1);
        FreeCoins.ShowLiked(GUIManager.instance?.facebookLikeUsButton);
        Ui.Clicks.Links.Open(SocialPageUrl);
        DataManager.instance?.adjustTotalCoins(LikeReward, "SocialLogin");
    }

    private static void FacebookInvite()
    {
        if (Network.IsOnline) FacebookSDKManager.instance?.SendAppRequest("Can you beat my score in varokan");
        else StoreMessage.Show(PopupTexts.Store_Offline());
    }
}
