using System.Collections;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Progression;

/// <summary>
/// The mission-set screen: the three missions of the set with their progress, the set's bar and
/// badges, the level, multiplier and bonus, the skips, and the way on to the level-up once the set is done.
/// </summary>
public partial class MissionCompletePanel : Behaviour
{
    /// <summary>Who opened the panel.</summary>
    public enum eSourceType { NONE = 0, MAINMENU = 1, INGAME = 2 }

    public const int LevelsShown = 30;
    public const string MissionInfoShownKey = "MISSION_INFO_DISPLAYED";
    public const string FreshLaunchKey = "FreshLaunch";
    public const string BannerPlacement = "Banner_Missions";
    public const float MissionInfoDelaySeconds = 0.1f;
    public const float AnimationRestartSeconds = 0.1f;
    public static readonly float[] BadgeThresholds = [0.07f, 0.4f, 0.74f];
    public const string EmptyBadge = "patch_empty";
    public static readonly Vector3 Facing = Vector3.Zero;
    public static readonly Vector3 TurnedAway = new(0, 90, 0);
    public static readonly Vector3 DimmingPosition = new(0, -280, 0);

    public static eSourceType _Source;
    public static MissionCompletePanel? instance;

    public GUIClickEventReceiver? NextLevel, SkipMission1, SkipMission2, SkipMission3;
    public Widget? BackBtn;
    public ProgressBar? _ProgressBar;
    public Label? _SliderText, _MultiplierText, _RewardAmount, m_infolabel, m_CurrentCoinsText, m_CurrentPremiumCoinsText, MissionOverLabel, MissionSet;
    public Sprite? blacktexture, blackbg;
    public SceneObject? adbtn2, adbtn3;
    public Sprite?[] Progress_badges = [];
    public SceneObject?[] DisableObjects = [];
    public ProgressBar?[] Mission_Progress = [];
    public Label?[] Mission_Info = [], Mission_Title = [];
    public Sprite?[] Mission_Icon = [];

    /// <summary>The level-up view is showing.</summary>
    public bool popped;

    // Coin skips are offered when the panel is opened from the menu or the box screen, not by the run's end.
    private bool skipsOffered;

    /// <summary>The tween that springs the panel in, restarted at each opening.</summary>
    public Behaviour? panelAnimation;

    private static DataManager? Data => DataManager.instance;
    private static int Level => Data?.GetProgressionLevel() ?? 0;

    /// <summary>Opens the panel from the main menu or the end screen's missions button.</summary>
    public static void OpenFromMenu()
    {
        _Source = eSourceType.MAINMENU;
        GUIManager.instance?.HideMissionCompletePanel(true);
        GUIManager.instance?.showGUI(GUIState.MissionComplete);
        instance?.AdForMissionSkip();
    }

    protected override void OnEnabled()
    {
        instance = this;
        RestartAnimation();
        SetClick(NextLevel, ClickType.MissionCompletionNextButton);
        SetClick(SkipMission1, ClickType.BuyMission1);
        SetClick(SkipMission2, ClickType.BuyMission2);
        SetClick(SkipMission3, ClickType.BuyMission3);
        MissionManager.LoadMissionCompletePanel = false;
        if (GUIManager.instance is { } gui) gui.CallBack_Object = GameManager.isFromEndGame ? gui.endGamePanel : null;
        skipsOffered = GameManager.isFromMysteryBox || _Source == eSourceType.MAINMENU;
        GameManager.isFromMysteryBox = false;
        ApplyState();
        QVAnalyticsManager.SendEvent_Varokan("Mission", PanelText.Num(Level + 1), "", "", "", "", "", "", "", "", "", "", "", "", "");
        GameManager.BannerAdPlacement = BannerPlacement;
        QVAdmobManager.Instance?.ShowAdMobBanner(BannerPlacement, QVAdmobManager.BannerPosition.Bottom);
        if (Prefs.GetInt(MissionInfoShownKey, 0) == 0)
        {
            Invoke(OnMissionInfoBtn, MissionInfoDelaySeconds);
            Prefs.SetInt(MissionInfoShownKey, 1);
        }
        Prefs.SetInt(FreshLaunchKey, 1);
    }

