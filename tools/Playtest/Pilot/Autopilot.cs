using System.Numerics;
using Varokan.Engine.Input;
using Varokan.Engine.Physics;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Pilot;

/// <summary>
/// Plays a run as a steady player would: it looks a little way down each lane and jumps, slides
/// or changes lane for what stands ahead. It reads the street to decide and acts only by swipes.
/// It is good, not perfect, so that crashes, revives and end screens happen in a long run too.
/// In a boss fight it dodges the red shots as obstacles and steps into the lane of the next green
/// shot, so that the hero strikes it back and the fight comes to its end.
/// </summary>
internal sealed class Autopilot
{
    // How far ahead it looks, in seconds of running at the present speed.
    private const float LookAheadSeconds = 1.2f;

    // A lane change takes about this long; the lane crossed must stay open for it.
    private const float CrossSeconds = 0.3f;

    // A jump or slide this long before the obstacle clears it at every speed the street reaches.
    private const float ActLeadSeconds = 0.32f;

    // Between two moves, so that one swipe has taken effect before the next is decided.
    private const int StepsBetweenMoves = 9;

    // The street's pieces are gathered again after this many steps; in between their places are read.
    private const int StepsBetweenScans = 10;

    private const float LaneHalfWidth = 0.9f;
    private const float HeroHeight = 1.3f;

    private readonly List<ObstacleObject> _found = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<(ObstacleObject Obstacle, Collider Collider)> _ahead = new();
    private int _sinceMove = StepsBetweenMoves;
    private int _sinceScan = StepsBetweenScans;

    /// <summary>Swipes made, by kind: a plain record of what the pilot did.</summary>
    public int Jumps { get; private set; }

    public int Slides { get; private set; }

    public int LaneChanges { get; private set; }

    /// <summary>
    /// True while there is a hero on a street to steer: a run in play, not paused, and game time
    /// going (a full-screen video holds it while the run itself stays unpaused).
    /// </summary>
    public static bool InRun() =>
        GameManager.instance is { gameActive: true, gamePaused: false } && PlayerController.instance is not null &&
        !Varokan.Engine.Timing.Time.GameTimeStopped && Varokan.Engine.Timing.Time.Scale > 0;

    /// <summary>Looks ahead and makes at most one swipe; call once before each step of a run.</summary>
    public void Drive(IGameSession session)
    {
        var hero = PlayerController.instance;
        if (hero is null || !InRun()) return;
        if (++_sinceScan >= StepsBetweenScans) Scan();
        if (++_sinceMove < StepsBetweenMoves) return;

        var move = Decide(hero);
        if (move is not { } direction) return;
        session.Swipe(direction);
        _sinceMove = 0;
        switch (direction)
        {
            case SwipeDirection.Up: Jumps++; break;
            case SwipeDirection.Down: Slides++; break;
            default: LaneChanges++; break;
        }
    }

    private void Scan()
    {
        _sinceScan = 0;
        _ahead.Clear();
        var manager = InfiniteObjectManager.instance;
        if (manager is null) return;
        _found.Clear();
        manager.SceneObject.GetComponentsInChildren(_found);
        foreach (var obstacle in _found)
        {
            if (!obstacle.SceneObject.ActiveInHierarchy) continue;
            // A green shot is run into, not dodged.
            if (obstacle is EnemyProjectile { projectileType: EnemyAttackTypes.Green }) continue;
            _colliders.Clear();
            obstacle.SceneObject.GetComponentsInChildren(_colliders);
            foreach (var c in _colliders)
                if (c.IsLive) _ahead.Add((obstacle, c));
        }
    }

    private SwipeDirection? Decide(PlayerController hero)
    {
        if (!hero.onGround || hero.isSliding) return null;
        // The hero's speed is kept as distance a step.
        float speed = MathF.Max(hero.forwardSpeed / Varokan.Engine.Scenes.World.StepSeconds, 1f);
        float lookAhead = speed * LookAheadSeconds;
        int lane = (int)hero.currentSlotPosition;
        var here = Nearest(hero, lane, lookAhead, wallsOnly: false);
        float lead = speed * ActLeadSeconds;
        if (here is { Kind: Clearance.Jump } j && j.Distance <= lead) return SwipeDirection.Up;
        if (here is { Kind: Clearance.Slide } s && s.Distance <= lead) return SwipeDirection.Down;

        // A wall ahead: head for the lane that stays open longest, one lane a move, through a lane
        // that is open long enough to cross.
        float wallHere = WallDistance(hero, lane, lookAhead);
        if (wallHere >= lookAhead) return TowardGreenShot(hero, lane, speed);
        int best = lane;
        float bestOpen = wallHere;
        for (int other = -1; other <= 1; other++)
        {
            float open = WallDistance(hero, other, lookAhead);
            if (open > bestOpen || (open == bestOpen && Math.Abs(other - lane) < Math.Abs(best - lane)))
            {
                best = other;
                bestOpen = open;
            }
        }
        if (best == lane) return wallHere <= lead ? SwipeDirection.Up : null;
        int step = Math.Sign(best - lane);
        if (WallDistance(hero, lane + step, lookAhead) < speed * CrossSeconds) return null;
        return step < 0 ? SwipeDirection.Left : SwipeDirection.Right;
    }

