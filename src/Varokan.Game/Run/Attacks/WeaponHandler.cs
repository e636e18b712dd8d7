/*
 * Builds a fixed pool of weapons at start and activates them in rotation, while each weapon puts
 * itself back on standby. OnDisabled destroys the pool and only OnStart fills it, so ThrowObject
 * does nothing after the component has been disabled.
 */
using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Keeps a few weapons for the run and throws them in turn, one a tap.</summary>
public sealed class WeaponHandler : Behaviour
{
    public static WeaponHandler? instance;

    public int _NoOfThrowableObjects;
    public Template? _Template;
    public Vector3 _DefaultPos;
    public Transform? _parent;
    public List<ThrowableObject> _PoolObjects = new();
    public int m_currentweaponIndex;

    protected override void OnStart()
    {
        instance = this;
        _PoolObjects = new List<ThrowableObject>();
        _parent = Transform;
        // ThrowableObject writes the hero's world position as a local one, so this parent has to
        // stand at the origin.
        Transform.Position = Vector3.Zero;
        _DefaultPos = Vector3.Zero;
        m_currentweaponIndex = 0;
        if (_Template is null) return;
        for (int i = 0; i < _NoOfThrowableObjects; i++)
        {
            var copy = SceneObject.Instantiate(_Template, _DefaultPos, Quaternion.Identity, _parent);
            copy.Transform.LocalPosition = Vector3.Zero;
            // A copy without the component stays out of the pool, so the rotation goes by Count
            // and not by the requested number.
            if (copy.GetComponent<ThrowableObject>() is { } weapon) _PoolObjects.Add(weapon);
        }
    }

    protected override void OnDestroyed()
    {
        // Leaves the reference alone when another handler has already taken it.
        if (instance == this) instance = null;
    }

    /// <summary>Throws the next weapon in turn. An empty pool has nothing to throw, and the tap does nothing.</summary>
    public void ThrowObject()
    {
        if (_PoolObjects.Count == 0) return;
        m_currentweaponIndex %= _PoolObjects.Count;
        _PoolObjects[m_currentweaponIndex].WeaponState = ThrowableObject.eWeaponState.Active;
        // With three weapons, index 2 is followed by 0. The next weapon is taken even if it is
        // still in flight, and is then put back at the hero.
        m_currentweaponIndex = (m_currentweaponIndex + 1) % _PoolObjects.Count;
    }

    protected override void OnDisabled()
    {
        foreach (var weapon in _PoolObjects) SceneObject.Destroy(weapon.SceneObject);
        _PoolObjects.Clear();
    }
}
