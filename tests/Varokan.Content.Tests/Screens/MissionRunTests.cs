/*
 * Plays a run headless, by swipes and button clicks, until a mission completes, then launches a
 * second world over the same folder to see what was stored. The temporary folder links the two
 * launches: the first world is disposed before the second opens it, and the folder is deleted
 * last. Game objects are reached through static instances, which are read again after the
 * relaunch, while the mission ids are copied out beforehand for the comparison.
 */
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>A mission of the shipped table finished by playing a run in the shipped scene, and what a relaunch brings back.</summary>
[Collection(BootCollection.Name)]
public sealed class MissionRunTests : IDisposable
{
    private const int StepsPerSecond = 60, RunSeconds = 90, StepsBetweenJumps = 10;
    private const string NoFreePowerUp = "Button.FREE_NO_THANKS";

    private readonly string folder = Directory.CreateTempSubdirectory("varokan-mission-run-").FullName;
    private HeadlessHost host;

    public MissionRunTests()
    {
        GameContent.Register();
        host = Launch();
    }

    public void Dispose()
    {
        // The field holds whichever world was launched last, and that world goes before the folder
        // it was opened on.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private HeadlessHost Launch()
    {
        var h = MenuLaunch.Start(folder);
        // An offer may still open with the menu (earlier tests' state); this player closes it.
        PopupManager.GetInstance!.ClosePopup<PromotionalOfferPopup>();
        h.Step(2);
        return h;
    }

    /// <summary>
    /// An empty slot becomes an empty string, so positions are kept and comparing two results also
    /// checks the order of the slots.
    /// </summary>
    private static string[] ActiveIds() => MissionManager.instance!.activeMissions.Select(m => m?.id ?? "").ToArray();

    [Fact]
    public void Jumping_through_a_run_finishes_the_first_jump_mission_with_its_notice_and_a_relaunch_brings_the_same_missions_back()
    {
        var missions = MissionManager.instance!;
        int slot = Array.FindIndex(missions.activeMissions, m => m!.id.StartsWith("Jump_", StringComparison.Ordinal));
        Assert.True(slot >= 0, "the first set asks for no jumps: " + string.Join(", ", ActiveIds()));
        var mission = missions.activeMissions[slot]!;
        var game = GameManager.instance!;
        game.godMode = true;
        game.PlayGame();
        Assert.True(host.RunUntil(() => game.gameActive, StepsPerSecond * 30), "The run never started");

        int wait = 0;
        // Ends at the first completed mission or after 90 × 60 = 5400 steps, so a run without
        // progress fails in the assertion below instead of hanging.
        for (int i = 0; i < RunSeconds * StepsPerSecond && !missions.isAnyMissionCompletedInThisRun(); i++)
        {
            // The free power-up offer holds the run; this player says no to it.
            if (GUIManager.instance!.guiState != GUIState.InGame && game.gameActive) GUIManager.instance.showGUI(GUIState.InGame);
            var tappable = new List<Widget>();
            UiSystem.CollectTappable(tappable);
            tappable.Find(w => w.Name == NoFreePowerUp)?.GetComponent<Engine.Widgets.Button>()?.Click();
            // The countdown drops first, in the air as well as on the ground: once a swipe sets it
            // to 10, the tenth step after it is the earliest that can swipe again, and only if the
            // player has landed.
            if (--wait <= 0 && PlayerController.instance is { onGround: true, isJumping: false })
            {
                Input.Queue.Swipe(SwipeDirection.Up);
                wait = StepsBetweenJumps;
            }
            host.Step();
        }

        Assert.True(mission.IsCompleted(), $"{mission.id} was not finished: {missions.GetActiveMissionCurrentProgess(slot)}/{missions.GetActiveMissionGoal(slot)}");
        Assert.True(host.RunUntil(() => PopupManager.GetInstance!.ActivePopupTag == PopupTags.MissionNotification, StepsPerSecond),
            "no mission notice; the popup up: " + PopupManager.GetInstance!.currentActivePopup);
        Assert.Equal(mission.MissionDes_NonConcatinate, GUIManager.instance!.popUpMissionNotification!.missionNotificationText!.Text);
        string[] ids = ActiveIds();

        host.Dispose();
        host = Launch();

        Assert.Equal(ids, ActiveIds());
        Assert.True(MissionManager.instance!.activeMissions[slot]!.IsCompleted());
        Assert.True(MissionManager.instance.MissionIngameStatus[slot]);
        Assert.Equal(1, Game.Data.DataManager.instance!.GetCurrentMissionsCompleted());
    }
}
