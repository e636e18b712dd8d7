using System.Collections;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the daily-challenge timer service and tomorrow's word.
public partial class GameManager
{
    public sealed class TimerAPIData
    {
        /// <summary>Milliseconds left in the day's challenge, as the service wrote them.</summary>
        public string timeRemaining = "";
    }

    public TimerAPIData TimerAPIDATA_Obj = new();

    public string NextDayWord = ""; // TODO: from the daily-challenge data

    /// <summary>The first word of the daily-challenge data, for a day without its own.</summary>
    public string FirstDailyChallengeWord = ""; // TODO: dailyChallengeData.data.words[0]

    /// <summary>Asks the timer service for the time left, then calls back.</summary>
    public IEnumerator AccessTimerAPI(Action onResult, int attempt)
    {
        yield return null; // TODO: the request to the timer service
        onResult();
    }
}
