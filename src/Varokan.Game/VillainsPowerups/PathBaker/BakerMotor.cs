using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The legs of the bench's test runner: ground, jump and slide physics, lane changes, and a stumble
/// when its body runs into a wall or an obstacle. It moves up, down and sideways; the agent on the
/// same object carries it forward.
/// </summary>
public sealed partial class BakerMotor : Behaviour
{
    public enum SlotPosition { Left = -1, Center = 0, Right = 1 }

    public const float SLOT_DISTANCE = 2.2f;
    public const float COLLIDER_HEIGHT_NORMAL = 2f, COLLIDER_HEIGHT_SLIDE = 0.65f;
    public static readonly Vector3 COLLIDER_CENTER_NORMAL = new(0f, 1f, 0f), COLLIDER_CENTER_SLIDE = new(0f, 0.3f, 0f);

    public DistanceValueList forwardSpeeds = new();
    public float horizontalSpeed = 15f;
    public float gearUpSpeed = 17f;
    public float jumpHeight = 5f;
    public float repeatedJumpDelay;
    public float gravity = -15f;
    public float slideDuration = 0.75f;
    public Vector3 pivotOffset;
    public Vector3 rayCastOrigin = new(0f, 1.4f, 0.2f);
    public float minHeightForSlide = 3f;

    /// <summary>Older scenes' names for <see cref="jumpHeight"/> and <see cref="gravity"/>, taken over when those are 0.</summary>
    public float jumpForce, jumpDownwardForce;

    public Vector3 forwardVelocity;

    /// <summary>How far the agent has carried the runner since the last full reset.</summary>
    public float totalMoveDistance;
    public SlotPosition currentSlotPosition;
    public Quaternion targetRotation = Quaternion.Identity;
    public Vector3 targetPosition;
    public float targetHorizontalPosition;
    public bool canUpdatePosition = true;
    public float minForwardSpeed, maxForwardSpeed, forwardSpeedDelta;
    public float jumpSpeed;
    public bool isJumping, isJumpPending, isSliding, isStumbling;
    public float turnRequestTime;
    public bool turnRightRequest;
    public float turnTime;
    public float jumpLandTime;
    public bool onGround = true, skipFrame;
    private Collider? _lastGround;
    public float reviveTime = -1f;
    private int platformLayer, floorLayer, wallLayer, obstacleLayer;
    private Vector3 startPosition;
    private Quaternion startRotation = Quaternion.Identity;

    /// <summary>Where a turn put the street's centre line, the runner's offset from it, and the previous turn's line.</summary>
    public Vector3 turnOffset, curveOffset, prevTurnOffset;
    public PlatformObject? platformObject;
    public float curveMoveDistance;
    public float curveTime = -1f;
    public int curveDistanceMapIndex;
    public bool followCurve;
    public TimedEffectData slideData = new();
    public TimedEffectData stumbleData = new();

    private CapsuleCollider? capsule;
    private AIAnimationController? animationController;
    private GameManager? gameManager;

    private static float SlotDistance => InfiniteObjectGenerator.instance?.slotDistance ?? SLOT_DISTANCE;

    protected override void OnStart() => Init();

    public void Init()
    {
        forwardVelocity = new Vector3(0f, 0f, gearUpSpeed);
        RunnerPhysics.TakeOldJumpSettings(jumpForce, jumpDownwardForce, ref jumpHeight, ref gravity);
        RunnerPhysics.HoldStill(GetComponent<Rigidbody>());
        platformLayer = Layers.Mask("Platform");
        floorLayer = Layers.Mask("Floor");
        wallLayer = Layers.Mask("Wall");
        obstacleLayer = Layers.Mask("Obstacle");
        capsule = GetComponent<CapsuleCollider>();
        animationController = GetComponent<AIAnimationController>();
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
        slideData = new TimedEffectData();
        stumbleData = new TimedEffectData();
        ReadSpeedRange();
        ResetValues(false);
        Enabled = true;
        SubscribePause();
    }

    public void StartGame() => Enabled = true;

    // An empty speed curve gives no range rather than the search's sentinels.
    private void ReadSpeedRange()
    {
        forwardSpeeds.init();
        if (forwardSpeeds.count() > 0) forwardSpeeds.getMinMaxValue(out minForwardSpeed, out maxForwardSpeed);
        else minForwardSpeed = maxForwardSpeed = 0f;
        forwardSpeedDelta = maxForwardSpeed - minForwardSpeed;
    }

    public void ResetValues(bool fromRevive)
    {
        jumpSpeed = 0;
        isJumping = isJumpPending = false;
        EndSlideAndStumble();
        followCurve = false;
        curveTime = -1f;
        curveMoveDistance = 0f;
        curveDistanceMapIndex = 0;
        onGround = canUpdatePosition = true;
        jumpLandTime = Time.GameTime;
        // Forgetting the last ground too makes the next ray look the platform up again.
        platformObject = null;
        _lastGround = null;
        if (fromRevive)
        {
            reviveTime = Time.GameTime;
            return;
        }
        currentSlotPosition = SlotPosition.Center;
        totalMoveDistance = 0f;
        turnOffset = curveOffset = prevTurnOffset = Vector3.Zero;
        Transform.Position = startPosition;
        Transform.Rotation = startRotation;
        targetRotation = startRotation;
        targetHorizontalPosition = targetPosition.X = 0;
        reviveTime = -1f;
    }

    public void ChangeSlots(SlotPosition target)
    {
        if (target == currentSlotPosition) return;
        animationController?.Strafe(target > currentSlotPosition);
        currentSlotPosition = target;
        targetHorizontalPosition = (int)target * SlotDistance;
        UpdateTargetPosition();
    }

    public void ChangeSlots(bool right) => ChangeSlots((SlotPosition)Math.Clamp((int)currentSlotPosition + (right ? 1 : -1), -1, 1));

    public SlotPosition GetCurrentSlotPosition() => currentSlotPosition;

    public bool InAir() => !onGround;

    public bool isSlideGoingOn() => isSliding;

    public void UpdateTargetPosition()
    {
        if (canUpdatePosition) targetPosition.X = targetHorizontalPosition;
    }

    public bool AbovePlatform(bool aboveTurn) => RunnerPhysics.Above(platformObject, aboveTurn);
}