    // One lane nearer the next green shot, when the lane crossed is open long enough to cross.
    private SwipeDirection? TowardGreenShot(PlayerController hero, int lane, float speed)
    {
        if (NextGreenShot() is not { } shot || InfiniteObjectGenerator.instance is not { } street) return null;
        int target = Math.Clamp((int)MathF.Round(shot.Transform.Position.X / street.slotDistance), -1, 1);
        if (target == lane) return null;
        int step = Math.Sign(target - lane);
        if (WallDistance(hero, lane + step, speed * LookAheadSeconds) < speed * CrossSeconds) return null;
        return step < 0 ? SwipeDirection.Left : SwipeDirection.Right;
    }

    /// <summary>The nearest green shot still flying at the hero in a boss fight, or null.</summary>
    public static EnemyProjectile? NextGreenShot()
    {
        if (GameManager.instance is not { isBossFightActive: true } || PlayerController.instance is not { } hero) return null;
        float heroZ = hero.Transform.Position.Z;
        EnemyProjectile? next = null;
        foreach (var shot in LiveShots())
            if (shot is { projectileType: EnemyAttackTypes.Green, state: EnemyProjectile.EnemyProjectileStates.Forward }
                && shot.Transform.Position.Z > heroZ && (next is null || shot.Transform.Position.Z < next.Transform.Position.Z))
                next = shot;
        return next;
    }

    /// <summary>The boss's shots in play now, from the street's pools.</summary>
    public static List<EnemyProjectile> LiveShots()
    {
        var live = new List<EnemyProjectile>();
        if (InfiniteObjectManager.instance is not { } pools) return live;
        foreach (var shot in pools.SceneObject.GetComponentsInChildren<EnemyProjectile>())
            if (shot.SceneObject.ActiveInHierarchy) live.Add(shot);
        return live;
    }

    // How far the lane is open before an obstacle that can be neither jumped nor slid under.
    private float WallDistance(PlayerController hero, int lane, float lookAhead) =>
        Nearest(hero, lane, lookAhead, wallsOnly: true) is { } wall ? wall.Distance : lookAhead;

    private enum Clearance
    {
        None,
        Jump,
        Slide,
    }

    private readonly record struct Blocker(float Distance, Clearance Kind);

    // The closest obstacle ahead in a lane, with how it can be passed. The street runs straight
    // along z, so lanes are fixed bands of x and "ahead" is z beyond the hero's.
    private Blocker? Nearest(PlayerController hero, int lane, float lookAhead, bool wallsOnly)
    {
        var at = hero.Transform.Position;
        float laneX = (InfiniteObjectGenerator.instance?.slotDistance ?? 2.2f) * lane;
        Blocker? nearest = null;
        foreach (var (obstacle, collider) in _ahead)
        {
            if (!collider.IsLive) continue;
            var bounds = collider.WorldBounds;
            var min = bounds.Min - at;
            var max = bounds.Max - at;
            if (bounds.Max.X < laneX - LaneHalfWidth || bounds.Min.X > laneX + LaneHalfWidth) continue;
            if (max.Z < 0 || min.Z > lookAhead) continue;
            if (min.Y > HeroHeight + 0.5f || max.Y < 0.05f) continue;
            float distance = MathF.Max(min.Z, 0);
            if (nearest is { } n && n.Distance <= distance) continue;
            var kind = Classify(obstacle, min, max);
            if (wallsOnly && kind != Clearance.None) continue;
            nearest = new Blocker(distance, kind);
        }
        return nearest;
    }

    private static Clearance Classify(ObstacleObject obstacle, Vector3 min, Vector3 max) => obstacle.m_obstacletype switch
    {
        ObstacleObject.ObstacleType.JUMP_ONLY or ObstacleObject.ObstacleType.JUMP_SLIDE => Clearance.Jump,
        ObstacleObject.ObstacleType.SLIDE_ONLY => Clearance.Slide,
        ObstacleObject.ObstacleType.MUST_AVOID => Clearance.None,
        // Untyped pieces are judged by their shape: low ones are jumped, raised ones slid under.
        _ => max.Y < 0.9f ? Clearance.Jump : min.Y > 0.7f ? Clearance.Slide : Clearance.None,
    };
}
