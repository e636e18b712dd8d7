/*
 * Moves a pursuer relative to the player on each frame and starts its run, catch and snooze clips.
 * startGame caches the player and stamps the clock; OnFrame does nothing until a player is cached
 * and the game manager says the player should run. InView then weighs two time stamps, the crash
 * flag and the player's state, and its answer picks either Close or a retreat to hiddenDistance.
 * approach, ResetApproachTime and gameOver change only those inputs to the movement, so the
 * position reacts on a later frame.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Maths;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.Run;

/// <summary>
/// The chaser behind the hero: out of sight most of the time, in view for a preview at the start,
/// for a while after a forgiven hit (when a second one is fatal), and catching the hero at a crash.
/// </summary>
public partial class ChaseController : Behaviour
{
    /// <summary>
    /// An offset in the player's own space that takes the place of visibleDistance once bGameOver
    /// is set.
    /// </summary>
    private static readonly Vector3 CatchPoint = new(-0.1f, 0f, -1.6f);
    private const float CatchStep = 1f;
    /// <summary>
    /// Compared with a squared distance, so smoothing begins about 0.71 units from the target.
    /// </summary>
    private const float SmoothRangeSquared = 0.5f;

    public static ChaseController? instance;

    public Vector3 spawnPosition;
    public Vector3 spawnRotation;
    public Vector3 hiddenDistance = new(0, 0, -12f);
    public Vector3 visibleDistance = new(0, 0, -3f);
    public float moveSpeed = 0.5f;
    public float rotateSpeed = 10f;
    public float smoothMoveTime = 0.2f;
    public float previewDuration = 2f;
    public float visibleDuration = 5f;
    public string runAnimationName = "Run";
    public string attackAnimationName = "Catch";
    public string snoozeAnim = "Snooze";
    public SceneObject? Velmira_Stick;

    public float startTime;
    public float approachTime;
    public float pauseTime;
    public bool gameActive;
    public bool bGameOver;
    public int platformLayer;
    public PlayerController? playerController;
    public Transform? playerTransform;

    private Transform thisTransform = null!;
    private ClipPlayer? clips;
    private bool _subscribed;

    protected override void OnWake()
    {
        instance = this;
        thisTransform = SceneObject.Transform;
        // Puts the end of the visible window at time zero: with a duration of 5 the stamp is -5,
        // and -5 + 5 = 0. Being negative, it also fails the approachTime > 0 test in InView.
        approachTime = -visibleDuration;
    }

    protected override void OnStart()
    {
        clips = GetComponentInChildren<ClipPlayer>(true);
        thisTransform.Position = spawnPosition;
        thisTransform.Rotation = Rotations.Euler(spawnRotation);
        Velmira_Stick?.SetActive(false);
        platformLayer = Layers.Mask("Platform", "PlatformJump", "Floor");
    }

    public void startGame()
    {
        playerController = PlayerController.instance;
        playerTransform = playerController?.SceneObject.Transform;
        gameActive = true;
        startTime = Time.GameTime;
        approachTime = -visibleDuration;
        bGameOver = false;
        Velmira_Stick?.SetActive(false);
        // The flag keeps repeated starts from adding the pause handler twice. Without a game
        // manager it stays false, so a later start can still subscribe.
        if (_subscribed || GameManager.instance is not { } game) return;
        game.onPauseGame += gamePaused;
        _subscribed = true;
    }

    public void ApplyRunAnimation()
    {
        Velmira_Stick?.SetActive(true);
        clips?.CrossFade(runAnimationName, 0.2f);
    }

    public void ResetApproachTime()
    {
        approachTime = -visibleDuration;
        // Restarting this stamp opens the preview window again, while the line above closes the
        // hit window.
        startTime = Time.GameTime;
    }

    public void approach() => approachTime = Time.GameTime;

    /// <summary>
    /// Tests the hit window alone; InView also counts the preview, the lasting hit state and the
    /// crash.
    /// </summary>
    public bool isVisible() => Time.GameTime < approachTime + visibleDuration;

    public void gameOver(GameOverType gameOverType, ObstacleObject? obstacle)
    {
        bGameOver = true;
        AudioManager.instance?.playSoundEffect(SoundEffects.Oldman_accident);
        clips?.CrossFade(attackAnimationName, 0.1f);
    }

    public void reset()
    {
        thisTransform.Position = spawnPosition;
        thisTransform.Rotation = Rotations.Euler(spawnRotation);
        gameActive = false;
        bGameOver = false;
        // The flag is cleared even when no manager exists, so that the next startGame subscribes
        // again.
        if (_subscribed && GameManager.instance is { } game) game.onPauseGame -= gamePaused;
        _subscribed = false;
    }

    public void Snooze() => clips?.CrossFade(snoozeAnim, 0.2f);

    /// <summary>
    /// A positive amount lowers the chaser, at once and outside the frame step.
    /// </summary>
    public void transitionHeight(float amount) => thisTransform.Position -= new Vector3(0, amount, 0);

    public void gamePaused(bool paused)
    {
        if (clips is not null) clips.Enabled = !paused;
        if (paused) pauseTime = Time.GameTime;
        Enabled = !paused;
    }

    /// <summary>Whether the chaser shows itself this frame.</summary>
    public bool InView()
    {
        // Comes before the time tests, so a player for whom this check is true hides the chaser
        // even after a crash.
        if (playerController is null || playerController.abovePlatform(false)) return false;
        float now = Time.GameTime;
        // After approach at time 40 with a duration of 5, the first test fails from 45 on, but a
        // nonzero maxCollisions keeps the chaser in view until approachTime is made negative
        // again.
        return now < approachTime + visibleDuration || now < startTime + previewDuration
            || (playerController.maxCollisions != 0 && approachTime > 0) || bGameOver;
    }

    protected override void OnFrame()
    {
        if (GameManager.instance is not { shouldPlayerRun: true } || playerController is null || playerTransform is null) return;
        if (InView()) Close();
        else
        {
            // Taken in the player's space, so the hiding place swings round with the player's
            // turns.
            var hidden = playerTransform.TransformPoint(hiddenDistance);
            if (thisTransform.Position != hidden) thisTransform.Position = Motion.MoveTowards(thisTransform.Position, hidden, moveSpeed);
        }
        // Only the yaw is copied, so the chaser stays upright if the player tilts.
        var heading = Rotations.Euler(0, playerTransform.EulerAngles.Y, 0);
        if (thisTransform.Rotation != heading) thisTransform.Rotation = Motion.RotateTowards(thisTransform.Rotation, heading, rotateSpeed);
    }

    private void Close()
    {
        var target = playerTransform!.TransformPoint(bGameOver ? CatchPoint : visibleDistance);
        float step = bGameOver ? CatchStep : moveSpeed;
        var position = thisTransform.Position;
        if (position != target)
        {
            // Far from the target a fixed step closes the gap; the last stretch is damped.
            if (Vector3.DistanceSquared(position, target) <= SmoothRangeSquared)
            {
                var velocity = Vector3.Zero;
                position = Motion.SmoothDamp(position, target, ref velocity, smoothMoveTime, Time.DeltaTime);
            }
            else position = Motion.MoveTowards(position, target, step);
        }
        // The target follows the player's height, so a jump would lift the chaser too. While the
        // player is in the air, a ray from one unit above the new position finds the ground and
        // sets the height from it; a miss leaves the height as moved.
        if (playerController!.inAir() &&
            PhysicsQuery.Raycast(position + Vector3.UnitY, -thisTransform.Up, out var hit, float.PositiveInfinity, platformLayer))
            position.Y = hit.Point.Y + visibleDistance.Y;
        thisTransform.Position = position;
    }
}
