/*
 * Turns a menu action into one named event and hands it to SendAnalyticEvent as a name alone, a
 * name with one key and value, or a name with a dictionary. Events that need player context read
 * Level and RunNumber directly or start from the dictionary that LevelAndRun returns, then add
 * their own keys. Totals come from the manager singletons at the moment of the call, with zero
 * used when an instance is null, so send an event while those managers still hold the figures it
 * should report.
 */
using Varokan.Game.Data;
using Varokan.Game.Economy;

namespace Varokan.Game.AdsAnalytics;

// The events of the menus, the tutorial, the legal screens, the store and the reward screens.
public sealed partial class FirebaseAnalyticsManager
{
    /// <summary>
    /// The stage goes through GetFtueStageName, not ToString, so the reported text is independent
    /// of the enum member's name.
    /// </summary>
    public static void SendAnalyticEvent_FTUE(A_TutorialStage stage) => SendAnalyticEvent("FTUE", "FTUETap", GetFtueStageName(stage));

    public static void SendAnalyticEvent_LegalStage(A_LegalStage legalStage) => SendAnalyticEvent("Agreement", "AgreementTap", legalStage.ToString());

    /// <summary>
    /// The member's name is the reported value, for example "Boosters", so renaming a member
    /// changes the data while renumbering it does not.
    /// </summary>
    public static void SendAnalyticEvent_ShopStage(A_ShopStages stage) => SendAnalyticEvent("Shop", "ShopTap", stage.ToString());

    public static void SendAnalyticEvent_HomeTap(A_HomeTap tap) => SendAnalyticEvent("Home", "HomeTap", tap.ToString());

    public static void SendAnalyticEvent_unlock_achievement(string achievementId) => SendAnalyticEvent("unlock_achievement", "achievement_id", achievementId);

    public static void SendAnalyticEvent_UserConsent_Accept() => SendAnalyticEvent("UserConsent_Accept");

    public static void SendAnalyticEvent_tutorial_begin() => SendAnalyticEvent("tutorial_begin");

    public static void SendAnalyticEvent_tutorial_complete() => SendAnalyticEvent("tutorial_complete");

    /// <summary>
    /// Level is turned into text here, while the LevelNum entries below pass Level as it is.
    /// </summary>
    public static void SendAnalyticsEvent_LevelUp() => SendAnalyticEvent("level_Up", "level", Text(Level));

    /// <summary>
    /// The cast drops the fraction, so an age of 12.9 is sent as "12". The minor flag is the
    /// caller's decision and is not worked out from the age.
    /// </summary>
    public static void SendAnalyticEvent_User_Age(float age, bool isMinor) => SendAnalyticEvent("User_Age", new Dictionary<string, object>
    {
        ["Age"] = Text((int)age),
        ["is_minor"] = isMinor ? "True" : "False",
    });

    /// <summary>
    /// The index is sent exactly as passed, with no shift to a count from one, so the caller
    /// decides the numbering.
    /// </summary>
    public static void SendAnalyticsEvent_MissionSkip(int index, string accessedPanel) => SendAnalyticEvent("Mission_Skip", new Dictionary<string, object>
    {
        ["LevelNum"] = Level,
        ["MissionNum"] = index,
        ["PanelAccess"] = accessedPanel,
        ["RunNumber"] = RunNumber,
    });

    public static void SendAnalyticsEvent_Spinwheel(string reward, string rewardAction) => SendAnalyticEvent("Spinwheel", new Dictionary<string, object>
    {
        ["LevelNum"] = Level,
        ["SpinRewardType"] = reward,
        ["SpinwheelRewardAction"] = rewardAction,
    });

    public static void SendAnalyticsEvent_DailyChallenge()
    {
        var values = LevelAndRun();
        // Counts from one: a total of 0, or no DataManager, gives "Day1", and a total of 4 gives
        // "Day5". The brackets matter because ?? binds more loosely than +, so without them the 1
        // would be added only to the fallback.
        values["DayCount"] = "Day" + Text((DataManager.instance?.GetTotalDaysForDailyChallenge() ?? 0) + 1);
        SendAnalyticEvent("DailyChallenge", values);
    }

    public static void SendAnalyticsEvent_select_content(string contentType, string itemId) => SendAnalyticEvent("select_content",
        new Dictionary<string, object> { ["content_type"] = contentType, ["item_id"] = itemId });

