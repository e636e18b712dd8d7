using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Input;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui;

/// <summary>
/// The main menu: gives its buttons their actions, locks all but Play and Settings during the first-run
/// tutorial, shows the call-to-action badges, may open one launch-time screen, and keeps the daily-word
/// reminder up to date.
/// </summary>
public partial class MainMenuPanel : Behaviour
{
    public const string FreshLaunchKey = "FreshLaunch", WordHuntCtaKey = "WordHuntCtaClicked", FreeSkinCtaKey = "FreeSkinCtaClicked";
    public const int OneLetterNotificationId = 1002, LevelUpNotificationId = 1004;
    public const string OneLetterMessage = "Just a letter to victory! Complete the Word Hunt and unlock your rewards!";
    public const string DeveloperData = "Data For Developer Message";
    public const int MissionsBadgeLastLevel = 50;

    public static MainMenuPanel? instance;

    public GUIClickEventReceiver? Play, Character_Selection, SettingsButton, FreeCoins, StoreButton, Profile, DailyChallenge, Missions, OfferWall;

    /// <summary>The open street behind the buttons: a tap anywhere on it plays, as Play does.</summary>
    public GUIClickEventReceiver? TapToPlay;
    public SceneObject? MoreGamesButton, MoreGamesNewBtn;
    public TextureWidget? MoreGamesPreview;
    public Sprite? CTAMeSection, CTASpinWheel, CTAMissions, CTAWordHunt, NewMoreGameCTA, CTAFreeReward;
    public Label? unseendrewardlabel, FTUEtext;
    public SceneObject? MorvaniLogo, MystryBox;
    /// <summary>Developer inputs (date, timer and mission cheats), kept off in every show.</summary>
    public Label? Date_Label, Timer_Label, MissionCheat_Label;
    public bool isPromotionShown;

    private static bool TutorialPending => DataManager.instance?.getTutorialState() ?? true;

