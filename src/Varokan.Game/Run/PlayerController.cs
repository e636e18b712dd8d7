/*
 * Holds the hero's settings, model references and run state, which the frame, late-frame, move and
 * turn steps share. OnWake registers the instance and places the hero; init then fetches the
 * managers, records the start pose and calls reset, leaving the controller disabled until
 * startGame. A later reset brings the run state back to that recorded pose. Pauses reach
 * gamePaused through the subscription made by RegisterPauseEvent, which is dropped on destruction.
 */
using System.Numerics;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.World;

namespace Varokan.Game.Run;

/// <summary>
/// Moves the hero in a run: sideways between three lanes, up and down, and turning at junctions.
/// The hero never advances; the world is moved past him by the frame's forward step.
/// </summary>
public partial class PlayerController : Behaviour
{
    public delegate void FlyStrafeHandler(bool right);

    public const float COLLIDER_HEIGHT_NORMAL = 1.3f;
    /// <summary>
    /// Half the normal height, so the upright capsule spans 0 to 1.3 above the hero's origin.
    /// </summary>
    public static readonly Vector3 COLLIDER_CENETR_NORMAL = new(0, 0.65f, 0);
    public const float COLLIDER_HEIGHT_DO_SLIDE = 0.65f;
    /// <summary>
    /// With a height of 0.65 the sliding capsule reaches from -0.025 to 0.625, about half as high
    /// as the upright one.
    /// </summary>
    public static readonly Vector3 COLLIDER_CENETR_DO_SLIDE = new(0, 0.3f, 0);
    /// <summary>
    /// Its height is also the lowest level from which StandOnSolidGround measures its search ray.
    /// </summary>
    public static readonly Vector3 StartUpPosition = new(0f, -0.85f, 10.5f);
    /// <summary>
    /// A multiplier on gravity, not a speed. It applies above HighFallHeight, LowFallShare at or
    /// below it.
    /// </summary>
    private const float rocketFallSpeed = 0.8f;
    private const float LowFallShare = 0.5f;
    private const float HighFallHeight = 2f;
    private const float hoverBoardJumpOffset = 1.4f;

    public static PlayerController? instance;

    public event FlyStrafeHandler? FlyStrafe;

    // Settings of the hero's template.
    public DistanceValueList forwardSpeeds = new();
    public float stumbleSpeedDecrement;
    public float stumbleDuration;
    /// <summary>
    /// The launch speed of a jump, and the yardstick for falling and landing. Zero or less disables
    /// jumping.
    /// </summary>
    public float jumpHeight;
    /// <summary>
    /// Added to jumpSpeed over time and used directly as fall speed, so it must be negative for the
    /// hero to come down.
    /// </summary>
    public float gravity;
    public float jumpForce;
    public float jumpDownwardForce;
    public float slideDuration;
    /// <summary>
    /// Compared with two different heights: the ground ray's length in slide, and the hero's world
    /// Y in doSlide.
    /// </summary>
    public float minHeightForSlide = 3f;
    public float characterStrafeDamping = 0.15f;
    /// <summary>
    /// Degrees turned per frame, not per second. With 1 and 10, a heading 22.5 degrees off turns by
    /// 5.5, and one 45 or more off by 10.
    /// </summary>
    public float slowRotationSpeed = 1f;
    public float fastRotationSpeed = 10f;
    public bool restrictTurns;
    public bool restrictTurnsToTurnTrigger;
    public bool autoTurn;
    /// <summary>
    /// How long a refused turn request from input stays valid: a turn trigger reached within this
    /// time still takes it.
    /// </summary>
    public float turnGracePeriod;
    /// <summary>
    /// Minimum game time between two turns. reset stamps turnTime too, so it also holds off turns
    /// right after a reset.
    /// </summary>
    public float simultaneousTurnPreventionTime;
    public bool autoJump;
    public float powerUpBoostSpeedIncrease;
    public float powerUpHeadStartSpeedIncrease;
    public float powerUpMegaHeadStartSpeedIncrease;
    public float finisherAttackmodeSpeed = 16f;
    public float slowDownSpeed = 4f;
    public Vector3 downCastOrigin = new(0, 1.4f, 0);
    public Vector3 forwardCastOrigin = new(0, 0.2f, 0);
    public float hitMargin = 0.1f;
    public int Blink_Frequency = 12;
    public int Blink_Time = 2;
    public int maxCollisions;
    public AttackType attackType;
    public float closeAttackDistance;
    public float farAttackDistance;
    public float Vertical_Position = -0.81f;
    public float ElevatedHeight = 21f;
    public float Morvani_AscendSpeed = 10f;
    public float flyingSpeed = 13.8f;

