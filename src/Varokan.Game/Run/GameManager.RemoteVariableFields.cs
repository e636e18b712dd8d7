using Varokan.Engine.Storage;
using Varokan.Game.Plugins;

namespace Varokan.Game.Run;

// The remote variables the run keeps, read in the wake-up step in this order.
public partial class GameManager
{
    private const string ShareImageSetting = "shareImage";

    public int FreePowerUpFrequency;
    public int costumeChangeAllowed;
    public int MissionSkipBasePrice;
    public int MissionSkipDifference;
    public int mysteryboxSpeedUpTime;
    public int freeCoins;
    public int freeTokens;
    public int FBLoingLaunchSession;
    public int DailyLeaderBoard;
    public int ReviveTimer;
    public int AdLadderTimer;
    public int WelcomeBackTimeInterval;
    public int Retry_cap;
    public int Coin_multiplier_cap;
    public int Boost_cap;
    public int Free_Coins_cap;
    public int Daily_Challenge_Reward_Double_cap;
    public int Safe_Box_Reward_Double_cap;
    public int Free_Tokens_Store_cap;
    public int Speed_Up_MysteryBox_cap;

    /// <summary>The link of the share text; the last one seen is kept for offline starts.</summary>
    public static string? FShareLink
    {
        get => Prefs.GetString("FShareLink", "");
        set => Prefs.SetString("FShareLink", value ?? "");
    }

    /// <summary>The address of the share picture; the last one seen is kept for offline starts.</summary>
    public static string? FShareImage
    {
        get => Prefs.GetString("FShareImage", "");
        set => Prefs.SetString("FShareImage", value ?? "");
    }

    /// <summary>
    /// Reads every remote variable the run keeps: each int falls back to the value stored from the
    /// last online start (three of them to fixed numbers), and is mirrored back for the next one.
    /// </summary>
    public void ReadRemoteVariables()
    {
        FreePowerUpFrequency = Remote("FreePowerupCount", 3);
        costumeChangeAllowed = Remote("CostumeChangeAllowed", 0);
        MissionSkipBasePrice = Remote("MissionSkipBasePrice", 1500);
        MissionSkipDifference = Remote("MissionSkipDifference", 100);
        mysteryboxSpeedUpTime = Remote("MysteryBoxSpeedUpTime", 3600);
        freeCoins = Remote("Free_Coins", 250);
        freeTokens = Remote("Free_Tokens", 2);
        FBLoingLaunchSession = GetValueFromGameVariables("FBLoingLaunchSession", 0);
        DailyLeaderBoard = Remote("DailyLeaderBoard", 0);
        ReviveTimer = Remote("ReviveTimer", 5);
        AdLadderTimer = GetValueFromGameVariables("AdLadderTimer", 18);
        WelcomeBackTimeInterval = GetValueFromGameVariables("WelcomeBackTimeInterval", 24);
        Retry_cap = Remote("Retry_cap", 10);
        Coin_multiplier_cap = Remote("Coin_multiplier_cap", 10);
        Boost_cap = Remote("Boost_cap", 10);
        Free_Coins_cap = Remote("Free_Coins_cap", 10);
        Daily_Challenge_Reward_Double_cap = Remote("Daily_Challenge_Reward_Double_cap", 10);
        Safe_Box_Reward_Double_cap = Remote("Safe_Box_Reward_Double_cap", 10);
        Free_Tokens_Store_cap = Remote("Free_Tokens_Store_cap", 10);
        Speed_Up_MysteryBox_cap = Remote("Speed_Up_MysteryBox_cap", 10);
        FShareLink = GetStringFromGameVariables("FShareLink", BuildSettings.StoreLink);
        FShareImage = GetStringFromGameVariables("FShareImage", BuildSettings.Get(ShareImageSetting) ?? "");
    }

    private int Remote(string key, int fallback) => GetValueFromGameVariables(key, Prefs.GetInt(key, fallback));
}
