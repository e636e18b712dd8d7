/*
 * Steers a runner by splitting each frame into deciding and moving. OnFrame first lets
 * DodgeObstacle choose a move; jump, slide and changeSlots only set flags, speeds and a target
 * lane, and Ground and the sideways step then turn these into a new position. RunnerPhysics does
 * the arithmetic on state that this class owns and passes in. init must come first, since it finds
 * the components and records the start pose that reset returns to.
 */
using System.Collections;
using System.Numerics;
using Varokan.Engine.Input;
using Varokan.Engine.Physics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// A computer-run runner: kept on the ground by rays down, jumping and sliding by the hero's rules,
/// changing lanes at a capped sideways speed, and dodging what it sees ahead in its own lane. It
/// does not move forward itself; like the hero it stays put while the world comes at it.
/// </summary>
public sealed partial class AICharacterController : Behaviour
{
    public const float COLLIDER_HEIGHT_NORMAL = 1.3f;
    public static readonly Vector3 COLLIDER_CENETR_NORMAL = new(0f, 0.65f, 0f);
    public const float COLLIDER_HEIGHT_DO_SLIDE = 0.65f;
    public static readonly Vector3 COLLIDER_CENETR_DO_SLIDE = new(0f, 0.3f, 0f);

    /// <summary>Ground closer than this under the collider's centre counts as stood on.</summary>
    private const float GroundReach = 0.6501f;
    private const float LaneChangeCap = 10f;
    private const float FarLaneDelay = 0.25f;
    private const float LookAheadReach = 10f;

    public PlayerAnimation? playerAnimation;
    public DistanceValueList forwardSpeeds = new();
    public float minForwardSpeed, maxForwardSpeed, forwardSpeedDelta;
    public float horizontalSpeed = 15f;
    /// <summary>
    /// Cap on the sideways speed. HeadFor puts it back to 10 and OnFrame raises it by 1 a frame
    /// until it passes horizontalSpeed, so with 15 it runs 11, 12 and on to 16.
    /// </summary>
    public float currentHorizontalDisp = LaneChangeCap;
    public GameManager? gameManager;
    public InfiniteObjectGenerator? infiniteObjectGenerator;
    public CapsuleCollider? capsuleCollider;
    public Vector3 targetPosition;
    public Quaternion targetRotation = Quaternion.Identity;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;
    public Vector3 turnOffset, curveOffset;
    public float targetSlotValue;
    public SlotPosition currentSlotPosition;
    public bool onGround = true;
    public float pauseTime;
    public int jumpHeight = 8;
    public float jumpSpeed;
    /// <summary>
    /// isJumpPending stays true from the order to jump until the first frame in the air; without
    /// it, a second frame still within reach of the platform would count as a landing.
    /// </summary>
    public bool isJumping, isJumpPending, isSliding;
    public int platformLayer, floorLayer, obstacleLayer;
    /// <summary>
    /// Distance from the collider's centre down to the ground; -1 means the runner stands or is
    /// just taking off, and Ground then skips the flight step.
    /// </summary>
    public float hitDistance = -1f;
    public int prevHitHashCode = -1;
    public float gravity = -25f;
    public bool skipFrame;
    public float jumpLandTime;
    public float slideDuration = 0.75f;
    public TimedEffectData slideData = new();
    public float radius = 0.65f;
    public RaycastHit hit1;
    public Vector3 placement;
    public VillainAIController? m_VillainController;

    private Collider? _lastSeen;
    private Routine? _slideRoutine, _laneRoutine;
    private float _verticalSpeed;

    private static float SlotDistance => InfiniteObjectGenerator.instance?.slotDistance ?? 2.2f;

    private bool RunActive => gameManager?.gameActive == true;

    protected override void OnWake() => init();

    public void init()
    {
        capsuleCollider = GetComponent<CapsuleCollider>();
        playerAnimation = GetComponent<PlayerAnimation>();
        playerAnimation?.init();
        platformLayer = Layers.Mask("Platform");
        floorLayer = Layers.Mask("Floor");
        // A layer index, unlike the two masks above, so DodgeObstacle has to shift it into a mask.
        obstacleLayer = Layers.NameToLayer("Obstacle");
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
        slideData = new TimedEffectData();
        infiniteObjectGenerator = InfiniteObjectGenerator.instance;
        gameManager = GameManager.instance;
        forwardSpeeds.init();
        forwardSpeeds.getMinMaxValue(out minForwardSpeed, out maxForwardSpeed);
        forwardSpeedDelta = maxForwardSpeed - minForwardSpeed;
        currentSlotPosition = SlotPosition.Center;
        // Each call adds a handler and OnDestroyed takes off one, so a second init would make
        // every pause arrive twice.
        if (gameManager is not null) gameManager.onPauseGame += gamePaused;
        reset();
        m_VillainController = GetComponent<VillainAIController>();
    }

