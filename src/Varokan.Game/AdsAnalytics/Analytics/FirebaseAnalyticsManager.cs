using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.World;
using static Varokan.Game.VillainsPowerups.PowerUpDataManager;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The game's analytics events, one method an event. Each gathers its parameters at the moment of
/// the call, in the order the event lists them, and hands them to <see cref="QVFirebaseManager"/>;
/// nothing comes back and nothing can fail toward the caller. The events are static, so a caller
/// needs no instance; the component itself only keeps one analytics object alive across scenes.
/// </summary>
public sealed partial class FirebaseAnalyticsManager : Behaviour
{
    public const string ObjectName = "FireBaseAnalyticsManager";

    private static FirebaseAnalyticsManager? _Instance;

    /// <summary>The one analytics component, made on first use in the running world.</summary>
    public static FirebaseAnalyticsManager? SharedInstance
    {
        get
        {
            if (PluginObjects.IsLive(_Instance)) return _Instance;
            if (!Engine.Scenes.World.HasCurrent) return null;
            var holder = PluginObjects.Create(ObjectName);
            _Instance = holder.AddComponent<FirebaseAnalyticsManager>();
            SceneObject.KeepAcrossScenes(holder);
            return _Instance;
        }
    }

    protected override void OnWake()
    {
        if (PluginObjects.IsLive(_Instance) && _Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        _Instance = this;
        SceneObject.KeepAcrossScenes(SceneObject);
    }

    /// <summary>The tutorial steps of the "FTUE" event.</summary>
    public enum A_TutorialStage
    {
        None = 0,
        Jump = 1,
        Skid = 2,
        Left = 3,
        Right = 4,
        Skip = 5,
    }

    /// <summary>The legal texts a player can open before accepting them.</summary>
    public enum A_LegalStage
    {
        EULA = 0,
        Disclaimer = 1,
        TermsConditions = 2,
        PrivacyPolicy = 3,
    }

    /// <summary>How a boss fight ended.</summary>
    public enum A_BossFightStatus
    {
        Success = 0,
        Failed = 1,
    }

    public static void SendAnalyticEvent(string EventName) => QVFirebaseManager.LogFirebaseAnalyticEvent(EventName, new Dictionary<string, object>());

    public static void SendAnalyticEvent(string EventName, string paramName, string? paramVal)
    {
        if (string.IsNullOrEmpty(paramVal))
        {
            Engine.Diagnostics.Log.Error(string.Format(CultureInfo.InvariantCulture,
                "#### FirebaseAnalyticsManager -> EventName {0}, ParamName {1} value is Null", EventName, paramName));
            paramVal = "";
        }
        SendAnalyticEvent(EventName, new Dictionary<string, object> { [paramName] = paramVal });
    }

    public static void SendAnalyticEvent(string EventName, Dictionary<string, object> _params) =>
        QVFirebaseManager.LogFirebaseAnalyticEvent(EventName, _params);

    public static string GetFtueStageName(A_TutorialStage stage) => stage switch
    {
        A_TutorialStage.Jump => "1_Jump",
        A_TutorialStage.Skid => "2_Skid",
        A_TutorialStage.Left => "3_Left",
        A_TutorialStage.Right => "4_Right",
        A_TutorialStage.Skip => "5_Skip",
        _ => "",
    };

    public static string GetRewardName(eRewardType type) => type switch
    {
        eRewardType.COINS => "Coin",
        eRewardType.SHIELD => "Shield",
        eRewardType.SPEEDBOOST => "SuperSpeed",
        eRewardType.HEADSTART => "Headstart",
        eRewardType.COIN_MAGNET => "Magnet",
        eRewardType.COIN_DOUBLER => "DoubleCoin",
        eRewardType.SCORE_BOOSTER => "ScoreBooster",
        eRewardType.MEGAHEADSTART => "MegaHeadstart",
        eRewardType.PREMIUM_CURRENCY => "Token",
        eRewardType.CAP => "CharTokens",
        _ => "",
    };

    public static void PrintFirebaseInitError() => Engine.Diagnostics.Log.Error("Firebase is not initialized, NULL");

    // The values many events share, read when the event is sent.
    private static int Level => (DataManager.instance?.GetProgressionLevel() ?? 0) + 1;

    private static int RunNumber => DataManager.instance?.RunNumber ?? 0;

    private static int SelectedCharacter => (int)CharacterManager.CurrentSelChar;

    private static float DistanceRun => InfiniteObjectGenerator.instance?.CurrentMovingDistance ?? 0f;

    private static int RunScore => DataManager.instance?.getScore(false) ?? 0;

    private static int RevivesUsed => GameManager.instance?.ReviveUsedCount ?? 0;

    private static int BossFights => GameManager.instance?.bossFightCount ?? 0;

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The parameters that lead most events: the level and the run number.</summary>
    private static Dictionary<string, object> LevelAndRun() => new() { ["LevelNum"] = Level, ["RunNumber"] = RunNumber };
}
