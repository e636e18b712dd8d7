/*
 * Keeps the daily word screen current while it is open. Enabling it or returning to the app runs
 * Initialize, which asks GameManager for the time and redraws letters, cards and reward picture.
 * The answer comes back through OnTimerAPIResult into milliseconds, and ParseData shows it and
 * picks the next step. StartTimer takes off a second and returns to ParseData, while AskAgain
 * returns to Initialize, so the two routines form the screen's loop.
 */
using System.Collections;
using System.Globalization;
using Varokan.Engine.Graphics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Progression;

/// <summary>
/// The daily word screen: today's word with the letters found, the time until the next word, and
/// the ladder of five day rewards.
/// </summary>
public partial class DailyChallengePanel : Behaviour
{
    /// <summary>
    /// Set to 1 when DailyChallengeReward pays, and read by UpdateDailyRewardsPanel to tell a
    /// claimed day from a finished one.
    /// </summary>
    public const string ClaimedKey = "DailyChallenge_Claimed";
    public const string CtaClickedKey = "WordHuntCtaClicked";
    public const float GridCellWidth = 80;
    /// <summary>Pause between timer requests while none is answered, so that an offline panel does not ask without end.</summary>
    public const float RetrySeconds = 5f;

    /// <summary>
    /// The in-run notice reads these static colours too; the instance fields below only start from
    /// them and can differ per panel.
    /// </summary>
    public static readonly Color LetterColor = Rgb(19, 87, 152);
    public static readonly Color TintColor = Rgb(90, 36, 16);
    public static readonly Color DisableColor = Rgb(93, 93, 93);

    /// <summary>Today's card, also read by the end screen and the reward panel.</summary>
    public static DailyRewardSubPanel? m_TodayRewardPanel;

    public GUIClickEventReceiver? Back_Btn;
    public Label? m_TimeLeft, m_TimeLeftChallengeComplete;
    public SceneObject? LetterGrid, ChallengeCompleteWidget, ChallengeNotCompleteWidget;
    public Fix3dTextCS? m_CompleteChallengeIn;
    /// <summary>
    /// Time left until the next word; 0 stands for both run out and not known, and makes ParseData
    /// ask again.
    /// </summary>
    public int milliseconds;
    public Color m_LetterColor = LetterColor, m_TintColor = TintColor, m_DisableColor = DisableColor;
    /// <summary>
    /// The position in this array is the ladder day, so order matters; empty slots are skipped.
    /// </summary>
    public DailyRewardSubPanel?[] m_DailyRewardSubPanelList = [];
    public string DailyChallengeWord = "", PickedUpWord = "";
    public Sprite? Reward_safebox, Reward_coin, Reward_superbox;

    protected override void OnEnabled()
    {
        PanelText.Set(m_TimeLeft, "00:00:00");
        PanelText.Set(m_TimeLeftChallengeComplete, "00:00:00");
        UpdateWidgetPanel();
        Initialize();
        Prefs.SetInt(CtaClickedKey, 1);
    }

    protected override void OnDisabled()
    {
        // Ends the countdown and any waiting retry; the next OnEnabled starts them afresh.
        StopAllRoutines();
        Varokan.Game.AdsAnalytics.QVAdmobManager.Instance?.DestroyBannerAd();
    }

    protected override void OnAppFocus(bool focused)
    {
        // The countdown subtracts its own steps and reads no clock, so after an absence the time
        // is requested again.
        if (focused && SceneObject.ActiveInHierarchy) Initialize();
    }

    public void Initialize()
    {
        if (GetComponent<GUIClickEventReceiver>() is { } own) own.clickType = ClickType.BackFromDailyChallenge;
        if (Back_Btn is not null) Back_Btn.clickType = ClickType.BackFromDailyChallenge;
        // Without a GameManager the result handler is called directly; it finds no time, and
        // ParseData schedules a retry.
        if (GameManager.instance is { } game) StartRoutine(game.AccessTimerAPI(OnTimerAPIResult, 0));
        else OnTimerAPIResult();
        UpdateDailyLetters();
        UpdateDailyRewardsPanel();
        StartRoutine(UpdateRewardImage());
    }

    public void OnTimerAPIResult()
    {
        // Cleared first, so that being offline, having no GameManager or getting text that is no
        // integer all end as 0.
        milliseconds = 0;
        if (Util.IsNetworkAvailable() && GameManager.instance is { } game
            && int.TryParse(game.TimerAPIDATA_Obj.timeRemaining, NumberStyles.Integer, CultureInfo.InvariantCulture, out int ms))
            milliseconds = ms;
        ParseData();
    }

    /// <summary>Shows the time left; a whole hour or no time known asks the timer again, otherwise the countdown goes on.</summary>
    public void ParseData()
    {
        if (milliseconds < 0) milliseconds = 0;
        // For example 3,725,000 ms gives 1, 2 and 5, shown as 01:02:05. Hours wrap at 24, so a
        // full day reads 00:00:00.
        int hours = milliseconds / 3_600_000 % 24, minutes = milliseconds / 60_000 % 60, seconds = milliseconds / 1_000 % 60;
        string text = GetDoubleDigitNumber(hours) + ":" + GetDoubleDigitNumber(minutes) + ":" + GetDoubleDigitNumber(seconds);
        PanelText.Set(m_TimeLeft, text);
        PanelText.Set(m_TimeLeftChallengeComplete, text);
        StopRoutine(nameof(StartTimer));
        StopRoutine(nameof(AskAgain));
        // At 7,200,000 ms the clock reads 02:00:00 and the timer is asked without delay; at 0 the
        // request waits RetrySeconds.
        if (minutes == 0 && seconds == 0) StartRoutine(AskAgain(milliseconds == 0 ? RetrySeconds : 0f));
        else StartRoutine(StartTimer());
    }

    private IEnumerator AskAgain(float delay)
    {
        if (delay > 0) yield return Wait.RealSeconds(delay);
        Initialize();
    }

    public IEnumerator StartTimer()
    {
        yield return Wait.RealSeconds(1f);
        milliseconds -= 1000;
        ParseData();
    }

    /// <summary>
    /// Pads to two digits, 7 to "07" and 12 to "12"; ParseData has already ruled out negative
    /// values.
    /// </summary>
    public static string GetDoubleDigitNumber(int a) => (a <= 9 ? "0" : "") + a.ToString(CultureInfo.InvariantCulture);

    public void UpdateWidgetPanel()
    {
        ChallengeCompleteWidget?.SetActive(false);
        ChallengeNotCompleteWidget?.SetActive(true);
    }

    /// <summary>
    /// Scales byte channels to the 0 to 1 range, so 87 becomes about 0.34; alpha is full.
    /// </summary>
    private static Color Rgb(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
