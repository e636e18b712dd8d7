using Newtonsoft.Json;

namespace Varokan.Game.RemoteConfig;

/// <summary>Writes price lists without null and default values, as the saved and sent lists are stored.</summary>
internal static class PricingJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Ignore,
        Formatting = Formatting.None,
    };

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);
}