    protected override void OnWake()
    {
        instance = this;
        QVMoreGameManger.SetCamState = on => GUIManager.instance?.UICamera?.SetActive(on);
        Prefs.SetInt(FreshLaunchKey, 0);
        Prefs.SetInt(WordHuntCtaKey, 1);
        if (OneLetterLeft()) Prefs.SetInt(WordHuntCtaKey, 0);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnabled()
    {
        DisableButtonsForFTUE();
        OpenLaunchScreen();
        RewardPopup.OnRewardPopupClose -= OnRewardPopupClose;
        RewardPopup.OnRewardPopupClose += OnRewardPopupClose;
        MysteryBoxTimer.m_mysteryboxSource = 0;
        WriteClickTypes();
        StartRoutine(ShowUnseenRewards());
        UpdateReminders();
        ShowFeatureButtons();
        DecideWelcomeBack();
        OfferFestivalGift();
    }

    /// <summary>
    /// Hides again what the show sequence hides, after a recursive show of a menu that was already up
    /// (its enable step does not run then, and the show would reveal locked and hidden buttons).
    /// </summary>
    public void HideAgain()
    {
        DisableButtonsForFTUE();
        ShowFeatureButtons();
        // The show switched the wheel tile's call to spin on, whether or not a free spin is ready.
        foreach (var tile in SceneObject.GetComponentsInChildren<FreeSpinBtnStateManager>()) tile.Refresh();
    }

    private void ShowFeatureButtons()
    {
        foreach (var input in new[] { Date_Label, Timer_Label, MissionCheat_Label }) DisableDeveloperInput(input);
        bool tutorialDone = !TutorialPending;
        PanelControls.Show(FreeCoins, (GameManager.instance?.Free_Coins_count ?? 0) >= 1 && tutorialDone);
        MoreGamesNewBtn?.SetActive(SecondMoreGamesList && tutorialDone);
        CTACheck();
        ShowMoreGamesPreview();
        PanelControls.Show(OfferWall, false);
    }

    // The label, its text input and its touch area are all switched off.
    private static void DisableDeveloperInput(Label? label)
    {
        if (label is null) return;
        label.Enabled = false;
        if (label.GetComponent<TextField>() is { } input) input.Enabled = false;
        if (label.GetComponent<Collider>() is { } touch) touch.Enabled = false;
    }

    protected override void OnDisabled() => RewardPopup.OnRewardPopupClose -= OnRewardPopupClose;

    // Enter or Space is the keyboard's Play; a popup over the menu refuses it as it refuses the button.
    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Confirm) && Play is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true } play) play.OnClick();
    }

    /// <summary>During the first-run tutorial only Play, Settings, the hint and the logo show.</summary>
    public void DisableButtonsForFTUE()
    {
        bool locked = TutorialPending;
        var t = SceneObject.Transform;
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).SceneObject.SetActive(!locked);
        if (locked)
        {
            PanelControls.Show(Play, true);
            PanelControls.Show(TapToPlay, true);
            PanelControls.Show(SettingsButton, true);
        }
        FTUEtext?.SceneObject.SetActive(locked);
        MorvaniLogo?.SetActive(locked);
    }

    public void OnRewardPopupClose()
    {
        if (FreeCoinsMenuManager.instance is { } freeCoins) freeCoins.CurrentReward = null;
        MystryBox?.SetActive(true);
    }

    private void OpenLaunchScreen()
    {
        if (TutorialPending) return;
        if (!isPromotionShown && PromotionalPopupManager.Instance?.CanShowOffer() == true)
        {
            PopupManager._instance?.ActivatePopUp<PopUpBase>(Popup.PromotionalOffer, null);
            isPromotionShown = true;
        }
        else if (QVMoreGameManger.Instance is { bIsMoreGameInitilized: true, GameInfoList.Count: > 0 } moreGames)
            moreGames.ShowMoreGamesOnLaunch();
    }

    private void WriteClickTypes()
    {
        if (GetComponent<GUIClickEventReceiver>() is { } own) own.clickType = ClickType.QuitMenuPopUp;
        PanelControls.SetClick(Play, ClickType.PlaceholderTutorial);
        PanelControls.SetClick(TapToPlay, ClickType.PlaceholderTutorial);
        PanelControls.SetClick(Character_Selection, ClickType.CharacterSelection);
        PanelControls.SetClick(SettingsButton, ClickType.Settings);
        PanelControls.SetClick(FreeCoins, ClickType.FreeCoins);
        PanelControls.SetClick(StoreButton, ClickType.Store);
        PanelControls.SetClick(Profile, ClickType.OnClickSpecialPowerUpPanel);
        PanelControls.SetClick(DailyChallenge, ClickType.DailyChallengeClick);
        PanelControls.SetClick(Missions, ClickType.OnClickMission);
        PanelControls.SetClick(OfferWall, ClickType.OfferWall);
    }

    private IEnumerator ShowUnseenRewards()
    {
        yield return null;
        if (unseendrewardlabel is null) yield break;
        int unseen = DataManager.instance?.m_unseenRewards ?? 0;
        unseendrewardlabel.Text = PanelText.Num(unseen);
        if (unseendrewardlabel.Transform.Parent?.SceneObject.GetComponent<Sprite>() is { } badge)
            badge.Color = unseen != 0 ? Color.White : Color.White with { A = 0f };
    }

    private static bool OneLetterLeft()
    {
        var data = DataManager.instance;
        if (data is null) return false;
        return data.GetActiveDailyChallengeWord_En().Length - data.GetActiveDailyChallengePickedUpWord().Length == 1;
    }

    private static void UpdateReminders()
    {
        var push = LocalPushNotification.Instance;
        push?.CancelNotification(OneLetterNotificationId);
        if (OneLetterLeft() && push is not null)
            push.ScheduleLocalNoti_Message(OneLetterMessage, DeveloperData, OneLetterNotificationId, push.DailyChallenge_1WordPnsTime * 1000);

        if (MissionManager.instance is { } missions && LevelUpManager.instance is { } levels)
        {
            int needed = levels.GetNumberOfStarsRequiredforCurrenLevel();
            foreach (var mission in missions.activeMissions)
                if (mission is not null && mission.numOfStars >= needed) return;
        }
        push?.CancelNotification(LevelUpNotificationId);
    }

    private static bool SecondMoreGamesList => QVMoreGameManger.Instance is { bIsMoreGameInitilized: true, GameInfoList_new.Count: > 0 };

    private void CTACheck()
    {
        SetBadge(NewMoreGameCTA, false);
        SetBadge(CTASpinWheel, false);
        SetBadge(CTAFreeReward, false);
        if (SecondMoreGamesList && !TutorialPending && QVMoreGameManger.Instance!.CanGiveReward()) SetBadge(NewMoreGameCTA, true);
        // Reading the time left refreshes the flag, which may date from before the app went to the background.
        _ = SpinWheelTimer.Instance?.RemainingTime;
        if (SpinWheelTimer.Instance is { bIsFreeSpinAvail: true }) SetBadge(CTASpinWheel, true);
        if (AdLadderPanel.instance is { bShowTimer: false }) SetBadge(CTAFreeReward, true);
        int level = DataManager.instance?.GetProgressionLevel() ?? 0;
        if (Prefs.GetInt(FreshLaunchKey, 0) > 0 || level + 1 >= MissionsBadgeLastLevel) SetBadge(CTAMissions, false);
        if (Prefs.GetInt(WordHuntCtaKey, 0) > 0) SetBadge(CTAWordHunt, false);
        if (Prefs.GetInt(FreeSkinCtaKey, 0) > 0) SetBadge(CTAMeSection, false);
    }

    private void ShowMoreGamesPreview()
    {
        if (QVMoreGameManger.Instance is not { bIsMoreGameInitilized: true } moreGames || TutorialPending)
        {
            MoreGamesButton?.SetActive(false);
            return;
        }
        MoreGamesButton?.SetActive(true);
        var preview = moreGames.GetMoreGamePreviewImage();
        if (MoreGamesPreview is not null) MoreGamesPreview.Picture = preview;
    }

    /// <summary>Sprite name of a character token; NONE stands for the next token to collect.</summary>
    public static string GetCapSpriteName(CharacterType type) =>
        (int)(type == CharacterType.NONE ? CharacterManager.instance?.GetNextCharacterToken() ?? type : type) switch
        {
            1 => "Morvani2Token",
            2 or 3 => "Morvani3Token",
            _ => "Morvani1Token",
        };

    private static void SetBadge(Sprite? badge, bool on) => badge?.SceneObject.SetActive(on);
}
