using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Time = Varokan.Engine.Timing.Time;

namespace Varokan.Game.World;

/// <summary>Traffic: waits until the hero comes within reach, then runs at him; stops when it bumps another obstacle.</summary>
public class MovingObstacleObject : ObstacleObject
{
    public Vector3 startPosition1;
    public float minZDistance = 40f;
    public float horizontalSpeed;
    public bool moveTowardsPlayer, lookAtPlayer;
    public Engine.Animation.ClipPlayer? obstacleAnimation;
    public Engine.Scenes.SceneObject? alertEffect;
    public float yAngle;
    public float lastSquareMagnitude;
    public float startMoveSquaredDistance;
    public float forwardSpeed;
    public bool playSFX = true;
    /// <summary>What it sounds when it starts to run.</summary>
    public SoundEffects soundEffect = SoundEffects.CarMoving;
    public bool moving;
    public bool bHasHitAnotherObstacle;
    public Rigidbody? thisRigidbody;
    public MovingObjectController? movingObjectController;

    private bool _subscribed;
    private bool _movingBeforePause;

    protected override void OnStart()
    {
        base.OnStart();
        thisRigidbody = SceneObject.GetComponent<Rigidbody>();
        movingObjectController = SceneObject.GetComponent<MovingObjectController>();
        Subscribe();
        bHasHitAnotherObstacle = false;
    }

    private void Subscribe()
    {
        if (_subscribed || GameManager.instance is not { } gm) return;
        gm.onPauseGame += gamePaused;
        _subscribed = true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        bHasHitAnotherObstacle = false;
    }

    public override void orient(PlatformObject platform, Vector3 position, Quaternion rotation)
    {
        base.orient(platform, position, rotation);
        collideWithPlayer = true;
        moving = startMoveSquaredDistance == 0;
        yAngle = Rotations.ToEuler(rotation).Y;
        lastSquareMagnitude = float.PositiveInfinity;
        Subscribe();
    }

    public bool isMoving() => moving;

    protected override void OnFrame()
    {
        if (GameManager.instance is { _gamePaused: true }) return;
        if (moving)
        {
            if (Transform.Position.Z <= 0) return;
            movingObjectController?.PlayRunAnimation();
            Transform.Position += Transform.Forward * (Time.DeltaTime * forwardSpeed);
            return;
        }
        var hero = PlayerController.instance;
        if (bHasHitAnotherObstacle || !collideWithPlayer || hero is null) return;
        var toHero = hero.Transform.Position - Transform.Position;
        if (Transform.Position.Z - hero.Transform.Position.Z <= 0 || toHero.LengthSquared() >= startMoveSquaredDistance || !OnHerosStreet()) return;
        moving = true;
        lastSquareMagnitude = toHero.LengthSquared();
        if (playSFX) WorldSounds.WithEffects(soundEffect);
    }

    // A mover waiting on a cross street ahead of a junction faces across the hero's street, not down it: it sets
    // off only once the hero has turned onto its street, or it would drive out across the crossing before him.
    private bool OnHerosStreet()
    {
        var street = InfiniteObjectGenerator.instance?.moveDirection ?? Vector3.UnitZ;
        return Vector3.Dot(Transform.Forward, street) < -0.7f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        int layer = other.SceneObject.Layer;
        if (layer != obstacleLayer && layer != movingObstacleLayer) return;
        moving = false;
        if (thisRigidbody is not null)
        {
            thisRigidbody.UseGravity = false;
            thisRigidbody.IsKinematic = true;
        }
        bHasHitAnotherObstacle = true;
    }

    public override void collidableDeactivation()
    {
        base.collidableDeactivation();
        moving = false;
        if (thisRigidbody is not null)
        {
            thisRigidbody.IsKinematic = true;
            thisRigidbody.UseGravity = false;
        }
        if (_subscribed && GameManager.instance is { } gm) gm.onPauseGame -= gamePaused;
        _subscribed = false;
    }

    // A resume gives back what was before the pause: a piece still waiting for the hero keeps waiting.
    public void gamePaused(bool paused)
    {
        if (paused)
        {
            _movingBeforePause = moving;
            moving = false;
        }
        else moving = _movingBeforePause;
        if (thisRigidbody is not null) thisRigidbody.IsKinematic = paused;
    }
}
