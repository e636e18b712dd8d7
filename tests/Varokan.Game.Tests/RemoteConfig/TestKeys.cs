using Newtonsoft.Json.Linq;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.RemoteConfig;

/// <summary>The sample payload key and IV that the build ships, as the services must use them.</summary>
internal static class TestKeys
{
    public static ServiceKeys Shipped { get; } = Read();

    private static ServiceKeys Read()
    {
        var settings = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "VadedazeZazivData", "settings.json")));
        return new ServiceKeys(settings.Value<string>("pluginPayloadKey")!, settings.Value<string>("pluginPayloadIv")!);
    }
}
