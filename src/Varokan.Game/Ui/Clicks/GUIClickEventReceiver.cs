/*
 * Turns a tap on a button into one action and, where the action wants it, a press sound. Waking
 * subscribes OnClick to the widget on the same object, and destruction unsubscribes it. OnClick
 * first turns the tap away if a blocking popup is up, then offers it to the dispatchers in a fixed
 * order; the first answer that is not null ends the search. The remaining members are steps that
 * the dispatchers share, and they reach the game through the static manager instances.
 */
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui.Clicks;

/// <summary>
/// The one click receiver of every button: its click type names the action, and this is the only
/// place where a click becomes an action. The branches are split by subject into partial files.
/// </summary>
public partial class GUIClickEventReceiver : Behaviour
{
    public const string BlockedToast = "Can't go back";
    public const string NoGoingBackToast = "You can not go back at this stage";
    public const string NoGoingBackId = "TOAST_NO_GOING_BACK";

    public ClickType clickType;

    /// <summary>While set, every click only shows the blocked toast (the please-wait popup is up).</summary>
    public static bool enableGameBlockerPopup;

    /// <summary>
    /// Kept so that OnDestroyed unsubscribes from the very widget that OnWake subscribed to.
    /// </summary>
    private Widget? _widget;

    /// <summary>
    /// The exclamation mark checks nothing at run time: using Gui, Game or Data before its manager
    /// exists throws. Code that may run without a manager, such as LapText and BackSound, asks the
    /// instance with a null check instead.
    /// </summary>
    protected static GUIManager Gui => GUIManager.instance!;
    protected static GameManager Game => GameManager.instance!;
    protected static DataManager Data => DataManager.instance!;
    protected static PopupManager? Popups => PopupManager._instance;

    protected override void OnWake()
    {
        _widget = GetComponent<Widget>();
        if (_widget is not null) _widget.OnClick += OnClick;
    }

    protected override void OnDestroyed()
    {
        // Without this the widget would keep a reference to the destroyed receiver and go on
        // calling it.
        if (_widget is not null) _widget.OnClick -= OnClick;
    }

