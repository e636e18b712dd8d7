/*
 * Runs one tutorial step when the hero enters the trigger while the tutorial is showing. The
 * object's name decides the step: the four moves turn the shared arrow, and the end trigger closes
 * the tutorial and hands out its achievements. Each trigger also reports the step before it, since
 * reaching the next trigger is what counts as having done the last move. The flags behind those
 * reports are statics on ObstacleObject, so separate triggers share them.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.World;
using Stage = Varokan.Game.AdsAnalytics.FirebaseAnalyticsManager.A_TutorialStage;

namespace Varokan.Game.Run;

/// <summary>
/// One step of the first-run tutorial on the track: shows the arrow for the move to make, or, at
/// the end, completes the tutorial.
/// </summary>
public partial class TutorialTrigger : Behaviour
{
    /// <summary>
    /// Matched as parts of the object's name; the four move names also serve as preference keys in
    /// SendStageOnce, so renaming one changes both uses.
    /// </summary>
    public const string Up = "TutorialTriggerUp";
    public const string Down = "TutorialTriggerDown";
    public const string Left = "TutorialTriggerLeft";
    public const string Right = "TutorialTriggerRight";
    public const string End = "TutorialTriggerEnd";
    public const string TutorialAchievement = "Complete_Tutorial";
    public const string CompletedText = "Tutorial Completed";
    private const float EndTriggerDistance = 7f;

    /// <summary>The arrow's turn about z for each move; at 0 it points down, and +90 turns it to the right.</summary>
    public const float UpAngle = 180, DownAngle = 0, LeftAngle = -90, RightAngle = 90;

    /// <summary>The object name of the last tutorial trigger passed; the tutorial's retry shows its arrow again.</summary>
    public static string TriggerName = "";

    public float TriggerDistance = 25f;
    /// <summary>
    /// Holds the last preference lookup made by SendStageOnce; it does not stop the trigger from
    /// firing again.
    /// </summary>
    public bool triggeredEvent;

    protected override void OnWake()
    {
        // Gravity would pull the trigger away from the position set below.
        if (GetComponent<Rigidbody>() is { } body) body.UseGravity = false;
        // Expects the suffix of a spawned copy: "TutorialTriggerEnd(Clone)" sits at 7, while an
        // object named plain "TutorialTriggerEnd" gets TriggerDistance, 25 by default.
        bool end = SceneObject.Name.Contains(End + "(Clone)", StringComparison.Ordinal);
        // Replaces whatever local position the object had, so the distance counts along z from its
        // parent.
        SceneObject.Transform.LocalPosition = new Vector3(0, 0, end ? EndTriggerDistance : TriggerDistance);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameManager.instance is not { showTutorial: true } game || other.SceneObject.Layer != Layers.NameToLayer("Player")) return;
        // Without a player controller the hero counts as being in the centre lane.
        var lane = PlayerController.instance?.currentSlotPosition ?? SlotPosition.Center;
        string name = SceneObject.Name;
        if (name.Contains(Up, StringComparison.Ordinal)) ShowUp(lane);
        else if (name.Contains(Down, StringComparison.Ordinal)) ShowDown(lane);
        else if (name.Contains(Left, StringComparison.Ordinal)) ShowLeft();
        else if (name.Contains(Right, StringComparison.Ordinal)) ShowRight(lane);
        else if (name.Contains(End, StringComparison.Ordinal))
        {
            Complete(game);
            // Complete has already stored the name, so the assignment at the end is skipped.
            return;
        }
        else return;
        TriggerName = name;
    }

    private void ShowUp(SlotPosition lane) => PointByLane(lane, UpAngle, "Anim_Arrow_Up");

    private void ShowDown(SlotPosition lane)
    {
        // Reaching the down trigger means the jump is behind the hero, so the jump is what gets
        // reported here.
        SendStageOnce(Up, Stage.Jump);
        OnceSinceLaunch(ref ObstacleObject.Up_Complete, "Up");
        PointByLane(lane, DownAngle, "Anim_Arrow_Down");
    }

    private void ShowLeft()
    {
        OnceSinceLaunch(ref ObstacleObject.Down_Complete, "Down");
        SendStageOnce(Down, Stage.Skid);
        Arrow(LeftAngle, "Anim_Arrow_Left");
    }

    private void ShowRight(SlotPosition lane)
    {
        // The left move is reported here; the right move has to wait for the end trigger.
        OnceSinceLaunch(ref ObstacleObject.Left_Complete, "Left");
        SendStageOnce(Left, Stage.Left);
        // From the left lane the arrow plays its right clip and from the right lane it points back
        // left. In the centre it only turns to the right, and no clip is started.
        if (lane == SlotPosition.Left) Arrow(RightAngle, "Anim_Arrow_Right");
        else if (lane == SlotPosition.Right) Arrow(LeftAngle, "Anim_Arrow_Left");
        else Arrow(RightAngle, null);
    }

    // From an outer lane the arrow points back to the centre; in the centre it shows the move itself.
    private static void PointByLane(SlotPosition lane, float centreAngle, string centreClip)
    {
        if (lane == SlotPosition.Right) Arrow(LeftAngle, "Anim_Arrow_Left");
        else if (lane == SlotPosition.Left) Arrow(RightAngle, "Anim_Arrow_Right");
        else Arrow(centreAngle, centreClip);
    }

    private static void Arrow(float angle, string? clip)
    {
        // With no generator or no arrow the step shows nothing, yet the caller still records its
        // name and reports.
        if (InfiniteObjectGenerator.instance?.TutorialArrow is not { } arrow) return;
        arrow.SetActive(true);
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        if (clip is not null) arrow.GetComponent<ClipPlayer>()?.Play(clip);
    }

    private void Complete(GameManager game)
    {
        // Cleared first, because OnTriggerEnter checks this flag: from here on the tutorial
        // triggers ignore the hero.
        game.showTutorial = false;
        InfiniteObjectGenerator.instance?.TutorialArrow?.SetActive(false);
        DataManager.instance?.setTutorialState(false);
        AchievementManager.instance?.AchievementComplete(TutorialAchievement);
        GPGSManager.Instance?.UnlockAchievement(GPGSIds.achievement_tutorial);
        GUIManager.instance?.pauseButton?.SetActive(true);
        TriggerName = SceneObject.Name;
        // No later move trigger exists to report the right move, so completion does it.
        OnceSinceLaunch(ref ObstacleObject.Right_Complete, "Right");
        SendStageOnce(Right, Stage.Right);
        FirebaseAnalyticsManager.SendAnalyticEvent_tutorial_complete();
        GUIManager.instance?.ShowMissionNotification();
        // Set after the notification is opened, so this text replaces whatever that call put in
        // the label.
        if (GUIManager.instance?.missionNotificationText is { } label) label.Text = CompletedText;
    }

    // The stage preferences are never written, so the stage is sent on every pass of the tutorial.
    private void SendStageOnce(string preference, Stage stage)
    {
        triggeredEvent = Prefs.GetInt(preference, 0) != 0;
        if (!triggeredEvent) FirebaseAnalyticsManager.SendAnalyticEvent_FTUE(stage);
    }

    /// <summary>
    /// Takes the flag by reference so that setting it changes the shared static: the first call
    /// sends the event, and later calls return early while the flag stays true.
    /// </summary>
    private static void OnceSinceLaunch(ref bool sent, string step)
    {
        if (sent) return;
        sent = true;
        QVAnalyticsManager.SendEvent_Varokan("FTUE", step);
    }
}
