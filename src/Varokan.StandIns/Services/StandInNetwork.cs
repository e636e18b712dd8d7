using Newtonsoft.Json.Linq;

namespace Varokan.StandIns.Services;

/// <summary>
/// The handler the desktop gives the world: every built-in ".invalid" service answered in process
/// at the addresses of the shipped project configuration, with the build's payload key (a
/// "settings.json" in the data folder overrides it, as it does for the game).
/// </summary>
public static class StandInNetwork
{
    private const string ProjectPath = "VadedazeZazivData/qv_plugins_config_info/qv_game_info.json";
    private const string SettingsPath = "VadedazeZazivData/settings.json";

    public static LocalServices Create(string assetFolder, string dataFolder) => Create(assetFolder, dataFolder, out _, out _);

    /// <summary>The handler, with the remote configuration and price-list services it answers with, for a caller that changes what they serve.</summary>
    public static LocalServices Create(string assetFolder, string dataFolder, out GameVariableService variables, out PriceListService prices)
    {
        var services = new LocalServices();
        var project = JObject.Parse(File.ReadAllText(Path.Combine(assetFolder, ProjectPath)));
        var settings = Settings(assetFolder, dataFolder);
        var keys = new ServiceKeys(settings.Value<string>("pluginPayloadKey") ?? "", settings.Value<string>("pluginPayloadIv") ?? "");
        (variables, prices) = RemoteConfigServices.Attach(services, keys, assetFolder,
            project.Value<string>("gameVariableApiUrl") ?? "", project.Value<string>("pricingToolUrl") ?? "", project.Value<string>("pricingToolUrl_v2") ?? "");
        CountryAndTimeAnswers.Attach(services);
        DailyTimerAnswer.Attach(services);
        NewsFeedAnswer.Attach(services, keys, assetFolder, project.Value<string>("newsFeedPluginUrl") ?? "");
        AttachSocial(services, settings, keys, dataFolder);
        return services;
    }

    /// <summary>The leaderboards, the weekly challenge and the profile pictures, at the addresses the game's settings name.</summary>
    public static LeaderboardStore AttachSocial(LocalServices services, JObject settings, ServiceKeys keys, string? dataFolder)
    {
        var store = new LeaderboardStore(dataFolder);
        string graph = settings.Value<string>("graphApiUrl") ?? "https://graph.varokan.invalid";
        new LeaderboardService(new WireCodec(keys), store, graph).Attach(services, settings.Value<string>("leaderboardBaseUrl") ?? "https://leaderboard.varokan.invalid");
        new WeeklyChallengeService(settings.Value<string>("requestSigningKey") ?? "", store, graph)
            .Attach(services, settings.Value<string>("weeklyChallengeBaseUrl") ?? "https://weekly.varokan.invalid");
        AvatarPictures.Attach(services, graph);
        return store;
    }

    private static JObject Settings(string assetFolder, string dataFolder)
    {
        var settings = JObject.Parse(File.ReadAllText(Path.Combine(assetFolder, SettingsPath)));
        var local = Path.Combine(dataFolder, "settings.json");
        if (File.Exists(local))
        {
            try
            {
                settings.Merge(JObject.Parse(File.ReadAllText(local)));
            }
            catch (Newtonsoft.Json.JsonException)
            {
                // The game ignores a broken override too.
            }
        }

        return settings;
    }
}
