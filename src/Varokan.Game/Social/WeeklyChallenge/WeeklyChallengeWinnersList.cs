/*
 * Fills the winners tab from the parsed reply through the inherited ShowList, with a week range as
 * extra text, and keeps its rows in the static winners_Dic, which the tab screen's Destroydata
 * empties.
 */
using Varokan.Engine.Scenes;

namespace Varokan.Game.Social;

/// <summary>Past weeks' winners of the weekly challenge, each with the week he won.</summary>
public sealed class WeeklyChallengeWinnersList : SocialRowList
{
    public static WeeklyChallengeWinnersList? instance;
    public static int FriendsListNum;
    public static readonly Dictionary<int, SceneObject> winners_Dic = new();

    protected override Dictionary<int, SceneObject> Rows => winners_Dic;

    protected override void OnWake() => instance = this;

    public void ShowWinnersList()
    {
        FriendsListNum = Math.Clamp(FacebookUserData.WinnersCount_WC, 0, FacebookUserData.Slots);
        // Row k joins its own start and end week, so "3" and "4" read "3 - 4".
        ShowList(FriendsListNum, FacebookUserData.winnerName_WC, FacebookUserData.winnerScore_WC, FacebookUserData.winnerRank_WC,
            k => FacebookUserData.winnerStartWeek_WC[k] + " - " + FacebookUserData.winnerEndWeek_WC[k],
            SocialManager.instance?.winnersProfilePics_WC ?? new Varokan.Engine.Graphics.Texture?[FacebookUserData.Slots]);
    }
}
