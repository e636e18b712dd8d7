using System.Text;
using System.Web;

namespace Varokan.StandIns.Services;

/// <summary>A request as a local service sees it.</summary>
public sealed record ServiceRequest(string Method, Uri Url, byte[] Body)
{
    public string BodyText => Encoding.UTF8.GetString(Body);

    /// <summary>A query parameter, unescaped; null when absent.</summary>
    public string? Query(string name) => HttpUtility.ParseQueryString(Url.Query)[name];

    /// <summary>The path after <paramref name="prefix"/>, unescaped.</summary>
    public string PathAfter(string prefix) => Uri.UnescapeDataString(Url.AbsolutePath[prefix.Length..]);
}
