using System.Collections;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Net;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

/// <summary>
/// The mystery-box screen: each tap opens the next box (or waiting milestone pickup), credits what it draws and
/// offers to double it; with nothing left, the next tap returns to the screen that opened it.
/// </summary>
public partial class MysteryBox : Behaviour
{
    public enum eChestSource { NONE = 0, FREE_BOX = 1, INGAME_BOX = 2, SHOP_BOX = 3, DAILY_CHALLENGE_BOX = 4, DIWALI_REWARD = 5 }

    public const string DoublePlacement = "Safe_Box_Reward_Double";
    public const int totalreward = 30;
    private const float OpenSeconds = 1.5f, EffectSeconds = 1f, DrawDelay = 0.2f;

    public static GUIState m_transitionfrom = GUIState.None;
    public static eChestSource m_ChestSource;
    public static MysteryBox? instance;

    public SceneObject? label, poweruplabel, powerupDescLabel;
    public SceneObject? box, MysteryBoxChest, MileStoneBoxChest, mysterybox_effects;
    public Animator? animator;

    /// <summary>The box's opening on screen, played with the animator's "Open".</summary>
    public Tween? openTween;

    public Transform? Rewards;
    public SceneObject? Video_btn;
    public Label? m_AdonRequireLabel, m_remainingMysteryboxcount;
    public HUDPanel? panelHUD;

    /// <summary>Ready for the next tap; it starts true, or no box would ever open.</summary>
    public bool rescue = true;
    public bool m_showSuperMysteryBox = true;
    public bool isSuperSafeBox;
    public int _NoOfRewardsToGive = 1;
    public int m_rewardsCount;

    public VillainsPowerups.PowerUpDataManager.eRewardType powerupreward;
    public int rewardValue;

    private Routine? _opening;
    private bool _doubled;

    private static DataManager? Data => DataManager.instance;

    protected override void OnStart() => instance = this;

    private Vector3 _boxScale = Vector3.One;

    protected override void OnWake()
    {
        instance = this;
        if (MysteryBoxChest is not null) _boxScale = MysteryBoxChest.Transform.LocalScale;
    }

    protected override void OnEnabled() => ResetScreen();

    protected override void OnDisabled()
    {
        RewardSounds.SetMusicVolume(AudioManager.MusicVolume);
        ResetScreen();
    }

    private void ResetScreen()
    {
        box = MysteryBoxChest;
        ShowArt(-1);
        m_AdonRequireLabel?.SceneObject.SetActive(false);
        SetPrompt("Tap To Open");
        if (box is not null)
        {
            box.SetActive(true);
            box.Transform.LocalScale = _boxScale;
        }
        if (openTween is not null)
        {
            openTween.ResetToStart();
            openTween.Enabled = false;
        }
        MysteryBox_Effects(false);
        poweruplabel?.SetActive(false);
        powerupDescLabel?.SetActive(false);
        Video_btn?.SetActive(false);
        m_showSuperMysteryBox = true;
        m_rewardsCount = 0;
        // A routine that the screen's closing cut short must not leave the next box refusing taps.
        rescue = true;
        ShowBoxCount();
    }

    /// <summary>One tap on the ordinary box: open the next box or pickup, or go back when none is left.</summary>
    public void MysteryBox_Rewards()
    {
        var dm = Data;
        if (dm is null) return;
        if (dm.GetNumOfMysteryBoxCollected() < 1 && dm.numOfMilestonePowerUpCollected < 1)
        {
            if (!rescue) return;
            ReturnToOpener();
            return;
        }
        // A tap while a box is opening or its reward is being drawn is ignored, so one box never pays twice.
        if (!rescue) return;
        rescue = false;
        if (RewardSounds.EffectsOn) RewardSounds.SetMusicVolume(0.1f);
        RewardSounds.Play(SoundEffects.SafeBox_Opening);
        StopRoutine(_opening);
        _opening = StartRoutine(Opening());
    }

    private IEnumerator Opening()
    {
        label?.SetActive(false);
        PlayOpen();
        yield return Wait.Seconds(OpenSeconds);
        box?.SetActive(false);
        MysteryBox_Effects(true);
        yield return Wait.Seconds(EffectSeconds);
        ShowTexts();
        yield return Wait.Seconds(DrawDelay);
        DrawReward();
        StartRoutine(TouchControl(0));
        rescue = true;
    }

    private void PlayOpen()
    {
        animator?.SetTrigger("Open");
        openTween?.PlayFromStart();
    }

    private void ShowTexts()
    {
        poweruplabel?.SetActive(true);
        powerupDescLabel?.SetActive(true);
        label?.SetActive(true);
    }

