/*
 * Tests the shooting and throwing components alone, on a bare hero object in a headless host and
 * without the main scene. Scene builds that world around one component, and the two templates
 * supply the objects it spawns. Time moves only through the host, so delays and reloads are exact
 * sums of the Run calls. The tests then read the components' pools to see what was fired or
 * thrown.
 */
using Varokan.Engine.Content;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Run;

/// <summary>The hero's shots and thrown weapons: reload, the delay that a pause holds, the order of throws.</summary>
// The headless world is one static, so these run one at a time with the other world tests.
[Collection(ProfileCollection.Name)]
public sealed class HeroAttackTests : IDisposable
{
    private readonly HeadlessHost _host = new(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory("varokan-attack-").FullName, AssetFolder = Resources.AssetFolder });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Made inactive, so an object counts as fired only once the manager has switched it on. The
    /// weapon template below keeps to the same rule.
    /// </summary>
    private static readonly Template Shot = new("Shot", () =>
    {
        var o = new SceneObject("Shot");
        o.AddComponent<ProjectileObject>().speed = 30f;
        o.SetActive(false);
        return o;
    });

    private static readonly Template Weapon = new("Weapon", () =>
    {
        var o = new SceneObject("Weapon");
        o.AddComponent<ThrowableObject>();
        o.SetActive(false);
        return o;
    });

    /// <summary>
    /// Loads a scene with one hero carrying the component. setUp runs while the scene is being
    /// built, before the first step, so the component starts with its fields already filled; the
    /// weapon pool's size depends on that.
    /// </summary>
    private T Scene<T>(Action<T> setUp) where T : Behaviour, new()
    {
        T? made = null;
        _host.Load("Attack", b =>
        {
            made = b.Add("Hero").AddComponent<T>();
            setUp(made);
        });
        _host.Step();
        return made!;
    }

    [Fact]
    public void A_shot_leaves_after_its_delay_and_a_second_command_within_the_reload_is_ignored()
    {
        var gun = Scene<ProjectileManager>(g =>
        {
            g.projectileTemplate = Shot;
            g.reloadTime = 1f;
            g.fireDelay = 0.3f;
        });
        gun.fire();
        _host.Run(0.2f);
        // Only 0.2 s of the 0.3 s delay has passed. The next 0.2 s crosses it, and the shot
        // appears.
        Assert.Empty(gun.pool);
        _host.Run(0.2f);
        Assert.Single(gun.pool);
        Assert.True(gun.pool[0].isActive());

        // Given 0.4 s after the first command, within the 1 s reload. Had it been accepted, its
        // shot would have left 0.3 s later, inside the next 0.5 s, and the pool would hold two.
        gun.fire();
        _host.Run(0.5f);
        Assert.Single(gun.pool);
        _host.Run(0.6f);
        // 1.5 s after the first command, so the reload is over even if counted from the shot at
        // 0.3 s.
        Assert.True(gun.canFire());
    }

    private static List<int> Active(WeaponHandler handler)
    {
        var active = new List<int>();
        for (int i = 0; i < handler._PoolObjects.Count; i++)
            if (handler._PoolObjects[i].SceneObject.ActiveSelf) active.Add(i);
        return active;
    }

    [Fact]
    public void Weapons_are_thrown_in_turn_and_each_stands_by_again_after_its_time()
    {
        var handler = Scene<WeaponHandler>(w =>
        {
            w._Template = Weapon;
            w._NoOfThrowableObjects = 3;
        });
        Assert.Equal(3, handler._PoolObjects.Count);
        var order = new List<int>();
        void Throw()
        {
            var before = Active(handler);
            handler.ThrowObject();
            // The weapon thrown is the one active now that was not before. Single also fails the
            // test if a throw wakes none or more than one.
            order.Add(Active(handler).Except(before).Single());
        }
        Throw();
        Throw();
        Throw();
        // Long enough for all three to go inactive again. The five throws then read 0, 1, 2, 0, 1:
        // the turn wraps round the pool of three.
        _host.Run(2.1f);
        Assert.Empty(Active(handler));
        Throw();
        Throw();
        Assert.Equal([0, 1, 2, 0, 1], order);
    }
}
