using System.Globalization;
using Varokan.Game.Data;

namespace Varokan.Game.Plugins;

/// <summary>The game's reminder delays, read from remote variables, and its schedule and cancel requests.</summary>
public sealed class LocalPushNotification : MBSingleton<LocalPushNotification>
{
    public const long DefaultDelaySeconds = 180;

    public long DailyChallenge_1WordPnsTime = DefaultDelaySeconds;
    public long LevelUp_PnsTimer = DefaultDelaySeconds;

    protected override void OnWake()
    {
        DailyChallenge_1WordPnsTime = DefaultDelaySeconds;
        LevelUp_PnsTimer = DefaultDelaySeconds;
        if (!Util.IsNetworkAvailable()) return;
        DailyChallenge_1WordPnsTime = ReadDelay("localpushDC", DailyChallenge_1WordPnsTime);
        LevelUp_PnsTimer = ReadDelay("localpushLevelup", LevelUp_PnsTimer);
    }

    private static long ReadDelay(string variable, long fallback)
    {
        string? text = PluginsManager.GetVariableValue(variable);
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : fallback;
    }

    public void ScheduleLocalNoti_Message(string message, string dataForDeveloper, int id, long timeInMillis) =>
        QVPushNotification.ScheduleLocalNotification(new PushNotificationData { message = message, pushData = dataForDeveloper, pnid = id },
            timeInMillis, null);

    public void CancelNotification(int id) => QVPushNotification.CancelLocalNotification(id);
}
