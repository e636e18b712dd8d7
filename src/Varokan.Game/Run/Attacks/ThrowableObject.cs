/*
 * Runs one pooled weapon through its state property, whose setter does the work: Active shows the
 * weapon at the hero, StandBy puts it back and hides it. WeaponHandler sets Active, and enabling
 * the object starts the timer that returns it to StandBy. Touching a destructible obstacle does so
 * earlier, and OnFrame moves the weapon in between.
 */
using System.Collections;
using Varokan.Engine.Physics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.World;

namespace Varokan.Game.Run;

/// <summary>A thrown weapon: flies ahead of the hero until it breaks an obstacle or its time is up.</summary>
public sealed class ThrowableObject : Behaviour
{
    public enum eWeaponState { StandBy = 0, Active = 1 }

    public float thrust = 30f;
    public float WeaponHeight = 0.8f;
    public float _resetTime = 2f;
    public Rigidbody? rb;
    private eWeaponState m_currentState;
    private Transform? _playerTransform;
    private int _playerLayer;

    public eWeaponState WeaponState
    {
        get => m_currentState;
        set
        {
            m_currentState = value;
            if (value == eWeaponState.Active) SetAction();
            else Recycle();
        }
    }

    protected override void OnStart()
    {
        rb = GetComponent<Rigidbody>();
        _playerLayer = Layers.NameToLayer("Player");
    }

    protected override void OnEnabled()
    {
        StartRoutine(StandByLater());
        _playerTransform = PlayerController.instance?.SceneObject.Transform;
    }

    private IEnumerator StandByLater()
    {
        yield return Wait.Seconds(_resetTime);
        WeaponState = eWeaponState.StandBy;
    }

    public void SetAction()
    {
        SceneObject.SetActive(true);
        // The cached transform is set only in OnEnabled, so the hero is looked up directly when it
        // is still missing. With no hero at all, X and Z are 0.
        var hero = _playerTransform?.Position ?? PlayerController.instance?.SceneObject.Transform.Position ?? default;
        // The hero's world coordinates are written as local ones, which agree only while the
        // parent sits unrotated and unscaled at the origin.
        Transform.LocalPosition = new(hero.X, WeaponHeight, hero.Z);
    }

    public void Recycle()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        Transform.LocalPosition = default;
        Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (m_currentState != eWeaponState.Active || !SceneObject.ActiveInHierarchy || _playerTransform is null) return;
        // The direction is read from the hero each frame, so a weapon in flight turns when he
        // turns.
        Transform.Position += _playerTransform.Forward * (thrust * Time.DeltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Other colliders are ignored, and the flight goes on until the timer ends it.
        if (other.SceneObject.GetComponent<ObstacleObject>() is { isDestructible: true }) WeaponState = eWeaponState.StandBy;
    }
}
