/*
 * Popups come in two kinds here: scene objects switched on and off directly, and managed ones that
 * PopupManager activates by their Popup kind and closes by their type. The managed calls do
 * nothing while no PopupManager exists. Where a popup goes with shared state, such as the click
 * block, the revive flag or the shortage figures, that state is written before the popup is
 * activated. Several methods also keep the returned popup in a field so that other code can reach
 * it.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui;

// Popups: those that are scene objects are switched here, the others are queued by kind.
public partial class GUIManager
{
    public SceneObject? CodePopup, QuitPopUp, MissionInfoPopup, RevivePopup, promotionalOfferPopup, FreePowerUpPopUp;
    public SceneObject? FreeFaceBookRewardPopUp, FaceBookLoginGiftPopUp, LevelUpPopup, RewardPopupObj, CustomizationPopupGO;
    public SceneObject? SharePopUp, BadgeSharePopUp, Feedback_popup_Text, Feedback_popup_Conformation;
    public Varokan.Engine.Widgets.Label? Feedback_Conf_Text;

    public HeadStartPopup? headStartPopup;
    public PopUpPleaseWait? popUpPleaseWait;
    public MainMenuPopUp? mainMenuPopUp;
    public FullyUpgradePopUp? fullyUpgradePopUp;

    private static PopupManager? Popups => PopupManager._instance;

    public void ShowCodePopup(bool show) => activateObject(CodePopup, show);
    public void ShowQuitPopup() => activateObject(QuitPopUp, true);
    public void ShowMissionInfo() => activateObject(MissionInfoPopup, true);
    public void ShowRevivePopUp() => activateObject(RevivePopup, true);
    public void ShowPromotionalPopup() => activateObject(promotionalOfferPopup, true);
    public void ShowFreeFackbookReward(bool show) => activateObject(FreeFaceBookRewardPopUp, show);
    public void ShowFackLoginGift(bool show) => activateObject(FaceBookLoginGiftPopUp, show);

    public void ShowFreePowerUpPopUp(bool activate)
    {
        UIManager.Instance?.SetActiveBlackTilt(true);
        GameManager.instance?.pauseGame(true, false, false);
        activateObject(FreePowerUpPopUp, activate);
    }

    public void ShowRewardPopup(Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType type, int Qty)
    {
        // The object is switched on first, so the RewardPopup component is already showing when it
        // receives the type and quantity.
        Switch(RewardPopupObj, true);
        RewardPopupObj?.GetComponent<RewardPopup>()?.ShowReward(type, Qty);
    }

    public void HideRewardPopup() => Switch(RewardPopupObj, false);

    public void FeedBaack_ConformationPopup(bool activate) => activateObject(Feedback_popup_Conformation, activate);

    public void FeedBaack_TextPopup(bool activate)
    {
        activateObject(Feedback_popup_Text, activate);
        // Without a feedback input only the popup object is switched, and the stored feedback
        // status stays as it was.
        if (GameManager.instance?.FeedbackMesssage is { } input)
        {
            input.Placeholder = PopupTexts.EnterHere();
            DataManager.instance?.SetFeedbackStatus(true);
            input.Focus();
            // Drops a message typed earlier, so the input starts empty and its placeholder can
            // show.
            input.Text = "";
        }
    }

    /// <summary>
    /// The field is overwritten on each call, with null when there is no manager, and
    /// HideHeadstartPopup leaves it set. A non-null value therefore does not prove that the popup
    /// is showing.
    /// </summary>
    public void ShowHeadstartPopup() => headStartPopup = Popups?.ActivatePopUp<HeadStartPopup>(Popup.HeadStart, null);

    public void HideHeadstartPopup() => Popups?.ClosePopup<HeadStartPopup>();

    /// <summary>Each true queues another please-wait popup and blocks clicks; one false lifts the block and closes them all.</summary>
    public void EnableBlockerPopup(bool enabled)
    {
        // Set before the manager is looked up, so clicks are blocked even when no popup can be
        // shown. A true must be followed by a false, or the block stays.
        GUIClickEventReceiver.enableGameBlockerPopup = enabled;
        if (enabled) popUpPleaseWait = Popups?.ActivatePopUp<PopUpPleaseWait>(Popup.PleaseWait, null);
        else Popups?.ClosePopup<PopUpPleaseWait>();
    }

    public void ToggleRevivePanel(bool flag)
    {
        if (GameManager.instance is { } game) game.isReviveActive = flag;
        if (flag) Popups?.ActivatePopUp<RevivePanel>(Popup.Revive, null);
        else Popups?.ClosePopup<RevivePanel>();
    }

    public void ShowRevive() => ToggleRevivePanel(true);

    public void ShowMainMenuPopUp()
    {
        var popups = Popups;
        // The menu popup may open over nothing or over a mission notification. Under another popup
        // the request is dropped, not queued, and mainMenuPopUp keeps its earlier value.
        if (popups is null || (popups.PopupActive && popups.ActivePopupTag != PopupTags.MissionNotification)) return;
        mainMenuPopUp = popups.ActivatePopUp<MainMenuPopUp>(Popup.MainMenu, null);
        mainMenuPopUp?.SetProgressionLostText();
    }

    public void ShowLevelUpPopup(bool activate)
    {
        // Level-up has a scene object and a managed popup. Both follow the flag, since switching
        // one alone would leave the other behind.
        activateObject(LevelUpPopup, activate);
        if (activate) Popups?.ActivatePopUp<LevelUpPopup>(Popup.LevelUp, null);
        else Popups?.ClosePopup<LevelUpPopup>();
    }

    public void ShowInsufficientCurrencyPopup(InsufficientType eType, int iInsufficientBy, bool isReviving)
    {
        // These statics hold one shortage at a time. They are set before activation so that a
        // popup opening at once finds this call's values, and a second call overwrites them even
        // if the first popup is still waiting.
        GameManager.eInsufficientType = eType;
        GameManager.iInsufficientBy = iInsufficientBy;
        GameManager.bIsReviving = isReviving;
        Popups?.ActivatePopUp<InsufficientCurrencyPopup>(Popup.InsufficientCurrency, null);
    }

    public void HideInsufficientCurrencyPopup() => Popups?.ClosePopup<InsufficientCurrencyPopup>();

    /// <summary>The one-button message popup; the caller writes its text into <see cref="FullyUpgradePopUp.m_desc"/>.</summary>
    public void ShowFullyUpgradePopup(bool activate)
    {
        if (!activate)
        {
            Popups?.ClosePopup<FullyUpgradePopUp>();
            return;
        }
        fullyUpgradePopUp = Popups?.ActivatePopUp<FullyUpgradePopUp>(Popup.FullyUpgrade, null);
        // Switched on even while it waits, so that its label takes the caller's text.
        fullyUpgradePopUp?.SceneObject.SetActive(true);
    }

    public void ShowMysterBoxTimerPopup(bool activate)
    {
        if (activate) Popups?.ActivatePopUp<PopUpMysteryBoxTimer>(Popup.MysteryBoxTimer, null);
        else Popups?.ClosePopup<PopUpMysteryBoxTimer>();
    }

    public void ShowMysteryBoxRewardPanel()
    {
        IsmysteryboxRewardPanelOpen = true;
        UIManager.Instance?.SetActiveBlackTilt(true, 100);
        Popups?.ActivatePopUp<MysteryBoxRewardPanel>(Popup.MysteryBoxReward, null);
    }

    public void HideMysteryBoxRewardPanel()
    {
        // Takes back the depth of 100 set by ShowMysteryBoxRewardPanel; the tilt itself is not
        // switched off. The open flag falls last, so code that runs during the close still sees
        // the panel as open.
        UIManager.Instance?.SetBlackTiltDepth(0);
        Popups?.ClosePopup<MysteryBoxRewardPanel>();
        IsmysteryboxRewardPanelOpen = false;
    }

    public void ShowErrorPopUp() => Popups?.ActivatePopUp<ErrorPopUp>(Popup.ErrorPopup, null);

    public void ShareErrorPopUp(bool active)
    {
        activateObject(SharePopUp, active);
        ShowErrorPopUp();
    }

    public void BadgeShareErrorPopUp(bool active) => activateObject(BadgeSharePopUp, active);
}
