/*
 * Checks what the game's analytics calls leave behind: lines in analytics.log under the
 * environment's data folder, recent native events, and the list of device ids kept in the
 * preferences. Each test sends through the static senders or managers and then reads the result
 * back from the environment it owns. The log tests compare the last line, so the event under test
 * has to be the latest one sent. The last test needs a running world as well, because it follows
 * the analytics component as a scene object.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using Varokan.Game.Tests.Plugins;
using static Varokan.Game.AdsAnalytics.FirebaseAnalyticsManager;

namespace Varokan.Game.Tests.AdsAnalytics;

[Collection(PluginCollection.Name)]
public sealed class AnalyticsEventTests : IDisposable
{
    private readonly PluginEnvironment env = new();

    public void Dispose() => env.Dispose();

    private string[] Lines() => File.ReadAllLines(Path.Combine(env.DataFolder, "analytics.log"));

    /// <summary>
    /// Each row pairs a send call with the whole line it must write: sink, event name, then the
    /// parameters as JSON, separated by bars. The expected numbers are those of a fresh player,
    /// such as level 1 and run 0. An age of 17.9 is written as 17, so the fraction is cut and not
    /// rounded. Run_Start writes its distance as 0.0 and Run_Pause as 0, and the comparison is
    /// exact.
    /// </summary>
    public static TheoryData<Action, string> Events => new()
    {
        { () => SendAnalyticEvent_FTUE(A_TutorialStage.Jump), "Firebase|FTUE|{\"FTUETap\":\"1_Jump\"}" },
        { () => SendAnalyticEvent_FTUE(A_TutorialStage.None), "Firebase|FTUE|{\"FTUETap\":\"\"}" },
        { () => SendAnalyticEvent_User_Age(17.9f, true), "Firebase|User_Age|{\"Age\":\"17\",\"is_minor\":\"True\"}" },
        { SendAnalyticsEvent_LevelUp, "Firebase|level_Up|{\"level\":\"1\"}" },
        { () => SendAnalyticsEvent_Watch_Ad("Rewarded", "Retry"), "Firebase|Watch_Ad|{\"LevelNum\":1,\"AdType\":\"Rewarded\",\"PlacementName\":\"Retry\",\"RunNumber\":0}" },
        { SendAnalyticEvent_tutorial_begin, "Firebase|tutorial_begin|{}" },
        { () => SendAnalyticEvent_HomeTap(A_HomeTap.Gift_Box), "Firebase|Home|{\"HomeTap\":\"Gift_Box\"}" },
        { SendAnalyticsEvent_Run_Start, "Firebase|Run_Start|{\"LevelNum\":1,\"RunNumber\":0,\"CharSelection\":0,\"RunDistance\":0.0,\"RevivesUsed\":0}" },
        { SendAnalyticsEvent_Run_Pause, "Firebase|Run_Pause|{\"LevelNum\":1,\"RunNumber\":0,\"CharSelection\":0,\"RunDistance\":0,\"RevivesUsed\":0}" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void A_game_event_reaches_the_analytics_file_with_its_parameters_in_order(Action send, string line)
    {
        // The rows hold delegates, so nothing is sent until here, when the environment of this
        // test already exists.
        send();
        Assert.Equal(line, Lines()[^1]);
    }

    [Fact]
    public void The_callers_parameters_lead_a_rewarded_offer_and_gain_the_players_four()
    {
        // The sender adds its four values to the dictionary it is given, which is why the caller's
        // own object is inspected after the call.
        var values = new Dictionary<string, object> { ["Popup_ID"] = "starter" };
        SendAnalyticEvent_PromotionalPopup_Rewarded(values);
        Assert.Equal(["Popup_ID", "Player_level", "Current_owned_characters", "Current_player_coins", "Current_player_tokens"], values.Keys);
        Assert.StartsWith("Firebase|Popup_Rewarded|{\"Popup_ID\":\"starter\",\"Player_level\":1", Lines()[^1]);
    }

    [Fact]
    public void An_event_without_a_name_goes_nowhere()
    {
        // The environment is new and nothing else is sent, so a missing file shows that the
        // nameless event did not even create the log.
        QVFirebaseManager.LogFirebaseAnalyticEvent("", null);
        Assert.False(File.Exists(Path.Combine(env.DataFolder, "analytics.log")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a;b")]
    public void A_makers_event_joins_its_sub_event_and_25_parameters_as_they_are(string param1)
    {
        QVAnalyticsManager.SendEvent_Varokan("Safe_Box", "Click_View", param1, "", "", "", "", "", "", "", "", "", "", "", "");
        // The sub-event and 25 parameters make 26 fields: one semicolon stands before param1 and
        // 24 after it for the empty rest. The semicolon inside "a;b" is not escaped, so that row
        // simply has one more.
        string joined = "Click_View;" + param1 + new string(';', 24);
        Assert.Equal("QVA|Safe_Box|" + joined + "|||", Lines()[^1]);
    }

    [Fact]
    public void The_first_launch_saves_the_device_id_and_a_later_new_id_reports_every_id_seen()
    {
        string current = DeviceInfoManager.GetDeviceUniqueIdentifier()!;
        QVAEvent.CheckDeviceId();
        Assert.Equal(current, Assert.Single(QVAEvent.GetDeviceIdsFromPref()!).Value);
        // The same id a second time changes nothing, and the empty event list covers both calls:
        // neither the first save nor the repeat is reported.
        QVAEvent.CheckDeviceId();
        Assert.Empty(env.Native.RecentEvents);

        // The list is stored as compressed JSON from a running number to an id. Seeding it with
        // another id makes the current one count as new.
        QVPlayerPref.SetString(QVAEvent.DeviceIdsKey, "{\"1\":\"old-phone\"}".CompressToString());
        QVAEvent.CheckDeviceId();
        // The sub-event is empty, so a semicolon follows the bar directly. Two ids and 23 empty
        // fields fill the 25 parameters.
        Assert.Equal("Device_Ids|;old-phone;" + current + new string(';', 23), env.Native.RecentEvents[^1]);
        Assert.Equal(["old-phone", current], QVAEvent.GetDeviceIdsFromPref()!.Values);
    }

    [Fact]
    public void A_saved_id_list_that_does_not_decode_is_replaced_by_the_current_id()
    {
        QVPlayerPref.SetString(QVAEvent.DeviceIdsKey, "%%% not base64");
        QVAEvent.CheckDeviceId();
        Assert.Equal([DeviceInfoManager.GetDeviceUniqueIdentifier()!], QVAEvent.GetDeviceIdsFromPref()!.Values);
        Assert.Empty(env.Native.RecentEvents);
    }

    [Fact]
    public void The_analytics_component_is_one_object_kept_across_scenes()
    {
        using var world = new WorldFixture(env, new ManualClock(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero)));
        var shared = SharedInstance!;
        Assert.Same(shared, SharedInstance);
        Assert.Equal(ObjectName, shared.SceneObject.Name);

        // A scene that brings its own copy keeps the first one.
        var copy = SceneObject.Create("Copy");
        copy.AddComponent<FirebaseAnalyticsManager>();
        // The copy goes during a step, and its whole scene object goes with it, not just the
        // component.
        world.Step();
        Assert.True(copy.IsDestroyed);
        Assert.Same(shared, SharedInstance);
    }
}
