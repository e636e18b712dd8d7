using System.Collections;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui;

/// <summary>
/// The pause screen: resume, home and settings, the score-multiplier level, the three active missions
/// with their skips, the daily word's letters with the time left in the day's challenge, and its reward.
/// </summary>
public partial class PausePanel : Behaviour
{
    public const int MultiplierLevels = 30;
    public const string MissionInfoDisplayedKey = "MISSION_INFO_DISPLAYED";

    public static PausePanel? instance;

    public GUIClickEventReceiver? Resume, MainMenu, Settings;
    public Label? MultiplierSet;
    public Sprite? Reward_safebox, Reward_coin, Reward_superbox;

    protected override void OnEnabled()
    {
        FirebaseAnalyticsManager.SendAnalyticsEvent_Run_Pause();
        instance = this;
        PanelText.Set(MultiplierSet, MultiplierLine(DataManager.instance?.GetProgressionLevel() ?? 0));
        PanelControls.SetClick(Resume, ClickType.Resume);
        PanelControls.SetClick(MainMenu, ClickType.MainMenuPopUp);
        PanelControls.SetClick(Settings, ClickType.Pause_Settings);
        PanelText.Set(m_TimeLeft, ZeroTime);
        PanelText.Set(m_TimeLeftChallengeComplete, ZeroTime);
        Initialize();
        QVAdmobManager.Instance?.DestroyBannerAd();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && SceneObject.ActiveInHierarchy) Initialize();
    }

    public static string MultiplierLine(int progressionLevel) =>
        PanelText.Say("PAUSE_MULTIPLIER", "SCORE MULTIPLIER : {0}/{1}", PanelText.Num(Math.Clamp(progressionLevel + 1, 0, MultiplierLevels)), PanelText.Num(MultiplierLevels));

    /// <summary>Refreshes the missions, the letters, the reward and the challenge time.</summary>
    public void Initialize()
    {
        ResetMissionIcons();
        RequestChallengeTime();
        UpdateDailyLetters();
        UpdateWidgetPanel();
        StartRoutine(ShowDayReward());
        Invoke(CheckForLevelUp, 0.2f);
        AdForMissionSkip();
    }

    private IEnumerator ShowDayReward()
    {
        yield return null;
        var shown = DayReward(DataManager.instance?.GetTotalDaysForDailyChallenge() ?? -1);
        Reward_safebox?.SceneObject.SetActive(shown == Reward_safebox_Kind);
        Reward_coin?.SceneObject.SetActive(shown == Reward_coin_Kind);
        Reward_superbox?.SceneObject.SetActive(shown == Reward_superbox_Kind);
    }

    private const int Reward_none_Kind = 0, Reward_safebox_Kind = 1, Reward_coin_Kind = 2, Reward_superbox_Kind = 3;

    /// <summary>Which reward a challenge day shows: 0 none, 1 the safe box, 2 coins, 3 the super box.</summary>
    public static int DayReward(int days) => days switch
    {
        < 0 => Reward_none_Kind,
        0 => Reward_safebox_Kind,
        <= 3 => Reward_coin_Kind,
        _ => Reward_superbox_Kind,
    };

    public void ShowInfo()
    {
        GUIManager.instance?.ShowMissionInfo();
        Varokan.Engine.Storage.Prefs.SetInt(MissionInfoDisplayedKey, 1);
    }

    public void OnMissionInfoBtn() => PopupManager._instance?.ActivatePopUp<PopUpBase>(Popup.MissionInfo, null);

    /// <summary>Opens the level-up popup when the missions just completed a level; never two of them.</summary>
    public void CheckForLevelUp()
    {
        if (MissionManager.instance is not { } missions || !missions.IsLevelUp()) return;
        var popups = PopupManager._instance;
        if (popups is null || popups.GetPopup<LevelUpPopup>() is not null) return;
        MissionManager.LoadMissionCompletePanel = false;
        popups.ClosePopup<PopUpMissionNotification>();
        popups.ActivatePopUp<LevelUpPopup>(Popup.LevelUp, null);
        FirebaseAnalyticsManager.SendAnalyticsEvent_LevelUp();
    }
}
