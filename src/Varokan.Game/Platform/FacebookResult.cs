namespace Varokan.Game.Platform;

/// <summary>What an SDK call reports: an error text, a cancel, and the raw JSON of its answer.</summary>
public sealed record FacebookResult(string? Error, bool Cancelled, string RawResult)
{
    public static FacebookResult Failed(string error) => new(error, false, "");

    public static FacebookResult Succeeded(string rawJson) => new(null, false, rawJson);
}
