using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

// The villain's lane plan for each platform, its entrance into a run, and its taunts.
public sealed partial class VillainAIController
{
    private const int LanesPerRow = 3;
    private const int PlannedRows = 2;

    /// <summary>
    /// Plans the lanes of a platform: a must-avoid obstacle in its first two rows closes its lane,
    /// and the runner moves only when its own lane holds obstacles, to a clear neighbour if it can.
    /// </summary>
    public void FindObstaclePattern(PlatformObject platform)
    {
        slotwhereyoucango = [new() { slot = SlotPosition.Left }, new() { slot = SlotPosition.Center }, new() { slot = SlotPosition.Right }];
        var obstacles = platform.SceneObject.GetComponentsInChildren<ObstacleObject>();
        foreach (var o in obstacles)
        {
            if (o.PositionIndex < 1 || o.PositionIndex > PlannedRows * LanesPerRow) continue;
            if (o.obstacleType == ObstacleObject.ObstacleType.MUST_AVOID) slotwhereyoucango[(o.PositionIndex - 1) % LanesPerRow].entry = false;
        }
        HorizontalObstacleCheck(obstacles);
        if (charactercontroller is null) return;
        var from = charactercontroller.getCurrentSlotPosition();
        if (ChooseLane(from) is { } lane && lane != from) charactercontroller.changeSlots(lane);
    }

    private void HorizontalObstacleCheck(List<ObstacleObject> obstacles)
    {
        foreach (var lane in slotwhereyoucango)
        {
            lane.ObstacleCount = 0;
            foreach (var o in obstacles)
                if (o.currentslot == (int)lane.slot) lane.ObstacleCount++;
        }
    }

    private SlotAndEntry Lane(SlotPosition slot) => slotwhereyoucango[(int)slot + 1];

    private SlotPosition? ChooseLane(SlotPosition from)
    {
        if (Lane(from).ObstacleCount == 0) return from;
        foreach (var lane in slotwhereyoucango)
            if (Math.Abs((int)lane.slot - (int)from) == 1 && lane.ObstacleCount == 0) return lane.slot;
        if (Lane(from).entry) return from;
        SlotAndEntry? only = null;
        int open = 0;
        foreach (var lane in slotwhereyoucango)
        {
            if (!lane.entry) continue;
            open++;
            only = lane;
        }
        if (open == 0) return from;
        if (open == 1) return only!.slot;
        // Two open lanes: the one beside the runner, the left one when it runs in the centre.
        foreach (var lane in slotwhereyoucango)
            if (lane.entry && Math.Abs((int)lane.slot - (int)from) == 1) return lane.slot;
        return only!.slot;
    }

    /// <summary>Brings the villain into the run a moment after it starts, out past the intro figures.</summary>
    public IEnumerator EnableVillain()
    {
        yield return Wait.Seconds(1.5f);
        if (GameManager.instance is { } game)
            foreach (var figure in game.m_NarationDravmoor) figure?.SetActive(false);
        if (DataManager.instance?.getTutorialState() == true)
        {
            KeepInvisibleDistance(6f);
            yield return Wait.Seconds(6f);
            charactercontroller?.StartWickedAnimation(true);
        }
        else
        {
            KeepFarDistance(2f);
        }
    }

    /// <summary>Falls back into view, stands to taunt the hero, then turns and runs on.</summary>
    public IEnumerator StartInGameWickedAnimation()
    {
        isdoingwickedanimation = true;
        TotalWickedAnimationDone++;
        KeepFarDistance(4f);
        yield return Wait.Seconds(transit_time);
        // A hero in the air is too far off to hear it.
        if (PlayerController.instance is not { ActivateWings: true } && DataManager.instance?.getSFXState() == true && AudioManager._playSound)
            AudioManager.instance?.playSoundEffect(SoundEffects.Dravmoor_Taunt);
        charactercontroller?.StartWickedAnimation(true);
        yield return Wait.Seconds(2f);
        isdoingwickedanimation = false;
        StartRoutine(TurnAndRun());
    }

    private IEnumerator TurnAndRun()
    {
        charactercontroller?.TurnFront();
        yield return Wait.Seconds(0.3f);
        ResetVar(true);
        KeepFarDistance(2f);
    }

    /// <summary>Puts the villain back for a new run and the intro figures back on the menu.</summary>
    public void ResetOnPlayStart()
    {
        if (GameManager.instance is { } game)
            foreach (var figure in game.m_NarationDravmoor) figure?.SetActive(true);
        Transform.Position = spawnPosition;
        ResetVar(true);
        isdoingwickedanimation = false;
        TotalWickedAnimationDone = DataManager.instance?.getTutorialState() == true ? 1 : 0;
        charactercontroller?.TurnFront();
    }
}
