using System.Numerics;
using Varokan.Content.Scenes;
using Varokan.Engine.Input;
using Varokan.Engine.Physics;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Pilot;

/// <summary>
/// Plays a run as a steady player would: it looks a little way down each lane and jumps, slides
/// or changes lane for what stands ahead, runs up a lorry's ramp and jumps off the roof's end. It
/// reads the street to decide and acts only by swipes. In a boss fight it dodges the red shots as
/// obstacles and steps into the lane of the next green shot, so that the hero strikes it back and
/// the fight comes to its end; on the street it makes for a power-up in reach. A steady player (<see cref="Steady"/>) looks away now and then, at
/// moments drawn from a seed, so that crashes, revives and end screens happen in a long run too.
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

    // How long a steady player's moment of looking away lasts.
    private const int LapseSteps = 90;
    private const int StepsPerMinute = 3600;

    private const float LaneHalfWidth = 0.9f;
    private const float HeroHeight = 1.3f;

    // The ramp up a lorry's back, and the crates the hero breaks by running into them.
    private const string RampName = "TruckSlantedPlatform";
    private const string BreakableName = "17_Box";

    // A power-up closer than this is too late to make for.
    private const float MinPickupAhead = 3f;

    // How near the hero's feet are to a roof's top when he stands on it.
    private const float RoofTolerance = 0.3f;

    private readonly List<ObstacleObject> _found = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Piece> _ahead = new();
    private readonly List<Collider> _roofs = new();
    private readonly List<PowerUpObject> _powerUps = new();
    private int _sinceMove = StepsBetweenMoves;
    private int _sinceScan = StepsBetweenScans;
    private readonly Random? _lapses;
    private readonly double _lapsesPerMinute;
    private int _lapseLeft;

    /// <summary>A pilot that never looks away: for pictures and short checks of a run.</summary>
    public Autopilot()
    {
    }

    private Autopilot(int seed, double lapsesPerMinute)
    {
        _lapses = new Random(seed);
        _lapsesPerMinute = lapsesPerMinute;
    }

    /// <summary>A pilot that looks away about the given times a game minute, at moments drawn from the seed.</summary>
    public static Autopilot Steady(int seed, double lapsesPerMinute) => new(seed, lapsesPerMinute);

    /// <summary>Moments it looked away in a run, a plain record beside its swipes.</summary>
    public int Lapses { get; private set; }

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
        if (++_sinceMove < StepsBetweenMoves || LooksAway()) return;

        // On a junction still to take, the street ends in a house front: a player swipes onto the cross street.
        if (hero.onGround && OnJunctionToTake(hero))
        {
            session.Swipe(_turnRight ? SwipeDirection.Right : SwipeDirection.Left);
            _turnRight = !_turnRight;
            _sinceMove = 0;
            Turns++;
            return;
        }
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

    private bool LooksAway()
    {
        if (_lapseLeft > 0)
        {
            _lapseLeft--;
            return true;
        }
        if (_lapses is null || _lapses.NextDouble() >= _lapsesPerMinute / StepsPerMinute) return false;
        _lapseLeft = LapseSteps;
        Lapses++;
        return true;
    }

    private void Scan()
    {
        _sinceScan = 0;
        _ahead.Clear();
        _roofs.Clear();
        var manager = InfiniteObjectManager.instance;
        if (manager is null) return;
        _found.Clear();
        manager.SceneObject.GetComponentsInChildren(_found);
        _powerUps.Clear();
        manager.SceneObject.GetComponentsInChildren(_powerUps);
        foreach (var obstacle in _found)
        {
            if (!obstacle.SceneObject.ActiveInHierarchy || Harmless(obstacle)) continue;
            _colliders.Clear();
            obstacle.SceneObject.GetComponentsInChildren(_colliders);
            // A ramp leads up onto the roof: the lorry behind it is run over, not into, while its foot is ahead.
            float rampFoot = float.NaN;
            foreach (var c in _colliders)
            {
                if (!c.IsLive || c.SceneObject.Layer != RunLayers.Platform) continue;
                if (c.SceneObject.Name != RampName) _roofs.Add(c);
                else rampFoot = float.IsNaN(rampFoot) ? c.WorldBounds.Min.Z : MathF.Min(rampFoot, c.WorldBounds.Min.Z);
            }
            foreach (var c in _colliders)
                if (c.IsLive && c.SceneObject.Layer != RunLayers.Platform && c.SceneObject.Name != RampName
                    && c.SceneObject.GetComponentInParent<ObstacleObject>() == obstacle)
                    _ahead.Add(new Piece(obstacle, c, rampFoot));
        }
    }

    // Pieces that never stop the hero: untyped ones (trampolines, letters), the ramp's touch, crates
    // that break open, and green shots, which are run into to strike them back.
    private static bool Harmless(ObstacleObject obstacle) =>
        obstacle.m_obstacletype == ObstacleObject.ObstacleType.NONE || obstacle.SceneObject.Name == RampName
        || obstacle.SceneObject.Name.Contains(BreakableName, StringComparison.Ordinal)
        || obstacle is EnemyProjectile { projectileType: EnemyAttackTypes.Green };

    // Which way the next junction is taken; the pilot takes them right and left in turn.
    private bool _turnRight = true;

    /// <summary>Junctions the pilot turned at by a swipe.</summary>
    public int Turns { get; private set; }

    private SwipeDirection? Decide(PlayerController hero)
    {
        if (!hero.onGround) return null;
        // The hero's speed is kept as distance a step.
        float speed = MathF.Max(hero.forwardSpeed / Varokan.Engine.Scenes.World.StepSeconds, 1f);
        float lookAhead = speed * LookAheadSeconds;
        int lane = (int)hero.currentSlotPosition;
        var here = Nearest(hero, lane, lookAhead, wallsOnly: false);
        float lead = speed * ActLeadSeconds;
        // A jump comes out of a slide too, once nothing to slide under is left overhead: a slide
        // lasts long enough to carry the hero into the next low piece.
        if (here is { Kind: Clearance.Jump } j && j.Distance <= lead) return SwipeDirection.Up;
        if (hero.isSliding) return null;
        // Off a roof's front end the hero drops straight onto the cab below: he jumps clear of it.
        if (RoofLeft(hero) <= lead) return SwipeDirection.Up;
        if (here is { Kind: Clearance.Slide } s && s.Distance <= lead) return SwipeDirection.Down;

        // A wall ahead: head for the lane that stays open longest, one lane a move, through a lane
        // that is open long enough to cross.
        float wallHere = WallDistance(hero, lane, lookAhead);
        if (wallHere >= lookAhead) return TowardWhatHeWants(hero, lane, speed);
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

    private static bool OnJunctionToTake(PlayerController hero) =>
        hero.abovePlatform(true) && hero.platformObject is { } platform
        && InfiniteObjectGenerator.instance?.turnPlatform[(int)ObjectLocation.Center] == platform;

    // One lane nearer the next green shot, or else the nearest power-up ahead, as a player makes for
    // what he wants. Such a step is taken only into a lane where nothing at all stands within the
    // crossing and the reaction after it: stepping toward a green shot in front of a red one, with no
    // time left to jump or slide it, is what cost the hero his runs in the fights.
    private SwipeDirection? TowardWhatHeWants(PlayerController hero, int lane, float speed)
    {
        if (InfiniteObjectGenerator.instance is not { } street) return null;
        float? x = NextGreenShot()?.Transform.Position.X ?? NextPowerUp(hero, speed * LookAheadSeconds);
        if (x is not { } targetX) return null;
        int target = Math.Clamp((int)MathF.Round(targetX / street.slotDistance), -1, 1);
        if (target == lane) return null;
        int step = Math.Sign(target - lane);
        if (Nearest(hero, lane + step, speed * LookAheadSeconds, wallsOnly: false) is { } b && b.Distance < speed * (CrossSeconds + ActLeadSeconds))
            return null;
        return step < 0 ? SwipeDirection.Left : SwipeDirection.Right;
    }

    // Where across the street the nearest power-up ahead lies, or null.
    private float? NextPowerUp(PlayerController hero, float lookAhead)
    {
        var at = hero.Transform.Position;
        PowerUpObject? next = null;
        foreach (var p in _powerUps)
        {
            if (!p.SceneObject.ActiveInHierarchy) continue;
            float z = p.Transform.Position.Z - at.Z;
            if (z > MinPickupAhead && z < lookAhead && (next is null || z < next.Transform.Position.Z - at.Z)) next = p;
        }
        return next?.Transform.Position.X;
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

    private readonly record struct Piece(ObstacleObject Obstacle, Collider Collider, float RampFoot);

    // The closest obstacle ahead in a lane, with how it can be passed. The street runs straight
    // along z, so lanes are fixed bands of x and "ahead" is z beyond the hero's.
    private Blocker? Nearest(PlayerController hero, int lane, float lookAhead, bool wallsOnly)
    {
        var at = hero.Transform.Position;
        float laneX = (InfiniteObjectGenerator.instance?.slotDistance ?? 2.2f) * lane;
        Blocker? nearest = null;
        foreach (var (obstacle, collider, rampFoot) in _ahead)
        {
            if (!collider.IsLive) continue;
            var bounds = collider.WorldBounds;
            var min = bounds.Min - at;
            var max = bounds.Max - at;
            if (bounds.Max.X < laneX - LaneHalfWidth || bounds.Min.X > laneX + LaneHalfWidth) continue;
            if (max.Z < 0 || min.Z > lookAhead) continue;
            if (min.Y > HeroHeight + 0.5f || max.Y < 0.05f) continue;
            if (OverRamp(at, rampFoot, bounds)) continue;
            float distance = MathF.Max(min.Z, 0);
            if (nearest is { } n && n.Distance <= distance) continue;
            var kind = Classify(obstacle);
            if (wallsOnly && kind != Clearance.None) continue;
            nearest = new Blocker(distance, kind);
        }
        return nearest;
    }

    // How much of the roof the hero stands on is left ahead of him; infinity when he is on none.
    private float RoofLeft(PlayerController hero)
    {
        var at = hero.Transform.Position;
        foreach (var roof in _roofs)
        {
            if (!roof.IsLive) continue;
            var b = roof.WorldBounds;
            if (at.X >= b.Min.X && at.X <= b.Max.X && at.Z >= b.Min.Z && at.Z <= b.Max.Z && MathF.Abs(at.Y - b.Max.Y) < RoofTolerance)
                return b.Max.Z - at.Z;
        }
        return float.PositiveInfinity;
    }

    // A piece behind a ramp whose foot is still ahead is reached up the ramp; so is one whose ramp
    // the hero is already on, in its lane.
    private static bool OverRamp(Vector3 hero, float rampFoot, Bounds bounds)
    {
        if (float.IsNaN(rampFoot)) return false;
        if (rampFoot > hero.Z) return true;
        return hero.X >= bounds.Min.X && hero.X <= bounds.Max.X && hero.Z <= bounds.Max.Z;
    }

    // Untyped pieces never get here: they are harmless and left out of the scan.
    private static Clearance Classify(ObstacleObject obstacle) => obstacle.m_obstacletype switch
    {
        ObstacleObject.ObstacleType.JUMP_ONLY or ObstacleObject.ObstacleType.JUMP_SLIDE => Clearance.Jump,
        ObstacleObject.ObstacleType.SLIDE_ONLY => Clearance.Slide,
        _ => Clearance.None,
    };
}
