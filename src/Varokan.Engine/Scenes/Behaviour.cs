using System.Collections;
using Varokan.Engine.Physics;
using Varokan.Engine.Routines;

namespace Varokan.Engine.Scenes;

/// <summary>
/// A component with life-cycle steps. The engine calls the virtual steps directly; nothing is
/// looked up by name. Order of a frame: physics step and triggers, frame step, routines,
/// late frame step, then destruction of what was destroyed during the frame.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    /// <summary>
    /// Enabling or disabling runs <see cref="OnEnabled"/> / <see cref="OnDisabled"/> only when the
    /// effective state changes (component enabled and object active in the hierarchy).
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            SceneObject?.World?.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && SceneObject is { ActiveInHierarchy: true };

    internal bool HasWoken { get; set; }
    internal bool HasStarted { get; set; }
    internal bool IsEffectivelyEnabled { get; set; } // last state reported through OnEnabled/OnDisabled
    internal bool StartQueued { get; set; }
    internal bool Registered { get; set; }
    internal int Order { get; set; }
    internal long Sequence { get; set; }
    internal readonly RoutineRunner Routines = new();

    // Life-cycle steps, in the order the engine calls them.
    protected internal virtual void OnWake() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerLeave(Collider other) { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnAppPause(bool paused) { }
    protected internal virtual void OnAppFocus(bool focused) { }
    protected internal virtual void OnAppQuit() { }

    /// <summary>
    /// Starts a routine and runs it at once up to its first wait. A routine dies when its object
    /// is deactivated and survives a disabled component. Its name, for <see cref="StopRoutine(string)"/>,
    /// is the name of the iterator method that produced it.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => Routines.Stop(routine);

    /// <summary>Stops every running routine made by the iterator method of this name.</summary>
    public void StopRoutine(string methodName) => Routines.Stop(methodName);

    public void StopAllRoutines() => Routines.StopAll();

    /// <summary>
    /// Calls <paramref name="method"/> after <paramref name="delaySeconds"/> of game time. Delayed
    /// calls survive deactivation and die with the object. They are named by the method's name.
    /// </summary>
    public void Invoke(Action method, float delaySeconds) => Routines.Invoke(this, method, delaySeconds, -1f);

    public void InvokeRepeating(Action method, float delaySeconds, float repeatSeconds) =>
        Routines.Invoke(this, method, delaySeconds, repeatSeconds);

    public void CancelInvoke(Action method) => Routines.CancelInvoke(method.Method.Name);

    public void CancelInvoke() => Routines.CancelInvoke(null);

    public bool IsInvoking(Action method) => Routines.IsInvoking(method.Method.Name);
}