    // Model and effect references.
    public SceneObject? internalMeshObject;
    public SceneObject? waterSplash;
    public SceneObject? onSlideParticleSystem;
    public SceneObject? collisionParticleSystem;
    public SceneObject? groundCollisionParticleSystem;
    public SceneObject? coinCollectionParticleSystem;
    public SceneObject? coinMagnetTrigger;
    public SceneObject? slashEffect;
    public SceneObject?[] powerUpEffectsList = [];
    public SceneObject?[] particleSystemsForVFX = [];

    // Run state.
    public float forwardSpeed;
    public float totalMoveDistance;
    public float minForwardSpeed;
    public float maxForwardSpeed;
    /// <summary>
    /// Width of the speed range, set in init. Zero means constant speed, which SetForwardSpeed
    /// handles apart.
    /// </summary>
    public float forwardSpeedDelta;
    public SlotPosition currentSlotPosition;
    public float targetSlotValue;
    public Vector3 targetPosition;
    /// <summary>
    /// The heading to reach; the late step turns the hero towards it a little each frame, while
    /// lane offsets use it at once.
    /// </summary>
    public Quaternion targetRotation = Quaternion.Identity;
    public Vector3 refVelocity;
    public Vector3 moveDirection;
    public float jumpSpeed;
    public bool onGround = true;
    public bool isJumping;
    public bool isJumpPending;
    public bool isFalling;
    public bool isSliding;
    public bool isStumbling;
    public bool skipFrame;
    public bool blinkPlayer;
    public bool bDeathAnimatPlaying;
    public bool ActivateWings;
    public bool IsHoverboardActive;
    public bool finisherAttackMode;
    public bool slowDownWorld;
    public PlatformObject? platformObject;
    /// <summary>
    /// Hash of the last ground collider; -1 makes the next ground hit look up its platform again.
    /// </summary>
    public int prevHitHashCode = -1;
    /// <summary>
    /// Length of the ground ray this frame, with two special values: 0 when nothing was hit and -1
    /// while standing.
    /// </summary>
    public float hitDistance;
    public RaycastHit downHit;
    public TimedEffectData slideData = new();
    public TimedEffectData stumbleData = new();
    public int cnt;
    /// <summary>
    /// A mask for ray casts, unlike obstacleLayer, which is a layer index.
    /// </summary>
    public int platformLayer;
    public int obstacleLayer;

    public PlayerAnimation? playerAnimation;
    public CameraController? cameraController;
    public InfiniteObjectGenerator? infiniteObjectGenerator;
    public GameManager? gameManager;
    public CapsuleCollider? capsuleCollider;

    /// <summary>The hero's sideways target: where the lane smoothing is heading.</summary>
    public Vector3 lerpStrafeVector => targetPosition;

    private Transform thisTransform = null!;
    private string stumbleObstacle = "";

    protected override void OnWake()
    {
        instance = this;
        thisTransform = SceneObject.Transform;
        playerAnimation = GetComponent<PlayerAnimation>();
        SetStartUpPositionAndRotation();
        CameraController.instance?.SetReferences();
        slashEffect?.SetActive(false);
    }

    public void SetStartUpPositionAndRotation()
    {
        thisTransform.Rotation = Quaternion.Identity;
        playerAnimation?.setRunSpeed(1, 1);
        thisTransform.Position = StartUpPosition;
    }

