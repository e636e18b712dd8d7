using System.Globalization;
using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Varokan.StandIns.Services;

/// <summary>
/// The daily-challenge timer of the reserved ".invalid" hosts, answered in process: a challenge day
/// is a UTC calendar day of the network's time, not of the device's date, and its id grows by one each day.
/// </summary>
public static class DailyTimerAnswer
{
    public const string TimerPath = "/qvgamesapi/getTimerData";
    private const long MillisPerDay = 24L * 60 * 60 * 1000;

    public static void Attach(LocalServices services) => services.Add(TryAnswer);

    /// <summary>The timer reply for a request to a reserved host's timer path; null for any other.</summary>
    public static HttpResponseMessage? TryAnswer(HttpRequestMessage request)
    {
        var uri = request.RequestUri;
        if (uri is null || !uri.Host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase)) return null;
        if (!uri.AbsolutePath.Equals(TimerPath, StringComparison.Ordinal)) return null;
        return new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(Reply(CountryAndTimeAnswers.Now).ToString(Newtonsoft.Json.Formatting.None), Encoding.UTF8, "application/json"),
        };
    }

    /// <summary>The reply at <paramref name="now"/>: the day's id, its start and end, and the time left in it.</summary>
    public static JObject Reply(DateTime now)
    {
        long nowMs = (long)(now.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds;
        long day = nowMs / MillisPerDay;
        long start = day * MillisPerDay, end = start + MillisPerDay;
        return new JObject
        {
            ["status"] = "ok",
            ["timerData"] = new JObject
            {
                ["timezone"] = "UTC",
                ["interval"] = 1,
                ["timeId"] = (int)day,
                ["startDateTime"] = Text(start),
                ["endDateTime"] = Text(end),
                ["timeRemaining"] = Text(end - nowMs),
                ["currentDateTime"] = Text(nowMs),
            },
        };
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
