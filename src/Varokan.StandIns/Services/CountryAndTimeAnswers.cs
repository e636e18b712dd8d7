using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using Varokan.Engine.Timing;
using Varokan.Game.Plugins;

namespace Varokan.StandIns.Services;

/// <summary>
/// The country and time services of the reserved ".invalid" hosts, answered in process: the
/// country from this computer's region, the time from the device clock (or the network's own time where a
/// playtest or a test keeps one apart from a device date it moves), as HTTP Date headers and as SNTP replies.
/// </summary>
public static class CountryAndTimeAnswers
{
    /// <summary>The time the time servers and the daily timer answer; the device clock unless set.</summary>
    public static Func<DateTime>? NetworkTime { get; set; }

    /// <summary>The network's time now: what a server answers, whatever date the device has been set to.</summary>
    public static DateTime Now => NetworkTime?.Invoke() ?? Clock.UtcNow;

    public const string CountryPath = "/country/";
    public const string ConnectivityPath = "/generate_204";
    public const string DateTextPath = "/date.txt";
    private const long MillisFrom1900To1970 = 2_208_988_800_000L;

    /// <summary>Puts the country service and the HTTP time servers on the local services, and answers the SNTP ones.</summary>
    public static void Attach(LocalServices services)
    {
        services.Add(TryAnswer);
        QVInternetThread.ReservedServerAnswer = AnswerSntp;
    }

    /// <summary>An answer for a request to the country service or a built-in time server; null for any other.</summary>
    public static HttpResponseMessage? TryAnswer(HttpRequestMessage request)
    {
        var uri = request.RequestUri;
        if (uri is null) return null;
        if (uri.AbsolutePath.StartsWith(CountryPath, StringComparison.Ordinal)) return Country();
        if (!IsTimeServer(uri)) return null;
        return uri.AbsolutePath.EndsWith(ConnectivityPath, StringComparison.Ordinal)
            ? Time(HttpStatusCode.NoContent, "")
            : Time(HttpStatusCode.OK, Now.ToString("r", CultureInfo.InvariantCulture));
    }

    private static bool IsTimeServer(Uri uri)
    {
        foreach (var server in QVInternetConfigData.GetDefaultServerList())
            if (Uri.TryCreate(server, UriKind.Absolute, out var known) && known.Scheme.StartsWith("http", StringComparison.Ordinal)
                && known.Host.Equals(uri.Host, StringComparison.OrdinalIgnoreCase))
                return true;
        return false;
    }

    private static HttpResponseMessage Country()
    {
        var (code, name) = LocalRegion();
        var response = new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent([]) };
        response.Headers.TryAddWithoutValidation("country_code", code);
        response.Headers.TryAddWithoutValidation("country_name", name);
        return response;
    }

    private static (string Code, string Name) LocalRegion()
    {
        try
        {
            var region = RegionInfo.CurrentRegion;
            if (region.TwoLetterISORegionName.Length == 2 && region.TwoLetterISORegionName != "IV")
                return (region.TwoLetterISORegionName, region.EnglishName);
        }
        catch (ArgumentException)
        {
            // No region for this culture: fall back below.
        }
        return ("US", "United States");
    }

    private static HttpResponseMessage Time(HttpStatusCode status, string body)
    {
        var response = new HttpResponseMessage(status) { Content = new StringContent(body) };
        response.Headers.Date = new DateTimeOffset(Now, TimeSpan.Zero);
        return response;
    }

    /// <summary>A server reply to a client request: leap 0, version 3, mode 4, stratum 2, the device's UTC time.</summary>
    public static byte[]? AnswerSntp(string host, byte[] request)
    {
        if (request.Length < 48 || (request[0] & 7) != 3) return null;
        var reply = new byte[48];
        reply[0] = 0x1C;
        reply[1] = 2;
        long millis = (long)(Now - DateTime.UnixEpoch).TotalMilliseconds + MillisFrom1900To1970;
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40, 4), (uint)(millis / 1000));
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44, 4), (uint)(millis % 1000 * 4294967296L / 1000));
        return reply;
    }
}
