namespace Varokan.Engine.Net;

/// <summary>The world's network: one HTTP client over the configured handler, and the online switch.</summary>
public static class Network
{
    /// <summary>False when the device has no connection; every request then fails at once.</summary>
    public static bool IsOnline { get; set; } = true;

    /// <summary>The client all requests go through. The host sets it from its handler.</summary>
    public static HttpClient Client { get; set; } = new();
}