    /// <summary>After <paramref name="wait"/> seconds the festival box takes its next tap, and the first free box is on record.</summary>
    private IEnumerator TouchControl(float wait)
    {
        if (wait > 0) yield return Wait.Seconds(wait);
        m_showSuperMysteryBox = true;
        if (MysteryBoxTimer.m_mysteryboxSource == MysteryBoxTimer.MysteryBoxSource.DAILYTIMER && Engine.Storage.Prefs.GetInt("FirstTimeGacha", 0) != 1)
            Engine.Storage.Prefs.SetInt("FirstTimeGacha", 1);
    }

    private void DrawReward()
    {
        var dm = Data;
        if (dm is null) return;
        if (dm.numOfMilestonePowerUpCollected > 0)
        {
            DrawAddOn();
            dm.numOfMilestonePowerUpCollected--;
            return;
        }
        var drawn = MysteryBoxDraw.Reward(MysteryBoxDraw.OrdinaryBox(dm.m_datahandler), GameRandom.Source);
        if (drawn is not { } reward) return;
        (powerupreward, rewardValue) = reward;
        _doubled = false;
        Video_btn?.SetActive(Network.IsOnline && QVAdSupportManager.IsVideoAvailable(DoublePlacement) && Engine.Storage.Prefs.GetInt(DoublePlacement + "_count", 0) > 0);
        GivePowerUpReward(reward.Kind, reward.Quantity);
        dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() - 1);
        ShowBoxCount();
    }

    private void ShowBoxCount()
    {
        if (m_remainingMysteryboxcount is not null && Data is { } dm) m_remainingMysteryboxcount.Text = StorePanel.Number(dm.GetNumOfMysteryBoxCollected());
    }

    /// <summary>
    /// The back key or arrow: back to the screen that opened the box screen, boxes not yet opened kept for
    /// the next visit. Not while a box opens, so that what it draws is paid, nor during the festival gift.
    /// </summary>
    public void Leave()
    {
        if (!CanLeave) return;
        // As the free box's tap does, note the screen it was opened from.
        if (MysteryBoxTimer.m_mysteryboxSource == MysteryBoxTimer.MysteryBoxSource.DAILYTIMER && GUIManager.instance is { } gui)
            m_transitionfrom = gui.formerState;
        ReturnToOpener();
    }

    /// <summary>False while a box opens and all through the festival gift, whose five rewards are one box.</summary>
    public bool CanLeave => rescue && _NoOfRewardsToGive <= 1 && MysteryBoxTimer.m_mysteryboxSource != MysteryBoxTimer.MysteryBoxSource.DIWALIGIFT;

    /// <summary>Back to the screen that opened the box screen.</summary>
    private void ReturnToOpener()
    {
        rescue = true;
        var gui = GUIManager.instance;
        var from = m_transitionfrom;
        m_transitionfrom = GUIState.None;
        m_ChestSource = eChestSource.NONE;
        if (gui is null) return;
        ReturningToMissions(from);
        switch (from)
        {
            case GUIState.MainMenu or GUIState.TimerMysteryBox or GUIState.DiwaliRewardPanel: gui.showGUI(GUIState.MainMenu); break;
            case GUIState.Store:
                if (StorePanel.instance is { } store) store.m_estore = StorePanel.eStore.ONE_TIME_USE;
                gui.showGUI(GUIState.Store);
                break;
            case GUIState.Pause:
                GUIManager.bStoreFromEndGameScreen = true;
                gui.showGUI(GUIState.Store);
                break;
            case GUIState.MissionComplete or GUIState.DailyChallenge or GUIState.SpecialPowerUp: gui.showGUI(from); break;
            default: gui.showGUI(GUIState.EndGame); break;
        }
    }

    public void MysteryBox_Effects(bool on) => mysterybox_effects?.SetActive(on);

    public static void activateObject(SceneObject? obj, bool on) => obj?.SetActive(on);

    /// <summary>Shows art <paramref name="index"/> alone; -1 hides all.</summary>
    private void ShowArt(int index)
    {
        if (Rewards is null) return;
        for (int i = 0; i < Rewards.ChildCount; i++) Rewards.GetChild(i).SceneObject.SetActive(i == index);
    }

    private void SetPrompt(string labelId) => SetLabelId(label, labelId);

    private static void SetLabelId(SceneObject? holder, string labelId)
    {
        if (holder?.GetComponent<Fix3dTextCS>() is { } fixer) fixer.TextFixer(labelId);
        else if (holder?.GetComponent<Label>() is { } l) l.Text = Globals.GetText(labelId);
    }

    private static void SetText(SceneObject? holder, string text)
    {
        if (holder?.GetComponent<Label>() is { } l) l.Text = text;
    }
}
