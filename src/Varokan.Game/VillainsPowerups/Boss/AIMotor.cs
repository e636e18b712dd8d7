/*
 * Holds the settings and state that the boss's motions and physics share, and sets them up. Init
 * records the start pose and hooks the pause event, then ResetValues brings the state to its
 * starting point. A lane change flows from ChangeSlots through targetHorizontalPosition into
 * targetPosition.X, which the frame step then steers towards. The approach motions read the
 * distance points and raise the matching Reached events.
 */
using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// Moves the boss: keeps its distance ahead of the hero by the motion the brain asks for, tells the
/// brain when it arrives, and runs its own ground, jump and slide physics. Distances are world z
/// values, since the hero stays at the origin while the world moves towards him.
/// </summary>
public sealed partial class AIMotor : Behaviour
{
    /// <summary>
    /// The values are multiplied by the lane distance, so they must stay -1, 0 and 1: at 2.2 per
    /// lane, Left lies at x = -2.2.
    /// </summary>
    public enum SlotPosition { Left = -1, Center = 0, Right = 1 }

    public float visiblePoint = 60f;
    public float farPoint = 32f;
    public float nearPoint = 16f;
    public float battlePoint = 24f;
    public float deadPoint = 144f;
    public float tutorialEndPoint = 224f;
    /// <summary>
    /// Share of the world's step by which the boss drops back: at 0.2 it loses a fifth of the
    /// distance the street moves.
    /// </summary>
    public float slowDownSpeed = 0.2f;
    /// <summary>
    /// World units per motion call, not per second, and read only in Init. Going from the near
    /// point at 16 to the far point at 32 takes 46 calls, as 46 * 0.35 = 16.1.
    /// </summary>
    public float gearUpSpeed = 0.35f;
    public float flyAwaySpeed = 4f;
    public float finisherPoint = 12f;
    public float horizontalSpeed = 15f;
    /// <summary>
    /// Used by Jump as the starting upward speed rather than as a height; 0 or less turns jumping
    /// off.
    /// </summary>
    public float jumpHeight = 5f;
    public float repeatedJumpDelay;
    public float gravity = -15f;
    public float slideDuration = 0.75f;
    public Vector3 pivotOffset;
    public Vector3 rayCastOrigin = new(0f, 1.4f, 0.2f);
    public float minHeightForSlide = 3f;

    /// <summary>Older scenes' names for <see cref="jumpHeight"/> and <see cref="gravity"/>, taken over when those are 0.</summary>
    public float jumpForce, jumpDownwardForce;

    /// <summary>
    /// Both shapes keep their bottom near the feet: standing spans 0 to 2, sliding -0.025 to 0.625.
    /// </summary>
    private const float NormalHeight = 2f, SlideHeight = 0.65f;
    private static readonly Vector3 NormalCenter = new(0f, 1f, 0f), SlideCenter = new(0f, 0.3f, 0f);

    public event Action? ReachedMidWay, ReachedClose, ReachedFar, ReachedDeadPoint, ReachedTutorialEnd, ReachedFinisherPoint, ReachedVisibleRange;

    public Vector3 forwardVelocity;
    public SlotPosition currentSlotPosition;
    public Quaternion targetRotation = Quaternion.Identity;
    public Vector3 targetPosition;
    /// <summary>
    /// The chosen lane's x. It reaches targetPosition.X only through UpdateTargetPosition, and only
    /// while canUpdatePosition is set.
    /// </summary>
    public float targetHorizontalPosition;
    public bool canUpdatePosition = true;
    public float jumpSpeed;
    public bool isJumping, isJumpPending, isSliding, onGround = true, skipFrame;
    public float jumpLandTime;
    public TimedEffectData slideData = new();

    /// <summary>The platform piece under the boss, looked up only when the ground under it changes.</summary>
    public PlatformObject? platformObject;
    private Collider? prevHitTransform;

