using Varokan.Content.Tests.Screens;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The HUD's lap bar through a shipped run: it fills with the run, counts the lap and says so once.</summary>
[Collection(BootCollection.Name)]
public sealed class LapBarRunTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void The_first_lap_of_a_run_fills_the_bar_counts_one_and_is_announced_once()
    {
        var host = launch.Host;
        Assert.True(launch.StartRun(), "The run never started");
        GameManager.instance!.godMode = true;
        // The HUD, and with it the bar, wakes as the in-game screen first shows, after the intro's hand-over.
        Assert.True(host.RunUntil(() => GUIManager.instance is { guiState: GUIState.InGame }, 60 * 5), "The in-game screen never showed");
        host.Step();
        Assert.True(LapPercentage.instance is { SceneObject.ActiveInHierarchy: true }, "No lap bar in the run");
        var bar = LapPercentage.instance!;
        var data = DataManager.instance!;
        int lap = GUIManager.instance!.distanceforlap;
        Assert.Equal(6000, lap);

        // Part way: the labels and the fill follow this run's distance and score.
        host.Run(5f);
        int total = LapPercentage.RunProgress(data);
        Assert.InRange(total, 1, lap - 1);
        Assert.Equal("0", bar.Lapcount!.Text);
        Assert.Equal((total * 100 / lap) + "%", bar.Percentage!.Text);
        Assert.Equal((float)total / lap, bar.Filler_Sprite!.FillAmount, 2);

        Assert.True(host.RunUntil(() => LapPercentage.RunProgress(data) >= lap, 60 * 300), "The run never finished a lap");
        host.Step(2);
        Assert.Equal("1", bar.Lapcount.Text);
        Assert.Equal(((LapPercentage.RunProgress(data) - lap) * 100 / lap) + "%", bar.Percentage.Text);
        var notice = PopupManager._instance!.GetPopup<PopUpMissionNotification>();
        Assert.True(notice is { SceneObject.ActiveInHierarchy: true }, "No notice of the lap");
        Assert.Equal(PopupTexts.FinishedText() + " 1 " + PopupTexts.LapCompleteNotificationText(), notice!.missionNotificationText!.Text);
        Assert.Equal(1, Prefs.GetInt(LapPercentage.LapsCreditedKey, 0));
        Assert.Equal(1, Prefs.GetInt(LapPercentage.MissionLapsKey, 0));

        host.Run(1f);
        Assert.Equal(1, Prefs.GetInt(LapPercentage.MissionLapsKey, 0));
    }
}
