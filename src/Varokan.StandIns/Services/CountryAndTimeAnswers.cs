using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using Varokan.Engine.Timing;
using Varokan.Game.Plugins;

namespace Varokan.StandIns.Services;

/// <summary>
/// The country and time services of the reserved ".invalid" hosts, answered in process: the
/// country from this computer's region, the time from the device clock, as HTTP Date headers and
/// as SNTP replies.
/// </summary>
public static class CountryAndTimeAnswers
{
    public const string CountryHost = "country.varokan.invalid";
    private const long MillisFrom1900To1970 = 2_208_988_800_000L;

    /// <summary>An answer for a request to one of these services, or null when it is not theirs.</summary>
    public static HttpResponseMessage? TryAnswer(HttpRequestMessage request)
    {
        var uri = request.RequestUri;
        if (uri is null) return null;
        if (uri.Host.Equals(CountryHost, StringComparison.OrdinalIgnoreCase)) return Country();
        if (IsTimeServer(uri)) return Time(uri);
        return null;
    }

    /// <summary>Installs the SNTP answers for the built-in time servers.</summary>
    public static void InstallTimeServers() => QVInternetThread.ReservedServerAnswer = AnswerSntp;

    private static bool IsTimeServer(Uri uri)
    {
        foreach (var server in QVInternetConfigData.GetDefaultServerList())
            if (server.StartsWith("http", StringComparison.Ordinal) && Uri.TryCreate(server, UriKind.Absolute, out var known)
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

    private static HttpResponseMessage Time(Uri uri)
    {
        bool connectivityCheck = uri.AbsolutePath.EndsWith("generate_204", StringComparison.Ordinal);
        var response = new HttpResponseMessage(connectivityCheck ? HttpStatusCode.NoContent : HttpStatusCode.OK)
        {
            Content = new StringContent(connectivityCheck ? "" : Clock.UtcNow.ToString("r", CultureInfo.InvariantCulture)),
        };
        response.Headers.Date = new DateTimeOffset(Clock.UtcNow, TimeSpan.Zero);
        return response;
    }

    /// <summary>A server reply to a client request: leap 0, version 3, mode 4, stratum 2, the device's UTC time.</summary>
    public static byte[]? AnswerSntp(string host, byte[] request)
    {
        if (request.Length < 48 || (request[0] & 7) != 3) return null;
        var reply = new byte[48];
        reply[0] = 0x1C;
        reply[1] = 2;
        long millis = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds + MillisFrom1900To1970;
        uint seconds = (uint)(millis / 1000);
        uint fraction = (uint)((millis % 1000) * 4294967296L / 1000);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40, 4), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44, 4), fraction);
        return reply;
    }
}
