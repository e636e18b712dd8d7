using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Time = Varokan.Engine.Timing.Time;

namespace Varokan.Game.World;

/// <summary>An arc of coins over a trampoline or ramp, laid along the path the hero's jump takes.</summary>
public class JumpCoinGroup : CollidableObject
{
    public const float coinDistance = 1.5f, jumpSpan = 0.9f, minSpeed = 17f, maxSpeed = 23f;
    private const float DefaultGravity = 30f;

    public AutoJumperType jumperType;
    public float jumpHeight = 1.667f;
    public float jumpVelocity = 12f;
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
        int n = (int)(D / coinDistance);
        int count = (int)(curveFraction * n);
        return n <= 0 ? (0, 0) : (count, T / n);
    }
}
