using Newtonsoft.Json;

namespace Varokan.Game.RemoteConfig;

/// <summary>The body of the newer price-list request.</summary>
public sealed class ServerRequest
{
    [JsonProperty("gameId", Order = 1)] public string? gameId;
    [JsonProperty("serverItemVersion", Order = 2)] public double localPricingDataVersion;
    [JsonProperty("deviceId", Order = 3)] public string? deviceId;
}
