using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Playtest.Pilot;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Tests;

/// <summary>The pilot in the shipped game, headless: one launch, since the game's managers are one per process.</summary>
public class PilotTests
{
    private const int StepsPerSecond = 60;

    [Fact]
    public void ThePilotRunsTheStreetAndAnUnpaidReviveEndsInANewRun()
    {
        var data = Directory.CreateTempSubdirectory("varokan-pilot-test-").FullName;
        try
        {
            using var session = Sessions.Open(new PlaytestOptions { DataFolder = data, Seed = 3 })!;
            Assert.Null(FirstRun.ToMainMenu(session));
            Assert.Null(RunStarter.StartRun(session));

            // Five minutes bring ramped lorries, slides into low pieces and a boss fight: a pilot
            // that never looks away meets them all without a crash, and wins the fight.
            var pilot = new Autopilot();
            var fights = new FightWatch();
            int crashes = 0;
            for (int i = 0; i < 5 * 60 * StepsPerSecond; i++)
            {
                bool inRun = Autopilot.InRun();
                if (!inRun) RunStarter.KeepPlaying(session, i);
                pilot.Drive(session);
                session.Step();
                // Play also stops for the run's own notices; a crash is the stop that takes the controls away.
                if (inRun && !Autopilot.InRun() && GameManager.instance!.bDisableControlsAfterCollision) crashes++;
                fights.Check(i, _ => { });
            }
            Assert.Equal(0, crashes);
            Assert.True(fights.FightsWon >= 1, $"{fights.Fights} fight(s) begun, {fights.FightsWon} won");

            // With no tokens the offer is declined: no top-up popup, the end screen, then a new run.
            var tokens = DataManager.instance!;
            tokens.UpdateReviveCount(-tokens.GetReviveCount());
            for (int i = 0; i < 30 * StepsPerSecond && Autopilot.InRun(); i++) session.Step();
            Assert.False(Autopilot.InRun(), "the hero ran half a minute unsteered without a crash");
            bool endScreen = false, topUp = false;
            for (int i = 0; i < 30 * StepsPerSecond && !Autopilot.InRun(); i++)
            {
                RunStarter.KeepPlaying(session, i);
                session.Step();
                endScreen |= GUIManager.instance?.guiState == GUIState.EndGame;
                topUp |= PopupManager.GetInstance?.currentActivePopup is InsufficientCurrencyPopup;
            }
            Assert.True(Autopilot.InRun(), "no new run within 30 s, held by " + RunStarter.Holding() + string.Join(",", session.Tappable().Select(t => t.Name + ":" + t.Action)));
            Assert.True(endScreen);
            Assert.False(topUp);
            Assert.True(PlayerController.instance!.totalMoveDistance < 100, "the run in play is not a new one");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
