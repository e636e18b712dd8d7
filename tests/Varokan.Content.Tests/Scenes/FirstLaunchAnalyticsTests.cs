using Varokan.Content.Tests.Screens;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>What the analytics file holds after a player's first launch of the shipped game and one run.</summary>
[Collection(BootCollection.Name)]
public sealed class FirstLaunchAnalyticsTests : IDisposable
{
    private readonly PhoneLaunch launch = new("analytics");

    [Fact]
    public void A_first_launch_and_one_run_leave_their_events_in_order()
    {
        var host = launch.Host;
        launch.ToMenu();

        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.gameActive, 60 * 30), "The run never started");
        Assert.True(host.RunUntil(() => !game.gameActive || game.bDisableControlsAfterCollision, 60 * 600), "The runner never fell");
        Assert.True(host.RunUntil(() => GUIManager.instance?.endGamePanel is { ActiveInHierarchy: true }, 60 * 120), "The end screen never showed");
        host.Step(30);

        string[] lines = File.ReadAllLines(Path.Combine(launch.Folder, "analytics.log"));
        var events = new List<string>();
        foreach (string line in lines) events.Add(line[..line.IndexOf('|', line.IndexOf('|') + 1)]);

        // The run's own events, each once and in this order; ad and popup events may fall between them.
        string[] expected = ["QVA|Player_Data", "QVA|Run_Start", "QVA|Main_Menu", "Firebase|Run_Start", "Firebase|Run_Complete", "QVA|Run_Complete"];
        int at = -1;
        foreach (string name in expected)
        {
            Assert.True(events.FindAll(e => e == name).Count == 1, name + " not sent exactly once:\n" + string.Join("\n", lines));
            int next = events.IndexOf(name);
            Assert.True(next > at, name + " out of order:\n" + string.Join("\n", lines));
            at = next;
        }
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

    public void Dispose() => launch.Dispose();
}
