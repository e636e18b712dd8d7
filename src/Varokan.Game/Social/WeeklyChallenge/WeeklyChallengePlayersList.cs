/*
 * Turns the parsed weekly-challenge players into rows through the inherited ShowList, keyed in the
 * static players_Dic so that the tab screen's Destroydata can clear them without an instance.
 */
using Varokan.Engine.Scenes;

namespace Varokan.Game.Social;

/// <summary>This week's players of the weekly challenge.</summary>
public sealed class WeeklyChallengePlayersList : SocialRowList
{
    public static WeeklyChallengePlayersList? instance;
    public static int FriendsListNum;
    public static readonly Dictionary<int, SceneObject> players_Dic = new();

    protected override Dictionary<int, SceneObject> Rows => players_Dic;

    protected override void OnWake() => instance = this;

    public void ShowPlayersList()
    {
        // The count comes from a reply, so it is held to 0 through Slots, the length of the
        // picture array.
        FriendsListNum = Math.Clamp(FacebookUserData.playersCount_WC, 0, FacebookUserData.Slots);
        ShowList(FriendsListNum, FacebookUserData.playerName_WC, FacebookUserData.playerScore_WC, FacebookUserData.playerRank_WC, null,
            SocialManager.instance?.playersProfilePics_WC ?? new Varokan.Engine.Graphics.Texture?[FacebookUserData.Slots]);
    }
}
