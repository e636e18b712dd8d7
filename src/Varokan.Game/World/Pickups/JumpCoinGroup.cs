using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Time = Varokan.Engine.Timing.Time;

namespace Varokan.Game.World;

/// <summary>An arc of coins over a trampoline or ramp, laid along the path the hero's jump takes.</summary>
public class JumpCoinGroup : CollidableObject
{
    public const float coinDistance = 1.5f, jumpSpan = 0.9f, minSpeed = 17f, midSpeed = 20f, maxSpeed = 23f;

    /// <summary>Points a designer's preview line of the arc is drawn with.</summary>
    public const int segments = 30;
    private const float DefaultGravity = 30f;

    public AutoJumperType jumperType;
    public float jumpHeight = 1.667f;
    public float jumpVelocity = 12f;

    /// <summary>Whether a designer's preview draws the arc's line.</summary>
    public bool draw;
    public int singleCoinIndex = 14;
    public Transform? launcher;
    public Vector3 pos;
    public float playerSpeed = 17f;
    public float gravity = DefaultGravity;
    public float curveFraction = 1f;

    protected override void OnEnabled() => gravity = DefaultGravity;

    public override void orient(PlatformObject platform, Vector3 position, Quaternion rotation)
    {
        base.orient(platform, position, rotation);
        BuildArc(platform);
    }

    private void BuildArc(PlatformObject platform)
    {
        var pools = InfiniteObjectManager.instance;
        if (pools is null) return;
        var hero = PlayerController.instance;
        float v = hero is null || Time.DeltaTime <= 0 ? minSpeed : Math.Clamp(hero.forwardSpeed / Time.DeltaTime, minSpeed, maxSpeed);
        playerSpeed = v;
        var arc = ArcFor(v);
        if (arc.Count <= 0) return;
        var origin = Transform.Position;
        for (int i = jumperType == AutoJumperType.None ? 0 : 1; i < arc.Count; i++)
        {
            var coin = pools.objectFromPool(singleCoinIndex, ObjectType.Coin);
            coin.activate();
            ((CollidableObject)coin).orient(platform, Vector3.Zero, Quaternion.Identity);
            coin.Transform.SetParent(Transform);
            float t = i * arc.Step;
            coin.Transform.Position = origin + new Vector3(0, jumpVelocity * t - 0.5f * gravity * t * t, v * t);
        }
    }

    // Where the arc starts on its launcher: on a trampoline's mat, or at a ramp's lip.
    public static readonly Vector3 TrampolineOffset = new(0, 0.221f, -0.1744f), SkateRampOffset = new(0, 3.4881f, -0.05f);

    /// <summary>
    /// For designers: lays the arc from fresh copies of the coin template, with the group's own
    /// gravity, so it can be seen and adjusted outside a run.
    /// </summary>
    public void SpawnToShowCoins()
    {
        var pools = LevelDesignHelper.instance?.infiniteObjectManager ?? InfiniteObjectManager.instance;
        if (pools is null || singleCoinIndex < 0 || singleCoinIndex >= pools.coins.Length) return;
        var (count, step) = ArcAt(playerSpeed, gravity);
        for (int i = jumperType == AutoJumperType.None ? 0 : 1; i < count; i++)
        {
            var coin = SceneObject.Instantiate(pools.coins[singleCoinIndex], Transform);
            float t = i * step;
            coin.Transform.LocalPosition = new Vector3(0, jumpVelocity * t - 0.5f * gravity * t * t, playerSpeed * t);
        }
    }

    /// <summary>Removes the group's coins at once.</summary>
    public void Clear() => PlatformConfigurator.ClearChilds(Transform);

    /// <summary>Puts the group where its launcher throws the hero.</summary>
    public void AutoPosition()
    {
        if (launcher is null) return;
        var offset = jumperType switch
        {
            AutoJumperType.Trampoline => TrampolineOffset,
            AutoJumperType.SkateRamp => SkateRampOffset,
            _ => (Vector3?)null,
        };
        if (offset is { } o) Transform.LocalPosition = launcher.LocalPosition + o;
    }

    private (int Count, float Step) ArcAt(float v, float g)
    {
        float T = 2 * jumpVelocity / g;
        return Spread(v * T, T);
    }

    // Coins every coinDistance along a flight of length D lasting T.
    private (int Count, float Step) Spread(float D, float T)
    {
        int n = (int)(D / coinDistance);
        return n <= 0 ? (0, 0) : ((int)(curveFraction * n), T / n);
    }

    /// <summary>How many coins the arc carries and the time between them, at forward speed <paramref name="v"/>.</summary>
    public (int Count, float Step) ArcFor(float v)
    {
        float T = 2 * jumpVelocity / gravity;
        float D = v * T;
        if (jumperType != AutoJumperType.None)
        {
            D += jumpSpan;
            T = D / v;
            gravity = 2 * jumpVelocity / T;
        }
        return Spread(D, T);
    }
}
