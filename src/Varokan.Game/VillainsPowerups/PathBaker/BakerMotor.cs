using System.Collections;
using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Physics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The legs of the bench's test runner: ground, jump and slide physics and lane changes. It moves
/// up, down and sideways; the agent on the same object carries it forward.
/// </summary>
public sealed class BakerMotor : Behaviour
{
    public enum SlotPosition { Left = -1, Center = 0, Right = 1 }

    public const float SLOT_DISTANCE = 2.2f;
    public const float COLLIDER_HEIGHT_NORMAL = 2f, COLLIDER_HEIGHT_SLIDE = 0.65f;
    public static readonly Vector3 COLLIDER_CENTER_NORMAL = new(0f, 1f, 0f), COLLIDER_CENTER_SLIDE = new(0f, 0.3f, 0f);
    private const float GroundTolerance = 0.1f;

    public float horizontalSpeed = 15f;
    public float gearUpSpeed = 17f;
    public float jumpHeight = 5f;
    public float repeatedJumpDelay;
    public float gravity = -15f;
    public float slideDuration = 0.75f;
    public Vector3 pivotOffset;
    public Vector3 rayCastOrigin = new(0f, 1.4f, 0.2f);
    public float minHeightForSlide = 3f;
    public float jumpForce, jumpDownwardForce;

    public Vector3 forwardVelocity;
    public SlotPosition currentSlotPosition;
    public float targetHorizontalPosition;
    public Vector3 targetPosition;
    public Quaternion targetRotation = Quaternion.Identity;
    public bool canUpdatePosition = true;
    public float jumpSpeed;
    public bool isJumping, isJumpPending, isSliding, onGround = true, skipFrame;
    public float jumpLandTime;
    public float reviveTime = -1f;
    public PlatformObject? platformObject;
    public TimedEffectData slideData = new();

    private Vector3 startPosition;
    private Quaternion startRotation = Quaternion.Identity;
    private int platformLayer, floorLayer;
    private Collider? _lastGround;
    private float _lastHitY;
    private CapsuleCollider? capsule;
    private AIAnimationController? animationController;
    private Routine? _slideRoutine;

    private static float SlotDistance => InfiniteObjectGenerator.instance?.slotDistance ?? SLOT_DISTANCE;

    protected override void OnStart() => Init();

    public void Init()
    {
        forwardVelocity = new Vector3(0f, 0f, gearUpSpeed);
        RunnerPhysics.TakeOldJumpSettings(jumpForce, jumpDownwardForce, ref jumpHeight, ref gravity);
        RunnerPhysics.HoldStill(GetComponent<Rigidbody>());
        platformLayer = Layers.Mask("Platform");
        floorLayer = Layers.Mask("Floor");
        capsule = GetComponent<CapsuleCollider>();
        animationController = GetComponent<AIAnimationController>();
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
        slideData = new TimedEffectData();
        ResetValues(false);
        Enabled = true;
    }

    public void StartGame() => Enabled = true;

    public void ResetValues(bool fromRevive)
    {
        jumpSpeed = 0;
        isJumping = isJumpPending = isSliding = false;
        onGround = canUpdatePosition = true;
        jumpLandTime = Time.GameTime;
        platformObject = null;
        if (fromRevive)
        {
            reviveTime = Time.GameTime;
            return;
        }
        currentSlotPosition = SlotPosition.Center;
        Transform.Position = startPosition;
        Transform.Rotation = startRotation;
        targetRotation = startRotation;
        targetHorizontalPosition = targetPosition.X = 0;
        reviveTime = -1f;
    }

    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f) return;
        var p = Transform.Position;
        float vertical = 0f;
        var step = InfiniteObjectGenerator.instance?.delta ?? Vector3.Zero;
        bool platformHit = PhysicsQuery.Raycast(p + rayCastOrigin + step, -Vector3.UnitY, out var hit, float.PositiveInfinity, platformLayer);
        if (platformHit)
        {
            _lastHitY = hit.Point.Y;
            if (hit.Collider != _lastGround)
            {
                _lastGround = hit.Collider;
                platformObject = RunnerPhysics.PlatformOf(hit.Collider);
            }
        }
        if (platformHit && hit.Distance <= rayCastOrigin.Y + GroundTolerance + pivotOffset.Y)
        {
            vertical = RunnerPhysics.OnPlatform(ref onGround, ref isJumping, isJumpPending, ref jumpSpeed, ref jumpLandTime, ref skipFrame, gravity, dt, out bool snap);
            if (snap) p = new Vector3(p.X + pivotOffset.X, hit.Point.Y + pivotOffset.Y, p.Z + pivotOffset.Z);
        }
        else
        {
            float floor = 0f;
            if (!platformHit && PhysicsQuery.Raycast(p + Vector3.UnitY, -Vector3.UnitY, out var floorHit, float.PositiveInfinity, floorLayer)) floor = floorHit.Distance;
            if (!platformHit) _lastHitY = 0f;
            if (floor == 0f && !skipFrame && !platformHit) platformObject = null;
            vertical = RunnerPhysics.InAir(ref onGround, isJumping, ref isJumpPending, ref jumpSpeed, ref skipFrame, gravity, gravity, dt);
        }
        vertical = RunnerPhysics.KeepAbove(p.Y, vertical, _lastHitY, dt, ref isJumpPending);
        UpdateTargetPosition();
        float yaw = Rotations.ToEuler(targetRotation).Y * MathF.PI / 180f;
        float sideways = RunnerPhysics.Sideways(targetPosition.X, p.X, yaw, dt, horizontalSpeed);
        Transform.Position = p + new Vector3(sideways, vertical, 0f) * dt;
    }

    public void Jump()
    {
        if (jumpHeight <= 0 || !onGround || isSliding || AbovePlatform(false) || Time.GameTime - jumpLandTime <= repeatedJumpDelay) return;
        isJumping = isJumpPending = true;
        jumpSpeed = jumpHeight;
    }

    /// <summary>Ducks under a bar. A test runner's slides are not the player's, so the saved slide counts stay as they are.</summary>
    public void Slide()
    {
        var game = GameManager.instance;
        if (onGround && game?.shouldPlayerRun != true) return;
        if (game?.gameActive != true || Transform.Position.Y > minHeightForSlide || slideDuration <= 0 || isSliding) return;
        isSliding = true;
        if (!onGround)
        {
            isJumping = false;
            jumpLandTime = Time.GameTime;
        }
        animationController?.TriggerSlide();
        SetCapsule(COLLIDER_HEIGHT_SLIDE, COLLIDER_CENTER_SLIDE);
        slideData.duration = slideDuration;
        StopRoutine(_slideRoutine);
        _slideRoutine = StartRoutine(doSlide());
    }

    private IEnumerator doSlide()
    {
        if (Transform.Position.Y >= minHeightForSlide)
        {
            yield return null;
            isSliding = false;
            yield break;
        }
        slideData.startTime = Time.GameTime;
        yield return Wait.Seconds(slideData.duration);
        stopSlide(false);
    }

    public void stopSlide(bool force)
    {
        isSliding = false;
        SetCapsule(COLLIDER_HEIGHT_NORMAL, COLLIDER_CENTER_NORMAL);
    }

    private void SetCapsule(float height, Vector3 centre)
    {
        if (capsule is null) return;
        capsule.Height = height;
        capsule.Center = centre;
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