    public void OnClick()
    {
        Debug.Log("OnClick() :: enableGameBlockerPopup : " + (enableGameBlockerPopup ? "True" : "False"));
        // Tested before anything is dispatched, so a blocked tap runs no action and makes no press
        // sound.
        if (enableGameBlockerPopup || GUIManager.instance?.updateFirstLaunchPopUp is { ActiveInHierarchy: true })
        {
            AndroidUtil.ShowToast(PanelText.Say("TOAST_BLOCKED", BlockedToast), ToastDuration.LENGTH_LONG, ToastPosition.CENTER_BOTTOM);
            return;
        }
        // The action has already run when its answer is looked at, so the press sound comes after
        // it. A click type that no dispatcher knows counts as true and still sounds.
        if (Dispatch(LapText())) AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress, 0);
    }

    /// <summary>How far into the current lap the player is, in whole percent, as text.</summary>
    public static string LapText()
    {
        var dm = DataManager.instance;
        int lapLength = GUIManager.instance?.distanceforlap ?? GUIManager.DefaultLapDistance;
        // A lap length of zero or less has no percentage, and the remainder below would not be a
        // number for zero.
        if (dm is null || lapLength <= 0) return "0";
        float s = dm.getScore(false) + dm.GetTotalDistanceCovered();
        // The remainder drops the finished laps. With a lap of 500, a sum of 1250 leaves 250 and
        // gives 50. The cast cuts the fraction off, so 499 gives 99.
        int lap = (int)(s % lapLength * 100f / lapLength);
        return lap.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Runs the action; false when the branch ends without the button sound.</summary>
    private bool Dispatch(string lapText) =>
        DispatchRun(lapText) ?? DispatchMenus(lapText) ?? DispatchStore() ?? DispatchSocial() ?? DispatchAds() ?? DispatchLegal() ?? true;

    // Shared steps of the branches.

    protected static void BackSound()
    {
        if (DataManager.instance?.getSFXState() == true) AudioManager.instance?.playSoundEffect(SoundEffects.ButtonBack, 0);
    }

    /// <summary>
    /// Counts every active popup, the mission notification too; BlockingPopupUp is the one that
    /// lets that notification pass.
    /// </summary>
    protected static bool PopupUp => Popups is { PopupActive: true };

    /// <summary>A popup other than the in-run mission notification is up.</summary>
    protected static bool BlockingPopupUp => Popups is { PopupActive: true } p && p.ActivePopupTag != PopupTags.MissionNotification;

    protected static void Show(GUIState state) => Gui.showGUI(state);

    protected static void Event(string name, string sub) => QVAnalyticsManager.SendEvent_Varokan(name, sub);

    protected static void HomeTap(A_HomeTap tap) => FirebaseAnalyticsManager.SendAnalyticEvent_HomeTap(tap);

    protected static void AdWatchEvent(string kind, string placement) =>
        FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad(kind, placement);

    protected static bool Offline => !Util.IsNetworkAvailable();

    protected static void OfflineMessage()
    {
        Gui.ShowFullyUpgradePopup(true);
        // Borrows the fully-upgraded popup. The label is written after the popup is shown, so this
        // text is the last one put there.
        if (Gui.fullyUpgradePopUp?.m_desc is { } label) label.Text = PopupTexts.Store_Offline();
    }

    protected static void NoVideoMessage()
    {
        Gui.ShowFullyUpgradePopup(true);
        Gui.fullyUpgradePopUp?.m_desc?.GetComponent<Fix3dTextCS>()?.TextFixer("NoVideoAvail");
    }

    /// <summary>
    /// The invariant culture keeps the text the same under every device language, which the saved
    /// Prefs keys and the analytics values built from it rely on.
    /// </summary>
    protected static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    protected static void RunPauseEvent(string p3, string p7)
    {
        var dm = Data;
        // The values go by position, so the empty strings hold places and must stay. The level is
        // sent one higher than stored: 0 goes out as 1.
        QVAnalyticsManager.SendEvent_Varokan("Run_Pause", N(dm.GetProgressionLevel() + 1), N(dm.getScore(false)), N(dm.GetReviveCount()), p3, "",
            N(dm.GetActiveDailyChallengePickedUpWord().Length), N(GameManager.TotalGamesPlayed), p7, "", "", "", "", "", "");
    }

    protected static void HideBoosters()
    {
        var gui = Gui;
        Varokan.Game.World.WorldObjectUtility.ActiveRecursively(gui.inGameRightPanel_MegaHeadStart, false);
        Varokan.Game.World.WorldObjectUtility.ActiveRecursively(gui.inGameRightPanel_HeadStart, false);
        Varokan.Game.World.WorldObjectUtility.ActiveRecursively(gui.inGameRightPanel_ScoreBooster, false);
        gui.activateObject(gui.inGameRightPanel_Hoverboard, false);
    }

    /// <summary>
    /// With no MissionManager the comparison is false and the end screen is shown.
    /// </summary>
    protected static void LevelUpOrEnd() => Show(Progression.MissionManager.instance?.IsLevelUp() == true ? GUIState.LevelUp : GUIState.EndGame);

    protected static void WordHintCheck()
    {
        var dm = Data;
        // Only when exactly one letter is missing: 4 picked up out of 5 resets the flag, while 3
        // or 5 leave it alone.
        if (dm.GetActiveDailyChallengeWord_En().Length - dm.GetActiveDailyChallengePickedUpWord().Length == 1)
            Varokan.Engine.Storage.Prefs.SetInt("WordHuntCtaClicked", 0);
    }

    /// <summary>Back from a screen laid over the menu or a paused run.</summary>
    protected static void BackFromOverlay()
    {
        BackSound();
        if (GameManager.instance is { gameActive: true })
        {
            // A run in progress has to stay paused beneath the pause menu; with no active run the
            // only way back is the main menu.
            Game.pauseGame(true, true, false);
            Gui.TogglePauseMenu(true);
        }
        else
        {
            Show(GUIState.MainMenu);
        }
    }

    public void ShowToastmsg(string msg) => AndroidUtil.ShowToast(msg, ToastDuration.LENGTH_LONG, ToastPosition.CENTER_BOTTOM);

    /// <summary>
    /// Does nothing until it is run as a routine; two seconds later it switches off the object it
    /// sits on.
    /// </summary>
    public System.Collections.IEnumerator Disable()
    {
        yield return Varokan.Engine.Routines.Wait.Seconds(2f);
        SceneObject.SetActive(false);
    }

    public System.Collections.IEnumerator ApplicationKill()
    {
        yield return Varokan.Engine.Routines.Wait.Seconds(0.5f);
    }
}
