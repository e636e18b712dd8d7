using Varokan.Engine.Diagnostics;
using Varokan.Engine.Physics;

namespace Varokan.Engine.Scenes;

// Wake-up, enable, start and disable. Every change of activity ends in Sync, which compares a
// behaviour's reported state with its effective state and runs only the steps that differ; a step
// may change activity again (a screen hiding itself while it is being enabled), and the nested
// Sync leaves the outer one nothing to do.
public sealed partial class World
{
    private static readonly Comparison<Behaviour> ByOrder = static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<Behaviour> _behaviours = new();
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<Behaviour> _startBatch = new();
    private Behaviour[] _ordered = [];
    private int _orderedCount;
    private bool _orderDirty;
    private bool _behavioursToCompact;
    private long _sequence;

    /// <summary>Live behaviours in the world, woken or not.</summary>
    public int BehaviourCount => _behaviours.Count;

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (b.Registered) Sync(b);
    }

    internal void OnActivityChanged(SceneObject o) => SyncTree(o);

    internal void OnComponentAdded(Component c)
    {
        var o = c.SceneObject;
        if (o.World != this) return;
        if (o.IsDestroyed)
        {
            c.IsDestroyed = true;
            return;
        }
        Register(c);
        if (c is Behaviour b) Sync(b);
    }

    /// <summary>Gives a built tree to this world, without running any step.</summary>
    private void Adopt(SceneObject o, Scene? scene)
    {
        o.World = this;
        o.Scene = scene;
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++) Register(list[i]);
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) Adopt(t.GetChild(i).SceneObject, scene);
    }

    private void Register(Component c)
    {
        if (c is Behaviour b)
        {
            if (b.Registered) return;
            b.Registered = true;
            b.Order = ExecutionOrder.Of(b.GetType());
            b.Sequence = ++_sequence;
            _behaviours.Add(b);
            _orderDirty = true;
        }
        else if (c is Collider col)
        {
            Physics.Add(col);
        }
    }

    private void Unregister(Component c)
    {
        if (c is Behaviour b)
        {
            if (!b.Registered) return;
            b.Registered = false;
            _behavioursToCompact = true;
            _orderDirty = true;
        }
        else if (c is Collider col)
        {
            Physics.Remove(col);
        }
    }

    private void SyncTree(SceneObject o)
    {
        if (o.World != this) return;
        SyncObject(o);
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) SyncTree(t.GetChild(i).SceneObject);
    }

    private void SyncObject(SceneObject o)
    {
        var list = o.ComponentList;
        bool live = o.ActiveInHierarchy && !o.IsDestroyed;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is Collider col)
            {
                // Shown again, perhaps somewhere else: the next step must not sweep from where it was.
                if (live) col.SwitchedOn = true;
                continue;
            }
            if (list[i] is not Behaviour b) continue;
            Sync(b);
            // Routines die with the object's activity; a disabled component keeps them.
            if (!live && b.Routines.RunningCount > 0) b.Routines.StopAll();
        }
    }

    private void Sync(Behaviour b)
    {
        if (b.IsDestroyed && !b.IsEffectivelyEnabled) return;
        var o = b.SceneObject;
        if (!b.HasWoken && o.ActiveInHierarchy && !b.IsDestroyed)
        {
            b.HasWoken = true;
            Call(b, StepKind.Wake);
        }
        bool shouldBeEnabled = b.HasWoken && b.IsActiveAndEnabled;
        if (shouldBeEnabled == b.IsEffectivelyEnabled) return;
        b.IsEffectivelyEnabled = shouldBeEnabled;
        if (shouldBeEnabled)
        {
            if (!b.HasStarted) QueueStart(b);
            Call(b, StepKind.Enable);
        }
        else
        {
            Call(b, StepKind.Disable);
        }
    }

    private void QueueStart(Behaviour b)
    {
        if (b.StartQueued) return;
        b.StartQueued = true;
        _startQueue.Add(b);
    }

    /// <summary>Start steps of behaviours enabled since the last step, in execution order.</summary>
    private void RunPendingStarts()
    {
        while (_startQueue.Count > 0)
        {
            _startBatch.Clear();
            _startBatch.AddRange(_startQueue);
            _startQueue.Clear();
            _startBatch.Sort(ByOrder);
            for (int i = 0; i < _startBatch.Count; i++)
            {
                var b = _startBatch[i];
                b.StartQueued = false;
                if (b.HasStarted || !b.IsEffectivelyEnabled || !b.IsActiveAndEnabled) continue;
                b.HasStarted = true;
                Call(b, StepKind.Start);
            }
        }
        _startBatch.Clear();
    }

    /// <summary>
    /// Runs one step on the behaviours, in execution order: per-frame steps on every started,
    /// enabled behaviour of an active object; notifications on every woken one, enabled or not.
    /// </summary>
    private void RunBehaviours(StepKind kind)
    {
        RefreshOrder();
        bool notification = kind >= StepKind.AppPause;
        var ordered = _ordered;
        int count = _orderedCount;
        for (int i = 0; i < count; i++)
        {
            var b = ordered[i];
            bool due = notification
                ? b.Registered && b.HasWoken && !b.IsDestroyed && b.SceneObject.ActiveInHierarchy
                : b.HasStarted && b.IsEffectivelyEnabled && b.IsActiveAndEnabled;
            if (due) Call(b, kind);
        }
    }

    private void RefreshOrder()
    {
        if (_behavioursToCompact)
        {
            _behaviours.RemoveAll(static b => !b.Registered);
            _behavioursToCompact = false;
        }
        if (!_orderDirty) return;
        _orderDirty = false;
        if (_ordered.Length < _behaviours.Count) _ordered = new Behaviour[Math.Max(_behaviours.Count, _ordered.Length * 2)];
        _behaviours.CopyTo(_ordered);
        Array.Clear(_ordered, _behaviours.Count, _orderedCount > _behaviours.Count ? _orderedCount - _behaviours.Count : 0);
        _orderedCount = _behaviours.Count;
        Array.Sort(_ordered, 0, _orderedCount, BehaviourOrder.Instance);
    }

    /// <summary>Calls one step; an exception ends only that step and is logged.</summary>
    internal static void Call(Behaviour b, StepKind kind)
    {
        try
        {
            switch (kind)
            {
                case StepKind.Wake: b.OnWake(); break;
                case StepKind.Enable: b.OnEnabled(); break;
                case StepKind.Start: b.OnStart(); break;
                case StepKind.PhysicsStep: b.OnPhysicsStep(); break;
                case StepKind.Frame: b.OnFrame(); break;
                case StepKind.LateFrame: b.OnLateFrame(); break;
                case StepKind.Disable: b.OnDisabled(); break;
                case StepKind.Destroy: b.OnDestroyed(); break;
                case StepKind.AppPause: b.OnAppPause(true); break;
                case StepKind.AppResume: b.OnAppPause(false); break;
                case StepKind.FocusGained: b.OnAppFocus(true); break;
                case StepKind.FocusLost: b.OnAppFocus(false); break;
                case StepKind.Quit: b.OnAppQuit(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{b.GetType().Name}.{kind} on {b.SceneObject?.Name}");
        }
    }

    private sealed class BehaviourOrder : IComparer<Behaviour>
    {
        public static readonly BehaviourOrder Instance = new();

        public int Compare(Behaviour? a, Behaviour? b) => ByOrder(a!, b!);
    }
}
