using System.Globalization;

namespace Varokan.Game.Plugins;

// Millisecond time stamps count from 1970-01-01 00:00 on the clock of the date given, without zone conversion.
public static partial class Util
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    private const string Rfc1123 = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    public static long GetMilliSeconds(DateTime dateTime) => (dateTime.Ticks - Epoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public static DateTime GetDateFromMillis(double milliseconds) => Epoch.AddMilliseconds(milliseconds);

    public static DateTime GetDateFromMillis(string? milliseconds) =>
        GetDateFromMillis(double.TryParse(milliseconds, NumberStyles.Float, CultureInfo.InvariantCulture, out var ms) ? ms : 0);

    /// <summary>UTC milliseconds of an HTTP date; 0 when it does not parse.</summary>
    public static long GetMillisFromServerTime(string? time)
    {
        try
        {
            var date = DateTime.ParseExact(time?.Trim() ?? "", Rfc1123, CultureInfo.InvariantCulture, DateTimeStyles.None);
            return GetMilliSeconds(date);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return 0;
        }
    }
}