    public void reset()
    {
        Transform.Position = startPosition;
        Transform.Rotation = startRotation;
        slideData.duration = 0;
        onGround = true;
        prevHitHashCode = -1;
        currentSlotPosition = SlotPosition.Center;
        targetSlotValue = 0;
        playerAnimation?.reset();
        forwardSpeeds.reset();
        targetRotation = startRotation;
        // Needs the lane value and the rotation set above, as the target is worked out from both.
        updateTargetPosition(Yaw(targetRotation));
        playerAnimation?.MoveToIdleFromCatch();
    }

    protected override void OnDestroyed()
    {
        if (gameManager is not null) gameManager.onPauseGame -= gamePaused;
        Varokan.Engine.Diagnostics.Log.Info("Destroying CharacterController");
    }

    protected override void OnFrame()
    {
        DodgeObstacle();
        float dt = Time.DeltaTime;
        // The sideways speed and the landing cut both divide by dt, so a frame without time must
        // stop here.
        if (dt <= 0f) return;
        Ground(dt);
        if (horizontalSpeed >= currentHorizontalDisp) currentHorizontalDisp += 1f;
        var p = Transform.Position;
        // Closes the whole gap in one frame unless capped: 2.2 to go at dt 0.02 asks for a speed
        // of 110, and a cap of 11 moves the runner 0.22.
        float sideways = RunnerPhysics.Sideways(targetPosition.X, p.X, Yaw(targetRotation) * MathF.PI / 180f, dt, currentHorizontalDisp);
        Transform.Position = p + new Vector3(sideways, _verticalSpeed, 0f) * dt;
        TestKeys();
    }

    // The developers' controls for trying the runner by hand, on key release.
    private void TestKeys()
    {
        if (Input.GetKeyUp(Key.L)) changeSlots(false);
        if (Input.GetKeyUp(Key.R)) changeSlots(true);
        if (Input.GetKeyUp(Key.H)) changeSlots(SlotPosition.Left);
        if (Input.GetKeyUp(Key.I)) changeSlots(SlotPosition.Right);
        if (Input.GetKeyUp(Key.Space)) jump(false);
        if (Input.GetKeyUp(Key.LeftAlt)) slide();
    }

    // Keeps the runner on the street, or lets it fly and fall through a jump. It stands within a
    // short reach of its collider's centre, and plays its run again on landing.
    private void Ground(float dt)
    {
        _verticalSpeed = 0f;
        var centre = ColliderCentre;
        // The ray has no length limit, so the floor is tried only where no platform lies
        // underneath at all.
        if (PhysicsQuery.Raycast(centre, -Vector3.UnitY, out var hit, float.PositiveInfinity, platformLayer))
        {
            hitDistance = hit.Distance;
            prevHitHashCode = hit.Collider.GetHashCode();
            // Standing puts the centre 0.65 above the ground, just inside the reach of 0.6501. A
            // sliding capsule has its centre at 0.3, so then up to 0.35 of air under the runner
            // still counts as ground.
            if (hit.Distance <= GroundReach)
            {
                bool wasJumping = isJumping;
                // On take-off this returns jumpSpeed, and the -1 set below ends the method with
                // it. At dt 0.02 a speed of 8 lifts the centre by 0.16 to 0.81, out of reach, and
                // the next frame flies on at 7.5.
                _verticalSpeed = RunnerPhysics.OnPlatform(ref onGround, ref isJumping, isJumpPending, ref jumpSpeed, ref jumpLandTime, ref skipFrame, gravity, dt, out bool snap);
                if (snap) Transform.Position = Transform.Position with { Y = hit.Point.Y };
                if (wasJumping && !isJumping && Enabled && RunActive) playerAnimation?.run();
                hitDistance = -1f;
            }
        }
        else if (PhysicsQuery.Raycast(centre, -Vector3.UnitY, out var floor, float.PositiveInfinity, floorLayer))
        {
            if (floor.Distance <= GroundReach)
            {
                onGround = true;
                hitDistance = -1f;
            }
            else hitDistance = floor.Distance;
        }
        if (hitDistance == -1f) return;

        // Right after leaving the ground there is no fall yet, nor a cut to the ground below.
        bool justLeft = skipFrame;
        // justLeft has to be read first, as this call clears skipFrame. A runner that leaves an
        // edge without jumping gets 0 for one frame, then falls at a constant 25 a second until
        // KeepAbove cuts the last step to end on the ground.
        _verticalSpeed = RunnerPhysics.InAir(ref onGround, isJumping, ref isJumpPending, ref jumpSpeed, ref skipFrame, gravity, gravity, dt);
        if (!justLeft && hitDistance != 0f)
            _verticalSpeed = RunnerPhysics.KeepAbove(Transform.Position.Y, _verticalSpeed, centre.Y - hitDistance, dt, ref isJumpPending);
    }

