/*
 * Runs the social managers end to end against LocalServices, which is handed to HttpClient as its
 * message handler, so these calls use no socket. The constructor replaces the loopback addresses
 * written by the base class, attaches the social services with the merged settings, then loads the
 * world and logs in. Each test starts a fetch or submission and steps the world with Until before
 * it looks at the parsed lists.
 */
using Newtonsoft.Json.Linq;
using Varokan.Engine.Net;
using Varokan.Game.Data;
using Varokan.Game.Social;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.Social;

/// <summary>The game's social clients against the local stand-in services, in process.</summary>
public sealed class StandInServicesTests : SocialTest
{
    /// <summary>
    /// The reserved .invalid domain never resolves, so a request that bypassed the in-process
    /// handler would fail instead of reaching a real host.
    /// </summary>
    private const string Local = "https://social.varokan.invalid";

    public StandInServicesTests()
    {
        // Overwrites the file the base constructor wrote; BuildSettings holds the old addresses
        // until Reload reads it again.
        File.WriteAllText(Path.Combine(DataFolder, Varokan.Game.Plugins.BuildSettings.OverrideFileName), $$"""
            { "leaderboardBaseUrl": "{{Local}}/lb", "graphApiUrl": "{{Local}}/graph", "weeklyChallengeBaseUrl": "{{Local}}/weekly" }
            """);
        Varokan.Game.Plugins.BuildSettings.Reload();
        var services = new LocalServices();
        var settings = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "VadedazeZazivData", "settings.json")));
        // Merged second so that the override's addresses win over those in settings.json, while
        // the keys used below still come from the shipped file.
        settings.Merge(JObject.Parse(File.ReadAllText(Path.Combine(DataFolder, Varokan.Game.Plugins.BuildSettings.OverrideFileName))));
        StandInNetwork.AttachSocial(services, settings, new ServiceKeys(settings.Value<string>("pluginPayloadKey")!, settings.Value<string>("pluginPayloadIv")!), DataFolder);
        Network.Client = new HttpClient(services);
        // The client must sign with the same key that the settings give the services.
        SaveSecrets.Current.signingKey = settings.Value<string>("requestSigningKey")!;
        LoadSocial();
        LocalFacebook.LogInWithReadPermissions(["user_friends"], _ => { });
        Host.Step(2);
        // The score is submitted under this id, and the board test looks for its row by the same
        // id.
        Game.m_userID = "100000000000001";
        Game.m_username = "Sample Player";
    }

    [Fact]
    public void The_weekly_challenge_lists_this_weeks_players_and_past_winners()
    {
        SocialManager.instance!.GetWeeklyChallengeData();
        Until(() => SocialManager.instance.isWeeklyChallengeParsingDone && SocialManager.instance.PlayerPicsLoaded_WC, "the weekly challenge");
        Assert.Equal(["Rhea Sample", "Ivo Sample", "Tamsin Sample", "Bodhi Sample"], FacebookUserData.playerName_WC.Take(FacebookUserData.playersCount_WC));
        Assert.True(FacebookUserData.WinnersCount_WC > 0);
    }

    [Fact]
    public void A_submitted_score_keeps_each_ids_best_and_shows_on_every_board()
    {
        var data = DataManager.instance!;
        data.SetUnsubmittedHighScore(9000);
        var first = Boards.StartRoutine(Boards.SetFacebookData(null));
        Until(() => !first.IsRunning, "the submission");
        // 10 is below the 9000 already submitted, so the boards below must still show 9000: a
        // lower score must not replace the best.
        data.SetUnsubmittedHighScore(10);
        var second = Boards.StartRoutine(Boards.SetFacebookData(null));
        Until(() => !second.IsRunning, "the lower submission");

        Boards.StartRoutine(Boards.GetFacebookData(false));
        Until(() => Boards.GlobalListFetched && !Boards.fetchingGlobalList && !Boards.fetchingWeeklyList, "the boards");
        foreach (var board in new[] { Boards.globalUserDataList, Boards.weeklyUserDataList })
        {
            // Single also proves that two submissions under one id leave one row, not two.
            var me = Assert.Single(board, r => r.id == "100000000000001");
            Assert.Equal(9000, me.score);
            Assert.True(me.rank > 0);
        }
    }
}
