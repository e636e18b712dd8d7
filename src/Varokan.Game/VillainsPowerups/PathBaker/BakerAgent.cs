using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The bench's test runner: runs down the laid platforms at a fixed speed, looks ahead as the boss
/// does, and changes lane, jumps or slides to get past each obstacle, showing whether a node can be run.
/// </summary>
public sealed class BakerAgent : Behaviour
{
    public const float RunSpeed = 17f;
    private static readonly Vector3 ResetPosition = new(0f, -0.84f, 17f);

    public int mask;
    public ObstacleObject? frontObstacle, leftObstacle, rightObstacle;
    public int castDistance = 7;
    public LevelDesignHelper? levelDesignHelper;
    public InfiniteObjectGenerator? infiniteObjectGenerator;
    public BakerMotor? motor;
    public AIAnimationController? animationController;
    public readonly LaneScan scan = new();
    private SceneObject? _namedPart;

    /// <summary>The last forward cast's hit, and what the last check found: the moves the obstacle allows and the lanes open.</summary>
    public RaycastHit hit => scan.hit;
    public Vector3 possibleActions => scan.possibleActions;
    public Vector3 exitSlot => scan.exitSlot;

    /// <summary>How much further the other lanes are looked down than the agent's own, and the half width of every cast.</summary>
    public float indentDistance
    {
        get => scan.indentDistance;
        set => scan.indentDistance = value;
    }

    public float castWidth
    {
        get => scan.castWidth;
        set => scan.castWidth = value;
    }

    protected override void OnWake()
    {
        motor = GetComponent<BakerMotor>();
        animationController = GetComponent<AIAnimationController>();
    }

    protected override void OnLateFrame()
    {
        // Game time runs on through a pause; the runner must not run on past obstacles its frozen legs cannot dodge.
        if (GameManager.instance?._gamePaused == true) return;
        float step = RunSpeed * Time.DeltaTime;
        Transform.Position += Vector3.UnitZ * step;
        if (motor is not null) motor.totalMoveDistance += step;
        Checkpath();
    }

    public void ResetAI()
    {
        if (motor is not null)
        {
            motor.ResetValues(false);
            motor.Enabled = false;
        }
        Transform.Position = ResetPosition;
        animationController?.TriggerRun();
    }

    public void StartRun()
    {
        if (motor is not null) motor.Enabled = true;
    }

    public void Checkpath()
    {
        if (motor is null || motor.isSlideGoingOn()) return;
        float slot = (infiniteObjectGenerator ?? InfiniteObjectGenerator.instance)?.slotDistance ?? BakerMotor.SLOT_DISTANCE;
        if (!LaneScan.OnLane(Transform.Position.X, slot)) return;
        int lane = (int)motor.GetCurrentSlotPosition();
        scan.castDistance = castDistance;
        float step = (infiniteObjectGenerator ?? InfiniteObjectGenerator.instance)?.delta.Z ?? 0f;
        // Both side obstacles belong to this check only: a lane look-ahead of an earlier one must not linger.
        leftObstacle = rightObstacle = null;
        scan.sideObstacle = null;
        bool found = scan.Scan(Transform.Position, lane, Vector3.UnitZ, Vector3.UnitX, step, slot, mask);
        // A struck part without its own obstacle is named (once while it stays ahead), so a designer can fix the template.
        if (scan.hit.Collider?.SceneObject is { } struck && struck != _namedPart && struck.GetComponent<ObstacleObject>() is null)
        {
            _namedPart = struck;
            Log.Error("hitObject is " + struck.Name);
        }
        if (!found) return;
        frontObstacle = scan.frontObstacle;
        rightObstacle = scan.sideObstacle;
        ObtainFinalResult(lane);
    }

    /// <summary>Chooses the move from the lanes found open and the moves the obstacle allows.</summary>
    private void ObtainFinalResult(int lane)
    {
        var actions = scan.possibleActions;
        bool leftExists = actions.X == 1, vertical = actions.Y == 1, rightExists = actions.Z == 1;
        int exits = (scan.Exit(-1) == 1 ? 1 : 0) + (scan.Exit(0) == 1 ? 1 : 0) + (scan.Exit(1) == 1 ? 1 : 0);
        int count = (leftExists ? 1 : 0) + (vertical ? 1 : 0) + (rightExists ? 1 : 0);
        if (exits > 1)
        {
            if (count == 3) Vertical();
            else if (count == 2)
            {
                if (leftExists && vertical) Move(lane, +1);
                else if (vertical && rightExists) Move(lane, -1);
                // A wall in the centre with both sides open: standing still would run into it.
                else Move(lane, -1);
            }
            else if (vertical) Vertical();
            else if (leftExists) Move(lane, -1);
            else if (rightExists) Move(lane, +1);
            return;
        }
        if (vertical) Vertical();
        else if (leftExists != rightExists) Move(lane, leftExists ? -1 : +1);
        else if (scan.Exit(-1) == 1) Move(lane, -1);
        else if (scan.Exit(1) == 1) Move(lane, +1);
    }

    private void Vertical()
    {
        if (frontObstacle?.obstacleType == ObstacleObject.ObstacleType.JUMP_ONLY) motor?.Jump();
        else motor?.Slide();
    }

    private void Move(int lane, int by) => motor?.ChangeSlots((BakerMotor.SlotPosition)Math.Clamp(lane + by, -1, 1));
}
