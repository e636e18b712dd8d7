/*
 * Names the ad placements for the facade's callers. The string value, not the identifier, is what
 * travels through the availability and show calls to the lookup in AdMediationManager, so editing
 * a value changes which placement is found.
 */
namespace Varokan.Game.AdsAnalytics;

// The placement names the screens pass and the mediation file names its placements by.
public static partial class QVAdSupportManager
{
    public const string RETRY = "Retry";
    public const string COIN_MULTIPLIER = "Coin_multiplier";
    public const string BOOST = "Boost";
    public const string FREE_COINS = "Free_Coins";
    public const string FREE_SPIN = "Free_Spin";
    public const string DAILY_CHALLENGE_REWARD_DOUBLE = "Daily_Challenge_Reward_Double";
    public const string SAFE_BOX_REWARD_DOUBLE = "Safe_Box_Reward_Double";
    public const string FREE_TOKENS_STORE = "Free_Tokens_Store";
    public const string SPEED_UP_MYSTERYBOX = "Speed_Up_MysteryBox";
    /// <summary>
    /// Value and identifier differ here: logs and the placement lookup see "Free_Spin_Doubler".
    /// </summary>
    public const string DOUBLE_FREE_SPIN_REWARD = "Free_Spin_Doubler";
    public const string RESULT_SCREEN_REWARD_BANNER = "Result_Screen_Reward_Banner";
    public const string FREE_POPUP_TOKEN = "Popup_Token";
    public const string FREE_POPUP_COINS = "Popup_Coins";
    public const string MISSION_SKIP = "Mission_Skip";
    public const string INSUFFICIENT_HEADSTART = "Insufficient_Headstart";
    public const string LADDER_AD = "Ladder_Ad";
    public const string WELCOME_BACK = "Welcome_Back";

    public const string MAIN_MENU = "Main_Menu";
    public const string STORE = "Store";
    public const string EXIT = "Exit";
    public const string RESULT_SCREEN = "Result_Screen";

    /// <summary>
    /// ShowOfferWall takes no placement argument, so this name does not pass through it.
    /// </summary>
    public const string OFFER_FREE_GOLD = "DefaultOfferWall";
}
