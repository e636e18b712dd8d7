/*
 * Flies one pooled shot, whose active flag tells ProjectileManager whether it is in use. The
 * manager calls init and setStartParent once after creating the copy, then fire for each launch.
 * OnFrame moves it until its range is used up and OnTriggerEnter ends it on contact. Both finish
 * in deactivate, which hands it back to its parent and frees it for reuse.
 */
using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.World;

namespace Varokan.Game.Run;

/// <summary>A shot of the hero: flies straight ahead and breaks the first destructible obstacle it meets.</summary>
public sealed class ProjectileObject : Behaviour
{
    public float speed = 40f;
    public float destroyDistance = 60f;
    public Transform? startParent;
    public float distanceTravelled;
    public Vector3 forwardDirection = Vector3.UnitZ;
    private int playerLayer;

    /// <summary>
    /// Must run before the first contact, because OnTriggerEnter compares against the layer stored
    /// here.
    /// </summary>
    public void init() => playerLayer = Layers.NameToLayer("Player");

    public void setStartParent(Transform parent) => startParent = parent;

    public bool isActive() => SceneObject.ActiveSelf;

    public void fire(Vector3 position, Quaternion rotation, Vector3 forward)
    {
        distanceTravelled = 0;
        forwardDirection = forward;
        Transform.Position = position;
        Transform.Rotation = rotation;
        // Detached from the hero, so his later moves do not carry the shot along.
        Transform.SetParent(null);
        SceneObject.SetActive(true);
        if (GameManager.instance is { } game)
        {
            game.onPauseGame -= gamePaused;
            game.onPauseGame += gamePaused;
        }
    }

    /// <summary>
    /// A positive amount lowers the shot.
    /// </summary>
    public void transitionHeight(float amount) => Transform.Position -= new Vector3(0, amount, 0);

    public void gamePaused(bool paused) => Enabled = !paused;

    protected override void OnFrame()
    {
        float step = speed * Time.DeltaTime;
        Transform.Position += forwardDirection * step;
        distanceTravelled += step;
        // At the default speed of 40 and range of 60, a shot that meets nothing lasts about 1.5
        // seconds.
        if (distanceTravelled > destroyDistance) deactivate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The hero's layer and tutorial triggers let the shot pass. Any other collider stops it,
        // breakable or not.
        if (other.SceneObject.Layer == playerLayer || other.SceneObject.GetComponent<TutorialTrigger>() is not null) return;
        if (other.SceneObject.GetComponent<ObstacleObject>() is { isDestructible: true } obstacle) obstacle.obstacleAttacked();
        deactivate();
    }

    public void deactivate()
    {
        if (startParent is not null) Transform.SetParent(startParent);
        SceneObject.SetActive(false);
        if (GameManager.instance is { } game) game.onPauseGame -= gamePaused;
    }
}