    private Vector3 ColliderCentre => Transform.Position + (capsuleCollider?.Center ?? COLLIDER_CENETR_NORMAL);

    protected override void OnLateFrame()
    {
        var game = gameManager;
        var hero = PlayerController.instance;
        if (game is not { gameActive: true, shouldPlayerRun: true, isReviveActive: false } || hero is null || hero.bDeathAnimatPlaying) return;
        float speed = forwardSpeeds.getValue(hero.totalMoveDistance);
        // The second value is the speed's place in its range: from 10 to 20, a speed of 15 gives
        // 0.5. A flat range gives 1 instead of dividing by zero.
        playerAnimation?.setRunSpeed(speed, forwardSpeedDelta == 0 ? 1f : (speed - minForwardSpeed) / forwardSpeedDelta);
    }

    /// <summary>Looks ahead in its own lane and reacts once to each obstacle: sidestep, jump or slide by its kind.</summary>
    public void DodgeObstacle()
    {
        var origin = ColliderCentre + placement;
        if (!PhysicsQuery.SphereCast(origin, radius, Transform.Forward, out hit1, radius + LookAheadReach, 1 << obstacleLayer, hitTriggers: true)) return;
        if (hit1.Collider == _lastSeen) return;
        // Remembered before the lane test, so an obstacle in another lane is also judged just once
        // until a different collider is hit.
        _lastSeen = hit1.Collider;
        var obstacle = hit1.Collider.SceneObject.GetComponent<ObstacleObject>();
        // A bridge pillar is dodged at once; the lane test below then sees the lane just taken.
        if (obstacle is not null && obstacle.Name.Contains("bridgepillar", StringComparison.OrdinalIgnoreCase)) StepAside();
        obstacle ??= hit1.Collider.SceneObject.GetComponentInParent<ObstacleObject>();
        if (obstacle is null || obstacle.currentslot != (int)currentSlotPosition) return;
        switch (obstacle.obstacleType)
        {
            case ObstacleObject.ObstacleType.MUST_AVOID: StepAside(); break;
            case ObstacleObject.ObstacleType.SLIDE_ONLY: slide(); break;
            case ObstacleObject.ObstacleType.JUMP_ONLY: jump(false); break;
            case ObstacleObject.ObstacleType.JUMP_SLIDE:
                if (GameRandom.Value > 0.5f) jump(false);
                else slide();
                break;
        }
    }

    // Either neighbour with equal chance; at the edge of the street half the draws stay put.
    private void StepAside() => changeSlots(GameRandom.Value < 0.5f);

    public SlotPosition getCurrentSlotPosition() => currentSlotPosition;

    public bool inAir() => !onGround;

    public void changeSlots(bool right) =>
        changeSlots((SlotPosition)Math.Clamp((int)currentSlotPosition + (right ? 1 : -1), -1, 1));

    /// <summary>Heads for a lane; two lanes away it passes the centre first and goes on a moment later.</summary>
    public void changeSlots(SlotPosition target)
    {
        if (target == currentSlotPosition) return;
        // A second leg still waiting would otherwise pull the runner out of the lane now chosen.
        StopRoutine(_laneRoutine);
        if (Math.Abs((int)target - (int)currentSlotPosition) == 2)
        {
            HeadFor(SlotPosition.Center);
            _laneRoutine = StartRoutine(ThenTo(target));
            return;
        }
        HeadFor(target);
    }

    private IEnumerator ThenTo(SlotPosition target)
    {
        yield return Wait.Seconds(FarLaneDelay);
        HeadFor(target);
    }

    private void HeadFor(SlotPosition lane)
    {
        bool right = lane > currentSlotPosition;
        if (onGround) playerAnimation?.strafe(right);
        else playerAnimation?.Flystrafe(right);
        // Taken at once, before the body gets there, so dodging and further lane changes count
        // from the lane headed for.
        currentSlotPosition = lane;
        currentHorizontalDisp = LaneChangeCap;
        targetSlotValue = (int)lane * SlotDistance;
        updateTargetPosition(Yaw(targetRotation));
    }

    /// <summary>
    /// Splits the lane offset between the axes by heading in degrees. At 0 the right lane adds 2.2
    /// to X and the start position counts only in Z; at 90 the start counts only in X and the lane
    /// takes 2.2 off Z. OnFrame steers by X alone.
    /// </summary>
    public void updateTargetPosition(float heading)
    {
        float a = heading * MathF.PI / 180f;
        targetPosition.X = startPosition.X * MathF.Abs(MathF.Sin(a)) + turnOffset.X + curveOffset.X + targetSlotValue * MathF.Cos(a);
        targetPosition.Z = startPosition.Z * MathF.Abs(MathF.Cos(a)) + turnOffset.Z + curveOffset.Z - targetSlotValue * MathF.Sin(a);
    }

    private static float Yaw(Quaternion q) => Rotations.ToEuler(q).Y;
}
