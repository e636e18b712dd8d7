using System.Collections;
using System.Globalization;
using Varokan.Engine.Routines;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Plugins;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// The time left in the day's challenge, counted down each real second and fetched again at zero.
public partial class PausePanel
{
    public const string ZeroTime = "00:00:00";

    /// <summary>The least real time between two requests to the timer service, so that a service that fails
    /// or keeps answering zero is not asked again at once, for ever.</summary>
    public const float TimerRetrySeconds = 5f;

    public Label? m_TimeLeft, m_TimeLeftChallengeComplete;
    public int milliseconds;

    private float _lastRequestAt = float.NegativeInfinity;

    private void RequestChallengeTime()
    {
        StopRoutine(nameof(StartTimer));
        StopRoutine(nameof(RequestAgain));
        _lastRequestAt = Time.RealTime;
        if (GameManager.instance is { } game) StartRoutine(game.AccessTimerAPI(OnTimerAPIResult, 0));
        else OnTimerAPIResult();
    }

    public void OnTimerAPIResult()
    {
        // A failed, empty or unreadable answer counts as no time left.
        milliseconds = Util.IsNetworkAvailable()
            && int.TryParse(GameManager.instance?.TimerAPIDATA_Obj.timeRemaining, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ms)
            ? ms : 0;
        ParseData();
    }

    public void ParseData()
    {
        if (milliseconds < 0) milliseconds = 0;
        string text = TimeText(milliseconds);
        PanelText.Set(m_TimeLeft, text);
        PanelText.Set(m_TimeLeftChallengeComplete, text);
        if (milliseconds / 60_000 % 60 != 0 || milliseconds / 1000 % 60 != 0)
        {
            StopRoutine(nameof(StartTimer));
            StartRoutine(StartTimer());
        }
        else
        {
            StopRoutine(nameof(RequestAgain));
            StartRoutine(RequestAgain());
        }
    }

    /// <summary>HH:MM:SS of a time left in milliseconds, hours within the day.</summary>
    public static string TimeText(int ms) =>
        GetDoubleDigitNumber(ms / 3_600_000 % 24) + ":" + GetDoubleDigitNumber(ms / 60_000 % 60) + ":" + GetDoubleDigitNumber(ms / 1000 % 60);

    public static string GetDoubleDigitNumber(int value) => (value <= 9 ? "0" : "") + PanelText.Num(value);

    private IEnumerator StartTimer()
    {
        yield return Wait.RealSeconds(1f);
        milliseconds -= 1000;
        ParseData();
    }

    // At zero, and at every whole hour, the panel asks anew; never sooner than the retry spacing.
    private IEnumerator RequestAgain()
    {
        float wait = _lastRequestAt + TimerRetrySeconds - Time.RealTime;
        if (wait > 0f) yield return Wait.RealSeconds(wait);
        Initialize();
    }
}
