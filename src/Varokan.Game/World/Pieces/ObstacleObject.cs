using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Game.Run;

namespace Varokan.Game.World;

/// <summary>Anything the hero can run into: hands each touch to run control, or picks up a letter.</summary>
public partial class ObstacleObject : CollidableObject
{
    public enum ObstacleType
    {
        NONE = 0,
        MUST_AVOID = 1,
        JUMP_ONLY = 2,
        SLIDE_ONLY = 3,
        JUMP_SLIDE = 4,
    }

    // Below this shader level the renderer draws no shadows, so the blob shadow stands in.
    private const float BlobShadowShaderLevel = 300;
    private const string SlantedRoofName = "TruckSlantedPlatform";
    private const string BreakableName = "17_Box";
    private const float DefaultStumbleShare = 0.6f;

    public bool isJump;
    public bool isDestructible;
    public ParticleEmitter? destructionParticles;
    public ClipPlayer? destructionAnimation;
    public string destructionAnimationName = "Destruction";
    public Vector3 stumbleBoundCenter;
    public Vector3 stumbleBoundSize;
    public bool collideWithPlayer;
    public int playerLayer, obstacleLayer, movingObstacleLayer;
    public GameManager? gameManager;
    public ObstacleType m_obstacletype;

    /// <summary>The obstacle's kind as run control reads it.</summary>
    public ObstacleType obstacleType => m_obstacletype;
    public int PositionIndex = 2;

    public int currentslot => (PositionIndex - 1) % 3 - 1;

    // Which tutorial moves have been shown, set by the tutorial triggers.
    public static bool Up_Complete, Down_Complete, Left_Complete, Right_Complete;

    public override void init()
    {
        base.init();
        objectType = ObjectType.Obstacle;
    }

    protected override void OnWake()
    {
        base.OnWake();
        playerLayer = Layers.NameToLayer("Player");
        obstacleLayer = Layers.NameToLayer("Obstacle");
        movingObstacleLayer = Layers.NameToLayer("MovingObstacle");
    }

    protected override void OnStart()
    {
        gameManager = GameManager.instance;
        collideWithPlayer = true;
    }

    protected override void OnEnabled()
    {
        bool blob = ShaderGlobals.MaximumLod < BlobShadowShaderLevel;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (!child.Name.Contains("Plane", StringComparison.Ordinal)) continue;
            var r = child.GetComponent<MeshRenderer>();
            if (r is not null) r.Enabled = blob;
            break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var gm = GameManager.instance;
        if (gm is null || !gm.gameActive) return;
        if (m_obstacletype == ObstacleType.NONE && !Name.Contains("Letter", StringComparison.Ordinal)) return;
        if (other.SceneObject.Layer != playerLayer || !collideWithPlayer) return;
        // God mode is a debug switch: it runs straight through the tutorial too.
        if (gm.showTutorial && !gm.godMode)
        {
            StartRoutine(TutorialGoBack());
            return;
        }
        var player = PlayerController.instance;
        if (m_obstacletype is ObstacleType.SLIDE_ONLY or ObstacleType.JUMP_SLIDE && player is { isSliding: true }) return;
        bool letter = IsLetter;
        if (player is { IsHoverboardActive: true })
        {
            if (HoverboardIgnoresHits() || Name == SlantedRoofName) return;
            if (letter) PickUpLetter();
            else BreakHoverboard();
            return;
        }
        if (Name == SlantedRoofName) return;
        if (letter)
        {
            PickUpLetter();
            return;
        }
        if (Name.Contains(BreakableName, StringComparison.Ordinal))
        {
            if (destructionAnimation is not null) StartRoutine(Destruction());
            return;
        }
        gm.obstacleCollision(this, ContactPoint(other));
    }

    /// <summary>Called when the hero's attack or projectile destroys the piece.</summary>
    public void obstacleAttacked()
    {
        collideWithPlayer = false;
        if (destructionAnimation is not null) StartRoutine(Destruction());
    }

    public override void collidableDeactivation()
    {
        base.collidableDeactivation();
        collideWithPlayer = true;
        if (destructionAnimation is not null)
        {
            // Show the first frame again for the next use.
            if (destructionAnimation.DefaultClip is { } clip)
            {
                destructionAnimation.Play(clip);
                destructionAnimation.Stop();
            }
            destructionParticles?.Clear();
        }
    }

    public bool CheckXBound(float x) => StumbleBox(out var centre, out var size) && Within(x, centre.X, size.X);

    public bool CheckZBound(float z) => StumbleBox(out var centre, out var size) && Within(z, centre.Z, size.Z);

    // Without a stumble box of its own, the inner share of the piece's hit volume counts as the box.
    private bool StumbleBox(out Vector3 centre, out Vector3 size)
    {
        centre = Transform.Position + stumbleBoundCenter;
        size = stumbleBoundSize;
        if (size != Vector3.Zero) return true;
        var collider = SceneObject.GetComponent<Collider>();
        if (collider is null) return false;
        var b = collider.WorldBounds;
        centre = b.Center;
        size = b.Size * DefaultStumbleShare;
        return true;
    }

    // Where the hero touches: the point of the piece's hit volume nearest his middle.
    private Vector3 ContactPoint(Collider other)
    {
        var collider = SceneObject.GetComponent<Collider>();
        if (collider is null) return other.Transform.Position;
        var b = collider.WorldBounds;
        return Vector3.Clamp(other.WorldBounds.Center, b.Min, b.Max);
    }

    private static bool Within(float v, float centre, float size) => v >= centre - size / 2 && v <= centre + size / 2;

    private System.Collections.IEnumerator Destruction()
    {
        if (destructionAnimation?.DefaultClip is { } clip) destructionAnimation.Play(clip);
        destructionParticles?.Play();
        yield return null;
    }
}
