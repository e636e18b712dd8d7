/*
 * Moves the camera rig after the hero in each late frame of a run. OnLateFrame picks a follow
 * state and a ground level, Follow eases position and rotation towards the pose these give, and
 * Shake then lays random angles over the result. SetReferences must supply the hero before
 * anything is followed. startGame hooks the pause event and gameOver unhooks it, while reset
 * restores the pose that OnWake saved. A pause disables the component, which holds both following
 * and shaking.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Maths;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

/// <summary>
/// The main camera rig in a run: follows the hero at the height of the ground level under him, or at
/// a fixed offset in flight; shakes on hits and pauses with the run.
/// </summary>
public partial class CameraController : Behaviour
{
    /// <summary>
    /// Follow multiplies the speed by the frame time and caps the share at 1. At 0.02 seconds a
    /// speed of 100 gives 2, capped to 1, so the rig lands on its target at once; a speed of 5
    /// gives 0.1, a tenth of the gap.
    /// </summary>
    public const float ROCKET_FOLLOW_SPEED = 100f;
    public const float REGULAR_FOLLOW_SPEED = 5f;
    public const float FALLING_TRANSITION_HEIGHT = 2f;
    private static readonly Vector3 PeepPosition = new(0.15f, -0.08f, 8.75f);

    // The target pose comes back from a quaternion and Euler angles, never bit for bit: this near counts as the in-game view.
    private const float InGamePositionTolerance = 1e-3f;
    private const float InGameAngleToleranceDegrees = 0.5f;

    public static CameraController? instance;

    public CameraMode[] cameraModes = [new CameraMode()];
    public CameraLevel[] levels = [];
    public Vector3 inGamePosition;
    public Vector3 inGameRotation;
    public float rotationSpeed = 5f;
    public float shakeDuration;
    public float shakeIntensity;
    public float defaultCameraHeight = 2.647684f;
    public SceneObject? galaxy;
    public Behaviour? specialCamera;
    public Behaviour? defaultCamera;
    public Animator? specialCamAnimator;

    public int lastMode;
    public CameraStates lastState;
    public CameraLevelTypes lastLevel;
    /// <summary>
    /// A point in world space despite its name: Follow adds the hero's position to X and Z, and Y
    /// is a height in the world.
    /// </summary>
    public Vector3 relativeTargetPosition;
    public Vector3 targetPosition;
    public Quaternion targetRotation = Quaternion.Identity;
    public float moveSpeed = REGULAR_FOLLOW_SPEED;
    public bool isShaking;
    public float shakeStartTime;
    public float shakeDelta;
    public float currentShakeIntensity;
    public float pauseTime;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;
    public bool gameActive;
    public float verticalOffset;
    public float verticalOffsetTarget;
    public PlayerController? playerController;
    public Transform? playerTransform;

    private int _activeMode;
    private CameraStates _activeState;
    private CameraLevelTypes _activeLevel;
    private bool _subscribed;
    private Transform thisTransform = null!;

    /// <summary>
    /// The setter records the old value even when the new one is equal, so setting the same mode
    /// twice makes lastMode the same as the active one.
    /// </summary>
    public int ActiveMode { get => _activeMode; set { lastMode = _activeMode; _activeMode = value; } }

    public CameraStates ActiveState { get => _activeState; set { lastState = _activeState; _activeState = value; } }

    public CameraLevelTypes ActiveLevel { get => _activeLevel; set { lastLevel = _activeLevel; _activeLevel = value; } }

    protected override void OnWake()
    {
        instance = this;
        thisTransform = SceneObject.Transform;
        // An animator assigned beforehand is kept. Otherwise it comes from the special camera's
        // parent, and stays null if any link is missing, which the later calls allow for.
        specialCamAnimator ??= specialCamera?.SceneObject.Transform.Parent?.SceneObject.GetComponent<Animator>();
        // This pose is what reset() returns to, so it is taken before anything moves the rig.
        startPosition = thisTransform.Position;
        startRotation = thisTransform.Rotation;
        relativeTargetPosition = new Vector3(0, defaultCameraHeight, 0);
        ActiveState = CameraStates.OffsetBasedFollower;
    }

    public void SetReferences()
    {
        playerController = PlayerController.instance;
        playerTransform = playerController?.SceneObject.Transform;
        // Sets the target pose to the in-game view, so isInGameTransform is true right after this
        // call.
        targetPosition = inGamePosition;
        targetRotation = Rotations.Euler(inGameRotation);
    }

    public void startGame(bool fromRestart)
    {
        gameActive = true;
        // A restart may come without a gameOver before it, and the flag then prevents a second
        // subscription.
        if (!_subscribed && GameManager.instance is { } game)
        {
            game.onPauseGame += gamePaused;
            _subscribed = true;
        }
        isShaking = false;
    }

    public void gameOver(GameOverType gameOverType)
    {
        gameActive = false;
        if (_subscribed && GameManager.instance is { } game) game.onPauseGame -= gamePaused;
        // Cleared even when the game manager is gone, so the next startGame can subscribe to a new
        // one.
        _subscribed = false;
    }

    public void reset()
    {
        SwitchMagicCamera(false);
        relativeTargetPosition.Y = defaultCameraHeight;
        thisTransform.Position = startPosition;
        thisTransform.Rotation = startRotation;
        // A pause may have left the component disabled.
        Enabled = true;
    }

    public void SetState(CameraStates tempState)
    {
        // ChooseState calls this every frame. Skipping an equal state keeps lastState at the one
        // before the current, which the setter would otherwise overwrite.
        if (tempState != _activeState) ActiveState = tempState;
    }

    public void SetCamPositionForPeep() => thisTransform.Position = PeepPosition;

    public void shake()
    {
        // A running shake is not restarted by a new hit. A zero duration has to be turned away
        // here because it divides the intensity below.
        if (isShaking || shakeIntensity == 0 || shakeDuration == 0) return;
        isShaking = true;
        currentShakeIntensity = shakeIntensity;
        shakeStartTime = Time.GameTime;
        // The intensity lost per second: 2 over half a second gives 4, which brings it to about
        // zero as the shake ends.
        shakeDelta = shakeIntensity / shakeDuration;
    }

    /// <summary>True while the target pose is the run's own view, within a rounding's reach of it.</summary>
    public bool isInGameTransform() =>
        Vector3.DistanceSquared(targetPosition, inGamePosition) <= InGamePositionTolerance * InGamePositionTolerance
        && Motion.Angle(targetRotation, Rotations.Euler(inGameRotation)) <= InGameAngleToleranceDegrees;

    public void SwitchMagicCamera(bool toggle)
    {
        if (defaultCamera is not null) defaultCamera.Enabled = !toggle;
        if (specialCamera is not null) specialCamera.Enabled = toggle;
        galaxy?.SetActive(toggle);
    }

    public void PlayFinisherZoom() => specialCamAnimator?.SetTrigger("FinisherAttack");

    public void EnableFollowCam(bool activate)
    {
        if (defaultCamera is not null) defaultCamera.Enabled = activate;
    }

    /// <summary>
    /// With skipframe the amount replaces the target and may be negative. Without it the amount is
    /// added and the sum is held at zero or above: a target of 1 and an amount of -3 give 0.
    /// verticalOffset takes the result only in UpdateVerticalOffset.
    /// </summary>
    public void AdjustVerticalOffset(float amount, bool skipframe) =>
        verticalOffsetTarget = skipframe ? amount : MathF.Max(verticalOffsetTarget + amount, 0);

    public void UpdateVerticalOffset() => verticalOffset = verticalOffsetTarget;

    public void gamePaused(bool paused)
    {
        if (paused)
        {
            pauseTime = Time.GameTime;
            specialCamAnimator?.SetFloat("Speed", 0);
        }
        else
        {
            specialCamAnimator?.SetFloat("Speed", 1);
            // Game time runs on during a pause, so a shake keeps its full length in play.
            if (isShaking) shakeStartTime += Time.GameTime - pauseTime;
        }
        Enabled = !paused;
    }

    protected override void OnLateFrame()
    {
        if (GameManager.instance is not { shouldPlayerRun: true } || playerController is null || playerTransform is null) return;
        // An index out of range falls back to the nearest mode, so the array needs at least one
        // entry.
        var mode = cameraModes[Math.Clamp(_activeMode, 0, cameraModes.Length - 1)];
        var hero = playerTransform.Position;
        bool flying = IsFlying();
        ChooseState(mode, hero, flying);
        ChooseLevel(hero);
        // A narrative or static camera is posed by others, but a hit still shakes it.
        if (_activeState is not (CameraStates.Narrative or CameraStates.Static)) Follow(mode, hero, flying);
        // Comes after Follow because it sets the whole rotation, which Follow would otherwise
        // change again.
        Shake();
    }

    private static bool IsFlying() =>
        PowerUpManager.instance?.activePowerUp is PowerUpTypes.JetPack or PowerUpTypes.Matki;

    /// <summary>
    /// In a level-based mode, a hero who is not flying but is at height 2 or above leaves the state
    /// as it is. After a flight the rig therefore keeps following his own height until he has come
    /// down below 2, and only then returns to the level heights.
    /// </summary>
    private void ChooseState(CameraMode mode, Vector3 hero, bool flying)
    {
        if (mode.defaultCameraType != CameraStates.LevelBasedFollower) SetState(CameraStates.OffsetBasedFollower);
        else if (flying) SetState(CameraStates.OffsetBasedFollower);
        else if (hero.Y < FALLING_TRANSITION_HEIGHT) SetState(CameraStates.LevelBasedFollower);
    }

    private void ChooseLevel(Vector3 hero)
    {
        // The levels are indexed by the enum's values, so an array that does not reach Truck
        // leaves the level unchanged.
        if (levels.Length <= (int)CameraLevelTypes.Truck) return;
        // The platform's own height misses a lorry roof; standing on something, the hero's feet tell its height.
        float ground = playerController!.onGround ? hero.Y : playerController.GetPlatformHeight();
        bool sloped = playerController.abovePlatform(false);
        float up = levels[(int)CameraLevelTypes.Ground].triggerUpHeight;
        // Going up and coming down use different tests, so the level does not flicker near one
        // height. With an up height of 2 and a down height of 1.5, a hero standing at 1.8 stays on
        // whichever level he had. A slope forces Truck and also blocks the way back to Ground.
        if (_activeLevel == CameraLevelTypes.Ground && (ground > up || sloped)) ActiveLevel = CameraLevelTypes.Truck;
        else if (_activeLevel == CameraLevelTypes.Truck && ground < up && hero.Y < levels[(int)CameraLevelTypes.Truck].triggerDownHeight && !sloped)
            ActiveLevel = CameraLevelTypes.Ground;
    }

    // The offsets are the hero's own: behind him and looking his way, on a cross street as on the first one.
    private void Follow(CameraMode mode, Vector3 hero, bool flying)
    {
        float dt = Time.DeltaTime;
        // Only the yaw is taken, so a lean or pitch of the hero does not swing the offset. At a
        // yaw of 180, an offset of (0, 3, -5) becomes (0, 3, 5), still behind him.
        var heading = Rotations.Euler(0, playerTransform!.EulerAngles.Y, 0);
        var offset = Vector3.Transform(mode.positionOffset, heading);
        if (_activeState == CameraStates.LevelBasedFollower)
        {
            moveSpeed = REGULAR_FOLLOW_SPEED;
            // The height comes from the level and not from the hero, so his jumps do not bob the
            // camera. A level outside the array keeps the last height.
            if ((int)_activeLevel < levels.Length) relativeTargetPosition.Y = levels[(int)_activeLevel].targetHeight;
        }
        else
        {
            moveSpeed = flying ? ROCKET_FOLLOW_SPEED : REGULAR_FOLLOW_SPEED;
            relativeTargetPosition.Y = hero.Y + offset.Y;
        }
        relativeTargetPosition.X = hero.X + offset.X;
        relativeTargetPosition.Z = hero.Z + offset.Z;

        var position = thisTransform.Position;
        // The share of the remaining turn made in this frame: 5 times 0.02 is 0.1. The cap at 1
        // stops a long frame from overshooting.
        float turnShare = Math.Clamp(rotationSpeed * dt, 0f, 1f);
        if (mode.lookAtPlayer)
        {
            var look = hero + Vector3.Transform(mode.lookAtOffset, heading) - position;
            // A zero vector cannot be normalized, so the last target rotation is kept when the rig
            // stands exactly on the point it looks at.
            if (look.LengthSquared() > 0) targetRotation = Rotations.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
            thisTransform.Rotation = Quaternion.Slerp(thisTransform.Rotation, targetRotation, turnShare);
        }
        else thisTransform.Rotation = Quaternion.Slerp(thisTransform.Rotation, heading * Rotations.Euler(mode.rotationOffset), turnShare);
        thisTransform.Position = Vector3.Lerp(position, relativeTargetPosition, Math.Clamp(moveSpeed * dt, 0f, 1f));
    }

    private void Shake()
    {
        if (!isShaking) return;
        // Starts from the target rotation, not the current one, so the random angles of successive
        // frames do not add up.
        var angles = Rotations.ToEuler(targetRotation);
        float r = currentShakeIntensity;
        angles += new Vector3(CosmeticRandom.Range(-r, r), CosmeticRandom.Range(-r, r), CosmeticRandom.Range(-r, r));
        thisTransform.EulerAngles = angles;
        currentShakeIntensity -= shakeDelta * Time.DeltaTime;
        // Game time ends the shake, not the intensity, which is why gamePaused moves the start
        // time forward by the length of the pause.
        if (Time.GameTime - shakeStartTime > shakeDuration) isShaking = false;
    }
}