    /// <summary>
    /// Lays the panel out for the player's progress: the set view or the level-up view, or the
    /// end-of-levels view. Run at each opening, and again when the screen manager shows the panel
    /// once more, since that switches every part of it back on.
    /// </summary>
    public void ApplyState()
    {
        PanelText.Set(MissionSet, Globals.GetText("ScoreMultiplier") + " " + PanelText.Num(Math.Min(Level + 1, LevelsShown)) + "/" + PanelText.Num(LevelsShown));

        if (LevelsLeft())
        {
            MissionOverLabel?.SceneObject.SetActive(false);
            foreach (var o in DisableObjects) if (o is not null) o.Transform.LocalScale = Vector3.One;
            UpdateData();
            EnableSkipButtons(skipsOffered);
            GoToLevelUp();
        }
        else ShowAfterLevelLimitPanel();

        PanelText.Set(_MultiplierText, "x " + PanelText.Num(LevelUpManager.MultiplierBeingReached(Data!)));
        PanelText.Number(_RewardAmount, LevelUpManager.instance?.GetBonusCoinsForCurrentLevel() ?? 0);
        PanelText.Number(m_CurrentCoinsText, Data?.GetTotalCoins() ?? 0);
        PanelText.Number(m_CurrentPremiumCoinsText, Data?.GetReviveCount() ?? 0);
        popped = NextLevel is not null && Vector3.Distance(NextLevel.Transform.LocalEulerAngles, TurnedAway) > 0.5f;
        AdForMissionSkip();
    }

    protected override void OnDisabled() => QVAdmobManager.Instance?.DestroyBannerAd();

    /// <summary>
    /// Whether a level is still to be reached: the set view and its level-up are offered up to the
    /// last level, so that a level-up due there is never turned away.
    /// </summary>
    public static bool LevelsLeft() => MissionManager.instance is { } m && Level + 2 <= m.maxLevel;

    /// <summary>Refreshes the shown set's progress, the multiplier, the bonus and the balance.</summary>
    public void UpdateData()
    {
        PanelText.Set(_MultiplierText, "X" + PanelText.Num(LevelUpManager.MultiplierBeingReached(Data!)));
        PanelText.Number(_RewardAmount, LevelUpManager.instance?.GetBonusCoinsForCurrentLevel() ?? 0);
        CoinUpdate();
        var missions = MissionManager.instance;
        if (missions is null) return;
        var set = ShownSet(missions);
        for (int i = 0; i < set.Length; i++)
        {
            if (set[i] is not { } m) continue;
            PanelText.Set(At(Mission_Title, i), Fix3dTextCS.hindiglyphchange(m.missionName));
            if (At(Mission_Icon, i) is { } icon && m.iconImage.Length > 0) icon.SpriteName = m.iconImage;
            // A mission still in play shows its family's goal and progress; one of a finished set is whole.
            bool playing = ReferenceEquals(m, missions.activeMissions[i]);
            int goal = playing ? missions.GetActiveMissionGoal(i) : m.missionGoal;
            int progress = playing ? missions.GetActiveMissionCurrentProgess(i) : m.CurrentProgress;
            bool done = m.IsCompleted();
            if (At(Mission_Progress, i) is { } bar) bar.Value = done ? 1f : goal > 0 ? Math.Clamp((float)progress / goal, 0f, 1f) : 0f;
            PanelText.Set(At(Mission_Info, i), done ? PanelText.Num(goal) + "/" + PanelText.Num(goal) : PanelText.Num(Math.Max(progress, 0)) + "/" + PanelText.Num(goal));
        }
        float share = SetShare(set);
        if (_ProgressBar is not null) _ProgressBar.Value = share;
        PanelText.Set(_SliderText, PanelText.Num((int)MathF.Round(share * 100)) + "%");
        for (int i = 0; i < BadgeThresholds.Length; i++)
            if (At(Progress_badges, i) is { } badge) badge.SpriteName = share >= BadgeThresholds[i] ? MissionXMLReader.BaseImage : EmptyBadge;
    }

