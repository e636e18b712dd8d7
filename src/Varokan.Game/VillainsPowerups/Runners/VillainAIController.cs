using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// A villain who runs ahead of the hero on an AI runner's legs: kept at a chosen distance (close,
/// far or out of sight) and eased between them, choosing a lane on each new platform that keeps it
/// clear of obstacles, and stopping now and then to taunt.
/// </summary>
public sealed partial class VillainAIController : Behaviour
{
    public const float SafeDistance = 15f, FarDistance = 60f, InvisibleDistance = 300f;

    /// <summary>One lane of the plan for a platform.</summary>
    public sealed class SlotAndEntry
    {
        public SlotPosition slot;
        public bool entry = true;
        public int ObstacleCount;
    }

    public Vector3 spawnPosition, spawnRotation;
    public float visibleDistance = FarDistance;
    public float currentdistance, prev_distance;
    public float transit_time = 0.5f;

    /// <summary>Ease progress 0..1, shared by every villain.</summary>
    public static float t;

    /// <summary>The villain stands still on the street (taunting), so the world carries it back.</summary>
    public static bool IsVillainStanding;

    public int platformLayer;
    public PlatformObject? CurrentPlatform, NextPlatform;
    public List<SlotAndEntry> slotwhereyoucango = [];
    public float PlayerVillainDistance;
    public int TotalWickedAnimationDone;
    public bool isdoingwickedanimation;
    public AICharacterController? charactercontroller;
    public PlayerController? playerController;
    public Transform? playerTransform;
    public InfiniteObjectGenerator? infiniteObjectGenerator;
    public bool gameActive, bGameOver;
    public float startTime, pauseTime;

    private GameManager? _subscribedTo;

    protected override void OnWake()
    {
        Transform.Position = spawnPosition;
        Transform.Rotation = Rotations.Euler(spawnRotation);
        platformLayer = Layers.Mask("Platform", "PlatformJump", "Floor");
        currentdistance = prev_distance = visibleDistance;
        charactercontroller = GetComponent<AICharacterController>();
    }

    /// <summary>Ties the villain to the run: the hero to keep ahead of, the world that carries it.</summary>
    public void startGame()
    {
        playerController = PlayerController.instance;
        playerTransform = playerController?.Transform;
        infiniteObjectGenerator = InfiniteObjectGenerator.instance;
        startTime = Time.GameTime;
        bGameOver = false;
        gameActive = true;
        if (_subscribedTo is null && GameManager.instance is { } game)
        {
            game.onPauseGame += gamePaused;
            _subscribedTo = game;
        }
    }

    protected override void OnDestroyed()
    {
        if (_subscribedTo is not null) _subscribedTo.onPauseGame -= gamePaused;
    }

    public void gamePaused(bool paused)
    {
        if (paused) pauseTime = Time.GameTime;
        Enabled = !paused;
    }

    protected override void OnFrame()
    {
        FindPlatform();
        Ease();
        if (IsVillainStanding && InfiniteObjectGenerator.instance is { } world) Transform.Position -= world.delta;
        if (playerTransform is not null) PlayerVillainDistance = Vector3.Distance(Transform.Position, playerTransform.Position);
    }

    // The platform underfoot; a newly reached one gets its lanes planned.
    private void FindPlatform()
    {
        CurrentPlatform = PhysicsQuery.Raycast(Transform.Position + Vector3.UnitY, -Transform.Up, out var hit, float.PositiveInfinity, platformLayer)
            ? hit.Collider.SceneObject.GetComponent<PlatformObject>()
            : null;
        if (CurrentPlatform is null) return;
        if (CurrentPlatform == NextPlatform && CurrentPlatform.Transform.Parent?.SceneObject.GetComponent<PlatformObject>() != CurrentPlatform)
            FindObstaclePattern(CurrentPlatform);
        NextPlatform = CurrentPlatform.Transform.Parent?.SceneObject.GetComponent<PlatformObject>();
    }

    private void Ease()
    {
        if (currentdistance != visibleDistance)
        {
            t += Time.DeltaTime / transit_time;
            currentdistance = prev_distance + (visibleDistance - prev_distance) * Math.Clamp(t, 0f, 1f);
            if (t > 1f)
            {
                t = 0;
                currentdistance = prev_distance = visibleDistance;
            }
        }
        if (playerTransform is null) return;
        var ahead = playerTransform.Position + playerTransform.Forward * currentdistance;
        Transform.Position = Transform.Position with { Z = ahead.Z };
    }

    public void KeepSafeDistance(float time) => EaseTo(SafeDistance, time, currentdistance);

    public void KeepFarDistance(float time) => EaseTo(FarDistance, time, ActualDistance);

    public void KeepInvisibleDistance(float time) => EaseTo(InvisibleDistance, time, prev_distance);

    private void EaseTo(float target, float time, float from)
    {
        t = 0;
        transit_time = time;
        visibleDistance = target;
        prev_distance = from;
    }

    private float ActualDistance => playerTransform is null ? currentdistance : Vector3.Distance(Transform.Position, playerTransform.Position);

    /// <summary>Stops easing where the villain is, measured afresh from the hero when asked.</summary>
    public void ResetVar(bool recalculatedistance)
    {
        t = 0;
        if (recalculatedistance) currentdistance = ActualDistance;
        visibleDistance = prev_distance = currentdistance;
    }
}
