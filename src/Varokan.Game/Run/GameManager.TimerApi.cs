using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Routines;
using Varokan.Game.Plugins;

namespace Varokan.Game.Run;

// The makers' timer service: which challenge day it is and how long the day has left.
public partial class GameManager
{
    public const string TimerPath = "/qvgamesapi/getTimerData?gameId=";
    public const int DailyWordNotificationId = 1003;
    public const string DailyWordNotificationText = "Your treasure is ready! Solve the Word Hunt to unlock it.";

    public delegate void VoidDelegate();

    /// <summary>The last reply of the timer service, overwritten field by field by every reply.</summary>
    public sealed class TimerAPIDATA
    {
        public string status = "";
        public JToken? timerData;
        public string timezone = "";
        public int interval;
        /// <summary>The challenge day; the next day carries this id plus one.</summary>
        public int timeId;
        /// <summary>Start of the day, in decimal milliseconds since 1970 UTC.</summary>
        public string startDateTime = "";
        public string endDateTime = "";
        /// <summary>Milliseconds left in the day; "0" after a failed request.</summary>
        public string timeRemaining = "0";
        public string currentDateTime = "";
    }

    public TimerAPIDATA TimerAPIDATA_Obj = new();

    /// <summary>The timer service's address and this game's id there: build settings.</summary>
    public static string TimerUrl => (BuildSettings.Get("timerServiceUrl") ?? "").TrimEnd('/') + TimerPath + (BuildSettings.Get("timerGameId") ?? "");

    /// <summary>
    /// Asks the timer service for the day, to be run as a routine of the caller; <paramref name="m_Delegate"/>
    /// is called once the reply is handled, after a failure too.
    /// </summary>
    public IEnumerator AccessTimerAPI(Action m_Delegate, int delay)
    {
        var request = WebRequest.Get(TimerUrl).Send();
        yield return Wait.Until(() => request.IsDone);
        if (!string.IsNullOrEmpty(request.Error) || request.Result != WebResult.Success)
        {
            Log.Info("TAPI - Timer API error " + (request.Error ?? request.StatusCode.ToString(CultureInfo.InvariantCulture)));
            TimerAPIDATA_Obj.timeRemaining = "0";
            m_Delegate();
            yield break;
        }
        if (delay != 0) yield return Wait.Seconds(delay);
        string text = request.Text ?? "";
        if (text.Length == 0)
        {
            TimerAPIDATA_Obj.timeRemaining = "0";
            Log.Info("TAPI -EmptyTime Text");
            m_Delegate();
            yield break;
        }
        // A reply that does not read counts as a failed request, so that the caller still hears back.
        if (!TakeTimerReply(text)) TimerAPIDATA_Obj.timeRemaining = "0";
        else
        {
            ScheduleDailyWordNotification();
            Log.Info("TAPI -Correct Time");
        }
        m_Delegate();
    }

    /// <summary>Copies a reply into the record; false, with the record unchanged, when it is not a timer reply.</summary>
    public bool TakeTimerReply(string text)
    {
        JObject reply;
        try
        {
            reply = JObject.Parse(text);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Warning("TAPI - unreadable reply: " + e.Message);
            return false;
        }
        if (reply["timerData"] is not JObject data) return false;
        // The day's id and start choose the word and roll the day over; a reply without them as
        // numbers would restart the streak or pick a word of 1970.
        if (!TryInt(data["timeId"], out _) || !long.TryParse((string?)data["startDateTime"], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            Log.Warning("TAPI - a reply without a day id or start: " + text);
            return false;
        }
        var r = TimerAPIDATA_Obj;
        r.status = (string?)reply["status"] ?? "";
        r.timerData = data;
        r.timezone = (string?)data["timezone"] ?? "";
        r.interval = ReadInt(data["interval"]);
        r.timeId = ReadInt(data["timeId"]);
        r.startDateTime = (string?)data["startDateTime"] ?? "";
        r.endDateTime = (string?)data["endDateTime"] ?? "";
        r.timeRemaining = (string?)data["timeRemaining"] ?? "0";
        r.currentDateTime = (string?)data["currentDateTime"] ?? "";
        return true;
    }

    private static int ReadInt(JToken? token) => TryInt(token, out int v) ? v : 0;

    private static bool TryInt(JToken? token, out int value)
    {
        value = 0;
        return token is not null && token.Type is JTokenType.Integer or JTokenType.String
            && int.TryParse(token.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    // The reminder fires as the day ends, when the word changes.
    private void ScheduleDailyWordNotification()
    {
        var push = LocalPushNotification.Instance;
        if (push is null) return;
        push.CancelNotification(DailyWordNotificationId);
        if (long.TryParse(TimerAPIDATA_Obj.timeRemaining, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ms) && ms > 0)
            push.ScheduleLocalNoti_Message(DailyWordNotificationText, "Data for Developer", DailyWordNotificationId, ms);
    }

    /// <summary>An instant in decimal milliseconds since 1970 UTC, in the device's local time; 1970 itself for a text that is no number.</summary>
    public static DateTime MilisecondstoDateTime(string miliseconds)
    {
        long ms = long.TryParse(miliseconds, NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : 0;
        return DateTime.UnixEpoch.AddMilliseconds(ms).ToLocalTime();
    }
}