    private Vector3 startPosition;
    private Quaternion startRotation = Quaternion.Identity;
    private int platformLayer, floorLayer;
    private CapsuleCollider? capsule;
    private GameManager? gameManager;
    private AIAnimationController? animationController;
    private float lastHitY;

    private static InfiniteObjectGenerator? Generator => InfiniteObjectGenerator.instance;

    private static float SlotDistance => Generator?.slotDistance ?? 2.2f;

    /// <summary>How far the world moved towards the hero in this step.</summary>
    private static Vector3 WorldStep => Generator?.delta ?? Vector3.Zero;

    protected override void OnWake() => animationController = GetComponent<AIAnimationController>();

    protected override void OnStart() => Init();

    public void Init()
    {
        forwardVelocity = new Vector3(0f, 0f, gearUpSpeed);
        RunnerPhysics.TakeOldJumpSettings(jumpForce, jumpDownwardForce, ref jumpHeight, ref gravity);
        RunnerPhysics.HoldStill(GetComponent<Rigidbody>());
        gameManager = GameManager.instance;
        platformLayer = Layers.Mask("Platform");
        floorLayer = Layers.Mask("Floor");
        capsule = GetComponent<CapsuleCollider>();
        // The pose must be recorded before ResetValues(false), which puts the boss back on it.
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
        slideData = new TimedEffectData();
        ResetValues(false);
        Enabled = true;
        if (gameManager is not null) gameManager.onPauseGame += GamePaused;
    }

    protected override void OnDestroyed()
    {
        // Uses the manager stored in Init, so the handler comes off the same object it was added
        // to.
        if (gameManager is not null) gameManager.onPauseGame -= GamePaused;
    }

    public void GamePaused(bool paused) => Enabled = !paused;

    /// <summary>
    /// Clears jump, slide and ground state. After a revive the boss keeps its lane, position and
    /// rotation; otherwise it also returns to the centre lane and its start pose.
    /// </summary>
    public void ResetValues(bool fromRevive)
    {
        jumpSpeed = 0;
        isJumping = isJumpPending = isSliding = false;
        onGround = true;
        canUpdatePosition = true;
        jumpLandTime = Time.GameTime;
        // Forgetting the collider makes the next platform hit look its piece up again.
        prevHitTransform = null;
        platformObject = null;
        if (fromRevive) return;
        targetHorizontalPosition = 0;
        currentSlotPosition = SlotPosition.Center;
        Transform.Position = startPosition;
        Transform.Rotation = startRotation;
        targetRotation = startRotation;
        targetPosition.X = 0;
    }

    public SlotPosition GetCurrentSlotPosition() => currentSlotPosition;

    public bool InAir() => !onGround;

    public bool isSlideGoingOn() => isSliding;

    public bool AbovePlatform(bool aboveTurn) => RunnerPhysics.Above(platformObject, aboveTurn);

    /// <summary>
    /// While updates are blocked the lane is only remembered, so this must be called again once
    /// they are allowed.
    /// </summary>
    public void UpdateTargetPosition()
    {
        if (canUpdatePosition) targetPosition.X = targetHorizontalPosition;
    }

    public void ChangeSlots(SlotPosition targetSlot)
    {
        if (targetSlot == currentSlotPosition) return;
        // The strafe direction compares old and new lane, so it has to come before
        // currentSlotPosition changes.
        animationController?.Strafe(currentSlotPosition < targetSlot);
        currentSlotPosition = targetSlot;
        targetHorizontalPosition = SlotDistance * (int)targetSlot;
        UpdateTargetPosition();
    }

    /// <summary>
    /// Moves one lane over. From Right, a further step right gives 2, is clamped to 1 and equals
    /// the current lane, so nothing happens, not even the strafe animation.
    /// </summary>
    public void ChangeSlots(bool right) =>
        ChangeSlots((SlotPosition)Math.Clamp((int)currentSlotPosition + (right ? 1 : -1), -1, 1));
}
