using Varokan.Engine.Net;

namespace Varokan.Game.Plugins;

/// <summary>What a request of <see cref="NetworkUtil"/> ended with: headers, status and time taken.</summary>
[Newtonsoft.Json.JsonObject(Newtonsoft.Json.MemberSerialization.OptIn)]
public sealed class ResponseHeader
{
    private static readonly string[] DateNames = ["DATE", "date", "Date"];

    [Newtonsoft.Json.JsonProperty] private Dictionary<string, string>? headers;
    [Newtonsoft.Json.JsonProperty] private long statusCode;
    [Newtonsoft.Json.JsonProperty] private double elaspedTimeInSec;
    [Newtonsoft.Json.JsonProperty] private string? error;
    [Newtonsoft.Json.JsonProperty] private string? connectionResult;

    public ResponseHeader() { }

    public ResponseHeader(Dictionary<string, string>? headers, long statusCode)
    {
        this.headers = headers;
        this.statusCode = statusCode;
    }

    public ResponseHeader(WebRequest request)
    {
        headers = new Dictionary<string, string>(request.ResponseHeaders, StringComparer.Ordinal);
        statusCode = request.StatusCode;
        connectionResult = request.Result.ToString();
    }

    public bool IsSuccess => statusCode == 200;

    public Dictionary<string, string>? Headers => headers;

    /// <summary>The first of "DATE", "date", "Date" present, with exact case; "" when none.</summary>
    public string Date
    {
        get
        {
            if (headers is null) return "";
            foreach (var name in DateNames)
                if (headers.TryGetValue(name, out var value)) return value;
            return "";
        }
    }

    public long StatusCode { get => statusCode; set => statusCode = value; }

    public double ElaspedTimeInSec { get => elaspedTimeInSec; set => elaspedTimeInSec = value; }

    public string? Error { get => error; set => error = value; }

    public string? ConnectionResult => connectionResult;

    public override string ToString() => QVJsonHelper.Serialize(this) ?? "";
}
