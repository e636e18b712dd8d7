/*
 * Redraws its rows from the static arrays of FacebookUserData, using the row drawing and removal
 * inherited from SocialRowList.
 */
using Varokan.Engine.Scenes;

namespace Varokan.Game.Social;

/// <summary>The global list of the older tabbed screen, drawn from the older global reply.</summary>
public sealed class LeaderboardGlobalList : SocialRowList
{
    public static LeaderboardGlobalList? instance;
    public static int GlobalListNum;
    public static readonly Dictionary<int, SceneObject> Global_Dic = new();

    protected override Dictionary<int, SceneObject> Rows => Global_Dic;

    protected override void OnWake() => instance = this;

    public void ShowGlobalList()
    {
        DestroyRows(Global_Dic);
        // Kept between 0 and Slots, so a larger reported count draws only Slots rows and a
        // negative one draws none.
        GlobalListNum = Math.Clamp(FacebookUserData.Global_Friends, 0, FacebookUserData.Slots);
        ShowList(GlobalListNum, FacebookUserData.Global_name, FacebookUserData.Global_Score, FacebookUserData.Global_rank, null,
            SocialManager.instance?.globalProfilePics ?? new Engine.Graphics.Texture?[FacebookUserData.Slots]);
    }
}
