using Varokan.Content.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>What the analytics file holds after a player's first launch of the shipped game and one run.</summary>
[Collection(BootCollection.Name)]
public sealed class FirstLaunchAnalyticsTests : IDisposable
{
    // Offline, as a player without a connection: every request fails at once, whatever the
    // machine's load, and no ad comes between the events.
    private readonly PhoneLaunch launch = new("analytics", online: false);

    private HeadlessHost host => launch.Host;

    private string folder => launch.Folder;

    [Fact]
    public void A_first_launch_and_one_run_leave_their_events_in_order()
    {
        Prefs.SetInt("tutorial", 0);
        host.Load(FirstScene.Name);
        host.World.SendAppPause(false);
        AnswerTheFirstRunQuestions(30, readTheTerms: true);
        Assert.True(host.RunUntil(() => GUIManager.instance?.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 60), "The menu never showed");
        host.Step(30);

        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.gameActive, 60 * 30), "The run never started");
        Assert.True(host.RunUntil(() => !game.gameActive || game.bDisableControlsAfterCollision, 60 * 600), "The runner never fell");
        Assert.True(host.RunUntil(() => GUIManager.instance?.endGamePanel is { ActiveInHierarchy: true }, 60 * 120), "The end screen never showed");
        host.Step(30);

        string[] lines = File.ReadAllLines(Path.Combine(folder, "analytics.log"));
        var events = new List<string>();
        foreach (string line in lines) events.Add(line[..line.IndexOf('|', line.IndexOf('|') + 1)]);

        // The first-run answers' and the run's own events, each once and in this order; ad and popup events may fall between them.
        // The start-up's country event comes on its own timer, so it is only known to come before the run.
        string[] expected =
        [
            "Firebase|Agreement", "Firebase|UserConsent_Accept", "Firebase|User_Age",
            "QVA|Run_Start", "QVA|Main_Menu", "Firebase|Run_Start", "Firebase|Run_Complete", "QVA|Run_Complete",
        ];
        AssertOnceInOrder(events, lines, expected);
        AssertOnceInOrder(events, lines, ["QVA|Player_Data", "QVA|Run_Start"]);
        Assert.Equal("Firebase|Agreement|{\"AgreementTap\":\"EULA\"}", lines[events.IndexOf("Firebase|Agreement")]);
        Assert.Equal("Firebase|UserConsent_Accept|{}", lines[events.IndexOf("Firebase|UserConsent_Accept")]);
        Assert.Equal("Firebase|User_Age|{\"Age\":\"30\",\"is_minor\":\"False\"}", lines[events.IndexOf("Firebase|User_Age")]);
        // The main scene's analytics manager started the makers' analytics, whose device check kept this device's id.
        Assert.NotEqual("", QVPlayerPref.GetString(QVAEvent.DeviceIdsKey, "") ?? "");
        Assert.All(events, e => Assert.True(e.StartsWith("QVA|", StringComparison.Ordinal) || e.StartsWith("Firebase|", StringComparison.Ordinal), e));
        Assert.StartsWith("Firebase|Run_Start|{\"LevelNum\":1,\"RunNumber\":1,", lines[events.IndexOf("Firebase|Run_Start")], StringComparison.Ordinal);
        Assert.StartsWith("QVA|Main_Menu|Play;", lines[events.IndexOf("QVA|Main_Menu")], StringComparison.Ordinal);

        // The result's makers' event: level, score, tokens, the last obstacle, and the run's coins against the balance.
        string[] result = lines[events.IndexOf("QVA|Run_Complete")].Split('|');
        string[] fields = result[2].Split(';');
        var data = Varokan.Game.Data.DataManager.instance!;
        Assert.Equal(("1", "Source", "1"), (fields[0], fields[10], result[3]));
        Assert.Equal(Varokan.Game.AdsAnalytics.QVAnalyticsManager.LastCollidedObstacleName, fields[4]);
        Assert.NotEqual("", fields[4]);
        Assert.Equal(data.GetTotalCoins().ToString(System.Globalization.CultureInfo.InvariantCulture), result[5]);
    }

    [Fact]
    public void A_minor_gives_no_consent_event_and_is_reported_as_a_minor()
    {
        host.Load(FirstScene.Name);
        host.World.SendAppPause(false);
        AnswerTheFirstRunQuestions(10, readTheTerms: false);
        Assert.True(host.RunUntil(() => host.World.ActiveScene?.Name == QualityCheck.SplashSceneName, 60 * 10), "The legal scene did not move on");

        string[] lines = File.ReadAllLines(Path.Combine(folder, "analytics.log"));
        Assert.Contains("Firebase|User_Age|{\"Age\":\"10\",\"is_minor\":\"True\"}", lines);
        Assert.DoesNotContain(lines, l => l.StartsWith("Firebase|UserConsent_Accept|", StringComparison.Ordinal) || l.StartsWith("Firebase|Agreement|", StringComparison.Ordinal));
    }

    // The age card and the legal card of a fresh install, answered through their buttons.
    private void AnswerTheFirstRunQuestions(int age, bool readTheTerms)
    {
        Assert.True(host.RunUntil(() => SceneObject.Find("Button.AGE_CONFIRM") is not null, 60 * 30), "The age question never showed");
        SceneObject.FindFirst<AgeScroller>()!.Value = age;
        Click("Button.AGE_CONFIRM");
        Assert.True(host.RunUntil(() => SceneObject.Find("Button.LEGAL_ACCEPT") is not null, 60 * 5), "The legal card never showed");
        if (readTheTerms)
        {
            Click("Button.LEGAL_EULA");
            Click("Button.LEGAL_CLOSE");
        }
        Click("Button.TickBox");
        Click("Button.LEGAL_ACCEPT");
    }

    private void Click(string name)
    {
        var button = SceneObject.Find(name)?.GetComponent<Button>();
        Assert.True(button is not null, name + " is not on screen");
        button.Click();
        host.Step(2);
    }

    private static void AssertOnceInOrder(List<string> events, string[] lines, string[] expected)
    {
        int at = -1;
        foreach (string name in expected)
        {
            Assert.True(events.FindAll(e => e == name).Count == 1, name + " not sent exactly once:\n" + string.Join("\n", lines));
            int next = events.IndexOf(name);
            Assert.True(next > at, name + " out of order:\n" + string.Join("\n", lines));
            at = next;
        }
    }

    public void Dispose() => launch.Dispose();
}
