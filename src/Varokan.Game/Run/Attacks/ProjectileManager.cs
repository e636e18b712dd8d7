/*
 * Turns a fire request into a delayed launch from a growing pool of shots. fire() checks the
 * reload time, subscribes to the pause event and starts doFire, which waits for fireData.duration,
 * takes a shot from the pool, launches it from the hero and unsubscribes. On resuming, gamePaused
 * starts doFire again with the duration recalculated at the pause. The pool is used as a ring,
 * with poolIndex at the shot to try next.
 */
using System.Collections;
using System.Numerics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;

namespace Varokan.Game.Run;

/// <summary>Fires the hero's shots after a reload check and a short delay, which a pause holds.</summary>
public sealed class ProjectileManager : Behaviour
{
    public Template? projectileTemplate;
    public Vector3 spawnPositionOffset;
    public float reloadTime;
    public float fireDelay;
    public float fireTime;
    public Transform? playerTransform;
    public List<ProjectileObject> pool = new();
    public int poolIndex;
    public TimedEffectData? fireData;

    protected override void OnStart()
    {
        // Makes fireTime + reloadTime zero, so the first shot needs no reload wait once game time
        // has passed zero.
        fireTime = -reloadTime;
        // The manager sits on the hero; his controller names him when it is there.
        playerTransform = PlayerController.instance?.SceneObject.Transform ?? Transform;
        fireData = new TimedEffectData();
    }

    /// <summary>
    /// The comparison is strict: fired at 10 with a reload of 2, the next shot is allowed just
    /// after 12, not at 12.
    /// </summary>
    public bool canFire() => fireTime + reloadTime < Time.GameTime;

    public void fire()
    {
        if (!canFire()) return;
        fireTime = Time.GameTime;
        Subscribe(true);
        fireData ??= new TimedEffectData();
        // Set to the full delay for each shot, because a pause or reset() changes the stored
        // duration.
        fireData.duration = fireDelay;
        StartRoutine(doFire());
    }

    public void reset()
    {
        if (fireData is not null) fireData.duration = 0;
    }

    public void transitionHeight(float amount)
    {
        foreach (var p in pool)
            if (p.isActive()) p.transitionHeight(amount);
    }

    public void gamePaused(bool paused)
    {
        if (fireData is null) return;
        if (paused)
        {
            StopRoutine(nameof(doFire));
            // doFire reads the duration afresh when it starts again, so the value left here is the
            // wait after the pause.
            fireData.calcuateNewDuration();
        }
        else StartRoutine(doFire());
    }

    private IEnumerator doFire()
    {
        fireData!.startTime = Time.GameTime;
        yield return Wait.Seconds(fireData.duration);
        var shot = projectileFromPool();
        if (shot is not null && playerTransform is not null)
        {
            var angles = projectileTemplate!.Prototype.Transform.LocalEulerAngles;
            var heroYaw = playerTransform.EulerAngles.Y;
            // The hero's yaw is added to the template's own angles, so the shot keeps its built-in
            // tilt: a template yaw of 90 and a hero yaw of 90 give 180.
            var rotation = Rotations.Euler(new Vector3(angles.X, angles.Y + heroYaw, angles.Z));
            var position = playerTransform.Position + Vector3.Transform(spawnPositionOffset, playerTransform.Rotation);
            shot.fire(position, rotation, playerTransform.Forward);
        }
        Subscribe(false);
    }

    private void Subscribe(bool on)
    {
        if (GameManager.instance is not { } game) return;
        // Removed before it is added, so repeated calls leave a single subscription.
        game.onPauseGame -= gamePaused;
        if (on) game.onPauseGame += gamePaused;
    }

    private ProjectileObject? projectileFromPool()
    {
        // Only the slot at poolIndex is tested, since it holds the shot launched longest ago.
        if (pool.Count > 0 && !pool[poolIndex].isActive())
        {
            var free = pool[poolIndex];
            poolIndex = (poolIndex + 1) % pool.Count;
            return free;
        }
        if (projectileTemplate is null) return null;
        var copy = SceneObject.Instantiate(projectileTemplate).GetComponent<ProjectileObject>();
        if (copy is null) return null;
        copy.init();
        copy.setStartParent(playerTransform ?? Transform);
        // Inserting at the index keeps the launch order. With A and B both in flight and the index
        // at 0, C gives [C, A, B] and the index moves to 1, so A, the oldest, is tried next.
        pool.Insert(poolIndex, copy);
        poolIndex = (poolIndex + 1) % pool.Count;
        return copy;
    }
}