    public void init()
    {
        // jumpForce and jumpDownwardForce only fill in for a jumpHeight or gravity left at zero; a
        // value already set wins.
        if (jumpForce != 0 && jumpHeight == 0) jumpHeight = jumpForce;
        if (jumpDownwardForce != 0 && gravity == 0) gravity = jumpDownwardForce;
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.UseGravity = false;
            // The hero is moved by writing his transform, so physics must not push him or pull him
            // down.
            body.IsKinematic = true;
            body.Constraints = RigidbodyConstraints.FreezeAll;
        }
        foreach (var effect in powerUpEffectsList) effect?.SetActive(false);
        cameraController = CameraController.instance;
        infiniteObjectGenerator = InfiniteObjectGenerator.instance;
        gameManager = GameManager.instance;
        platformLayer = Layers.Mask("Platform");
        obstacleLayer = Layers.NameToLayer("Obstacle");
        // Stays null for other attack types, which makes the later calls on it do nothing.
        projectileManager = attackType == AttackType.Projectile ? GetComponent<ProjectileManager>() : null;
        capsuleCollider = GetComponent<CapsuleCollider>();
        playerAnimation?.init();
        // Must be recorded before reset below, which puts the hero back at this pose.
        startPosition = thisTransform.Position;
        startRotation = thisTransform.Rotation;
        slideData = new TimedEffectData();
        stumbleData = new TimedEffectData();
        // The list is prepared before its bounds are read, and both bounds are needed for
        // forwardSpeedDelta.
        forwardSpeeds.init();
        forwardSpeeds.getMinMaxValue(out minForwardSpeed, out maxForwardSpeed);
        Log.Info("minForwardSpeed" + minForwardSpeed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Info("maxForwardSpeed" + maxForwardSpeed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        forwardSpeedDelta = maxForwardSpeed - minForwardSpeed;
        if (forwardSpeedDelta == 0) playerAnimation?.setRunSpeed(1, 1);
        activatePowerUp(VillainsPowerups.PowerUpTypes.CoinMagnet, false);
        reset();
        Enabled = false;
    }

    public void reset()
    {
        playerAnimation?.ShadowOffset(PlayerAnimation.NormalShadowOffset);
        waterSplash?.SetActive(false);
        finisherAttackMode = false;
        slowDownWorld = false;
        GameManager.instance?.morvaniFlightMode?.SetActive(false);
        Ui.AudioManager.instance?.StopMusicFade();
        thisTransform.Position = startPosition;
        thisTransform.Rotation = startRotation;
        slideData.duration = 0;
        stumbleData.duration = 0;
        jumpSpeed = 0;
        isJumping = isJumpPending = isSliding = isStumbling = false;
        onGround = true;
        // Forgets the last collider, because platformObject is cleared below and must be found
        // again even on the same ground.
        prevHitHashCode = -1;
        currentSlotPosition = SlotPosition.Center;
        targetSlotValue = 0;
        playerAnimation?.reset();
        projectileManager?.reset();
        totalMoveDistance = 0;
        turnOffset = Vector3.Zero;
        curveOffset = Vector3.Zero;
        turnTime = Time.GameTime;
        forwardSpeeds.reset();
        platformObject = null;
        curveMoveDistance = 0;
        // -1 means no curve. It has to be set before updateTargetPosition below, which would
        // otherwise take its point from a curve.
        curveTime = -1;
        curveDistanceMapIndex = 0;
        followCurve = false;
        targetRotation = startRotation;
        // Comes after lane, offsets and heading are cleared, since the target is built from them;
        // earlier, it would keep the old lane.
        updateTargetPosition(Rotations.ToEuler(targetRotation).Y);
        bDeathAnimatPlaying = false;
        SetUprightCollider();
        playerAnimation?.MoveToIdleFromCatch();
        if (Ui.TopLeftPanel.instance is { } panel) panel.isFinisherAttackActive = false;
    }

    public void startGame() => Enabled = true;

    public void Run() => SetPlayerRunAnimation();

    public void SetPlayerRunAnimation()
    {
        playerAnimation?.run();
        playerAnimation?.setRunSpeed(1, 1);
    }

    public void StartIdleAnim() => playerAnimation?.MoveToIdleFromCatch();

    public void RegisterPauseEvent()
    {
        if (GameManager.instance is not { } game) return;
        // Removing first keeps a single subscription however often this is called; removing an
        // absent handler does nothing.
        game.onPauseGame -= gamePaused;
        game.onPauseGame += gamePaused;
    }

    public void RemoveReferance()
    {
        if (GameManager.instance is { } game) game.onPauseGame -= gamePaused;
    }

    protected override void OnDestroyed()
    {
        // Another hero may have registered since, and his entry must survive this one's
        // destruction.
        if (instance == this) instance = null;
        RemoveReferance();
        Log.Info("Destroying PlayerController");
    }

    public bool inAir() => !onGround;

    public bool isSlideGoingOn() => isSliding;

    public SlotPosition getCurrentSlotPosition() => currentSlotPosition;

    public float GetTotalMovedDistance() => totalMoveDistance;

    /// <summary>
    /// Without a platform the answer is -1, which a platform at that height would also give.
    /// </summary>
    public float GetPlatformHeight() => platformObject is null ? -1f : platformObject.SceneObject.Transform.Position.Y;

    public bool abovePlatform(bool aboveTurn)
    {
        if (platformObject is null) return false;
        // The flag picks the question: true asks whether the platform is a junction with a left or
        // right turn, false whether it slopes.
        return aboveTurn ? platformObject.leftTurn || platformObject.rightTurn : platformObject.slope != PlatformSlope.None;
    }

    public void ActivatePlayerBlink() => blinkPlayer = true;

    public void DeActivatePlayerBlink(int check)
    {
        blinkPlayer = false;
        // Blinking can stop while the mesh is hidden. Only a check of 1 shows it again; other
        // values leave it as it is.
        if (check == 1) EnableDisablePlayer(true);
    }

    public void EnableDisablePlayer(bool enable) => internalMeshObject?.SetActive(enable);

    public void coinCollected() => ParticleSwitch.Play(coinCollectionParticleSystem);

    /// <summary>Coins still flying into the hero go back to their pool, which hands them out again.</summary>
    public void RemoveCoinsFromMorvani()
    {
        foreach (var coin in SceneObject.GetComponentsInChildren<CoinObject>())
            coin.deactivate();
    }

    public void gameOver(GameOverType gameOverType, ObstacleObject? obstacle, bool showRevive)
    {
        activatePowerUp(VillainsPowerups.PowerUpManager.instance?.activePowerUp ?? VillainsPowerups.PowerUpTypes.None, false);
        // obstacleCollision hung the effect under the hero; detached, it no longer follows him.
        collisionParticleSystem?.Transform.SetParent(null);
        jumpSpeed = 0;
        // On the ground the controller is switched off at once; in the air it stays enabled.
        Enabled = inAir();
    }

    public void transitionHeight(float amount)
    {
        // A positive amount lowers the hero. Camera and projectiles shift equally, so their
        // heights relative to him stay the same.
        thisTransform.Position -= new Vector3(0, amount, 0);
        if (cameraController is not null) cameraController.SceneObject.Transform.Position -= new Vector3(0, amount, 0);
        projectileManager?.transitionHeight(amount);
    }

    private void SetUprightCollider() => capsuleCollider?.Resize(COLLIDER_HEIGHT_NORMAL, COLLIDER_CENETR_NORMAL);

    private void SetSlideCollider() => capsuleCollider?.Resize(COLLIDER_HEIGHT_DO_SLIDE, COLLIDER_CENETR_DO_SLIDE);

    public void PeepEntry() => playerAnimation?.PeepEntry();

    public void PeepExit() => playerAnimation?.PeepExit();

    public void PlayCatchAnimation() => playerAnimation?.PlayCatchAnimation();

    public void StartMatkiCrash() => playerAnimation?.StartMatkiCrash();
}
