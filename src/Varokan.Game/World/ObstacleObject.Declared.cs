using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.World;

// Declared ahead of its owner: an obstacle on the track that reports the hero's hits.
public partial class ObstacleObject : Behaviour
{
    public enum ObstacleType
    {
        NONE = 0,
        MUST_AVOID = 1,
        JUMP_ONLY = 2,
        SLIDE_ONLY = 3,
        JUMP_SLIDE = 4,
    }

    /// <summary>The inner share of the obstacle's width and depth where a hit is never a stumble.</summary>
    private const float StumbleBoundShare = 0.6f;

    public static bool Up_Complete;
    public static bool Down_Complete;
    public static bool Left_Complete;
    public static bool Right_Complete;

    public ObstacleType obstacleType;
    public bool isJump;

    public Transform thisTransform => SceneObject.Transform;

    public bool CheckXBound(float x) => Inner(out var b) && MathF.Abs(x - b.Center.X) <= b.Extents.X * StumbleBoundShare;

    public bool CheckZBound(float z) => Inner(out var b) && MathF.Abs(z - b.Center.Z) <= b.Extents.Z * StumbleBoundShare;

    protected override void OnTriggerEnter(Collider other)
    {
        // TODO: the world's own hit routing (moving obstacles, pools).
        if (other.SceneObject.Layer != Layers.NameToLayer("Player")) return;
        if (!Inner(out var b)) return;
        var hero = other.WorldBounds;
        var contact = Vector3.Clamp(hero.Center, b.Min, b.Max);
        GameManager.instance?.obstacleCollision(this, contact);
    }

    private bool Inner(out Bounds bounds)
    {
        var collider = SceneObject.GetComponent<Collider>();
        bounds = collider?.WorldBounds ?? default;
        return collider is not null;
    }
}
