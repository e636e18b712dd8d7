namespace Varokan.Game.Social;

/// <summary>
/// The older social replies as the weekly-challenge client parses them: the player's own record,
/// the older friends and global lists, and the weekly players and winners, 20 rows each.
/// </summary>
public static class FacebookUserData
{
    public const int Slots = 20;

    public static float PlayerID, Playerpoints;
    public static int Local_Friends, Global_Friends;
    public static string[] Global_name = new string[Slots], Local_name = new string[Slots];
    public static long[] Local_Score = new long[Slots], Global_Score = new long[Slots];
    public static int[] Global_rank = new int[Slots], Local_rank = new int[Slots];
    public static bool isFriendList, isGlobalList, isLoggedin;
    public static string UserPic = "", UserName = "";
    public static string[] LocalUsersPic = new string[Slots], GlobalUserPic = new string[Slots];

    public static int playersCount_WC, WinnersCount_WC;
    public static string[] playerName_WC = new string[Slots], winnerName_WC = new string[Slots];
    public static string[] winnerStartWeek_WC = new string[Slots], winnerEndWeek_WC = new string[Slots];
    public static long[] playerScore_WC = new long[Slots], winnerScore_WC = new long[Slots];
    public static int[] playerRank_WC = new int[Slots], winnerRank_WC = new int[Slots];
    public static bool isPlayersList_WC, isWinnersList_WC;
    public static string[] playersPics_WC = new string[Slots], winnersPic_WC = new string[Slots];
}