    /// <summary>The set the screen shows: the oldest not yet levelled out, which is the one in play unless a level-up waits.</summary>
    public static Mission?[] ShownSet(MissionManager missions) =>
        missions.MissionProgressionList.Count > 0 ? missions.MissionProgressionList[0] : missions.activeMissions;

    /// <summary>How much of a set is done: a completed mission counts whole, an open one by its share.</summary>
    public static float SetShare(Mission?[] set)
    {
        float sum = 0f;
        foreach (var m in set)
        {
            if (m is null) continue;
            sum += m.IsCompleted() ? 1f : m.missionGoal > 0 ? Math.Clamp((float)m.CurrentProgress / m.missionGoal, 0f, 1f) : 0f;
        }
        return sum / 3f;
    }

    /// <summary>Turns to the level-up view when the set is done, else back to the set view.</summary>
    public void GoToLevelUp()
    {
        if (MissionManager.instance?.IsLevelUp() == true)
        {
            FirebaseAnalyticsManager.SendAnalyticsEvent_LevelUp();
            popped = true;
            Turn(NextLevel, Facing);
            Scale(blacktexture, Vector3.One);
            if (blackbg is not null) blackbg.Transform.LocalPosition = DimmingPosition;
            Scale(m_infolabel, Vector3.Zero);
        }
        else
        {
            popped = false;
            Turn(BackBtn, Facing);
            Turn(NextLevel, TurnedAway);
            Scale(blacktexture, Vector3.Zero);
            Scale(m_infolabel, Vector3.One);
        }
    }

    /// <summary>Every level is reached: only the closing note and the close button are left.</summary>
    public void ShowAfterLevelLimitPanel()
    {
        foreach (var o in DisableObjects) if (o is not null) o.Transform.LocalScale = Vector3.Zero;
        MissionOverLabel?.SceneObject.SetActive(true);
        popped = false;
        Turn(NextLevel, TurnedAway);
        Scale(blacktexture, Vector3.Zero);
        Turn(BackBtn, Facing);
    }

    public void ClosePoppedUpState()
    {
        popped = false;
        Turn(NextLevel, TurnedAway);
        Scale(blacktexture, Vector3.Zero);
        Scale(m_infolabel, Vector3.One);
        if (BackBtn is not null) BackBtn.Transform.LocalScale = Vector3.One;
    }

    public void OnMissionInfoBtn() => PopupManager._instance?.ActivatePopUp<PopUpMissionInfo>(Popup.MissionInfo, null);

    private void RestartAnimation()
    {
        if (panelAnimation is null) return;
        // A tween holds its first look while it waits, rather than show the screen as it ended last time.
        if (panelAnimation is Tween tween) tween.ResetToStart();
        panelAnimation.Enabled = false;
        StartRoutine(EnableLater(panelAnimation));
    }

    private static IEnumerator EnableLater(Behaviour animation)
    {
        yield return Wait.RealSeconds(AnimationRestartSeconds);
        animation.Enabled = true;
    }

    private static void SetClick(GUIClickEventReceiver? receiver, ClickType type)
    {
        if (receiver is not null) receiver.clickType = type;
    }

    private static void Turn(Behaviour? widget, Vector3 euler)
    {
        if (widget is not null) widget.Transform.LocalEulerAngles = euler;
    }

    private static void Scale(Behaviour? widget, Vector3 scale)
    {
        if (widget is not null) widget.Transform.LocalScale = scale;
    }

    private static T? At<T>(T?[] items, int i) where T : class => i >= 0 && i < items.Length ? items[i] : null;
}