    public static void SendAnalyticsEvent_PowerupUpgrade(string itemName, int level, string status)
    {
        var values = LevelAndRun();
        values["ItemName"] = itemName;
        values["Upgrade_Level"] = level;
        values["Status"] = status;
        SendAnalyticEvent("PowerupUpgrade", values);
    }

    public static void SendAnalyticsEvent_FreePowerUp(string tapButton, string reward) => SendAnalyticEvent("FreePowerUp",
        new Dictionary<string, object> { ["UserTap"] = tapButton, ["ItemName"] = reward });

    public static void SendAnalyticsEvent_Watch_Ad(string adType, string placementName) => SendAnalyticEvent("Watch_Ad", new Dictionary<string, object>
    {
        ["LevelNum"] = Level,
        ["AdType"] = adType,
        ["PlacementName"] = placementName,
        ["RunNumber"] = RunNumber,
    });

    /// <summary>
    /// The source is stored under AccessedPanel here, but SBCollected stores its source under
    /// MBSource, so the two events cannot be matched on one key.
    /// </summary>
    public static void SendAnalyticsEvent_SBOpen(string source, string rewardType, int rewardCount)
    {
        var values = LevelAndRun();
        values["AccessedPanel"] = source;
        values["MBRewardType"] = rewardType;
        values["MBRewardCount"] = rewardCount;
        SendAnalyticEvent("SBOpen", values);
    }

    public static void SendAnalyticsEvent_SBCollected(string source)
    {
        var values = LevelAndRun();
        values["MBSource"] = source;
        SendAnalyticEvent("SBCollected", values);
    }

    public static void SendAnalyticEvent_PromotionalPopup_Displayed(string popupid, int displayCount) => SendAnalyticEvent("Popup_Displayed",
        new Dictionary<string, object> { ["Popup_ID"] = popupid, ["Display_count"] = displayCount });

    /// <summary>Adds the player's level, characters, coins and tokens to the caller's parameters, then sends them.</summary>
    public static void SendAnalyticEvent_PromotionalPopup_Rewarded(Dictionary<string, object> _params)
    {
        // The entries are written into the caller's own dictionary, so they remain there after the
        // call and replace entries with the same keys. The argument must not be null.
        var data = DataManager.instance;
        _params["Player_level"] = Level;
        _params["Current_owned_characters"] = CharacterManager.instance?.GetUnlockedCharacterCount() ?? 0;
        _params["Current_player_coins"] = data?.GetTotalCoins() ?? 0;
        // The token figure is the revive count from DataManager.
        _params["Current_player_tokens"] = data?.GetReviveCount() ?? 0;
        SendAnalyticEvent("Popup_Rewarded", _params);
    }

    public static void SendAnalyticEvent_PromotionalPopup_Closed(string popupid) => SendAnalyticEvent("Popup_Closed", "Popup_ID", popupid);

    /// <summary>
    /// The level comes from the caller and not from Level, and isLoggedIn is text that is passed on
    /// unchanged.
    /// </summary>
    public static void SendAnalyticsEvent_Earn_Virtual_Currency(int levelNum, string currenyType, int amount, string isLoggedIn) =>
        SendAnalyticEvent("earn_virtual_currency", Currency(levelNum, currenyType, amount, isLoggedIn));

    public static void SendAnalyticsEvent_Spend_Virtual_Currency(int levelNum, string currenyType, int amount, string isLoggedIn) =>
        SendAnalyticEvent("spend_virtual_currency", Currency(levelNum, currenyType, amount, isLoggedIn));

    /// <summary>The booster popup's choice: which booster, bought with coins or earned by a video.</summary>
    public static void SendAnalyticEvent_Insufficient_Headstarts(string booster, string method) => SendAnalyticEvent("Insufficient_Headstarts",
        new Dictionary<string, object> { ["Booster_Selected"] = booster, ["Claim_Method"] = method });

    /// <summary>
    /// Shared by the earn and spend events so that both carry the same four keys and differ only in
    /// event name. A key changed here changes in both.
    /// </summary>
    private static Dictionary<string, object> Currency(int levelNum, string currencyType, int amount, string isLoggedIn) => new()
    {
        ["LevelNum"] = levelNum,
        ["CurrencyType"] = currencyType,
        ["Amount"] = amount,
        ["LoggedIn"] = isLoggedIn,
    };
}
