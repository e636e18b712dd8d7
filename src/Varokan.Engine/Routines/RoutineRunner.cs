/*
 * Keeps one behaviour's lists of routines and delayed calls and hands each new entry to the
 * world's scheduler. Start and Invoke list an entry here before passing it on; Finished and
 * InvocationDone take it off again. Stopping or cancelling clears IsRunning or Alive and drops the
 * entry from the list without calling the scheduler, so the flag on the shared object carries the
 * news.
 */
using System.Collections;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Routines;

/// <summary>The routines and delayed calls of one behaviour; the world's scheduler runs them.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = new();
    private readonly List<Invocation> _invocations = new();

    public Routine Start(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var world = owner.SceneObject?.World;
        var handle = new Routine(RoutineNames.Of(routine), owner, routine);
        if (world is null || owner.IsDestroyed || !owner.SceneObject!.ActiveInHierarchy)
        {
            // A routine needs a live, active object: it would die at once anyway.
            Log.Warning($"Routine {handle.Name} was not started: {owner.SceneObject?.Name ?? "?"} is not active.");
            // The caller still gets a handle, never null, but one that is already stopped.
            handle.IsRunning = false;
            return handle;
        }
        // Listed first, so a stop or finish during Scheduler.Start finds the handle.
        _running.Add(handle);
        world.Scheduler.Start(handle);
        return handle;
    }

    public void Stop(Routine? routine)
    {
        if (routine is null || !routine.IsRunning) return;
        // A handle started by another behaviour's runner is left running.
        if (!_running.Contains(routine)) return;
        End(routine);
    }

    public void Stop(string methodName)
    {
        // Ends every routine of that name; going backwards keeps the lower indexes valid as End
        // removes entries.
        for (int i = _running.Count - 1; i >= 0; i--)
            if (i < _running.Count && _running[i].Name == methodName) End(_running[i]);
    }

    public void StopAll()
    {
        for (int i = _running.Count - 1; i >= 0; i--)
            if (i < _running.Count) End(_running[i]);
    }

    internal void Finished(Routine routine) => _running.Remove(routine);

    internal int RunningCount => _running.Count;

    private void End(Routine routine)
    {
        routine.IsRunning = false;
        _running.Remove(routine);
    }

    public void Invoke(Behaviour owner, Action method, float delay, float repeat)
    {
        var world = owner.SceneObject?.World;
        if (world is null || owner.IsDestroyed)
        {
            Log.Warning($"Delayed call {method.Method.Name} was dropped: its object is not in a running world.");
            return;
        }
        // Negative delays count as zero: at game second 12, a delay of 1.5 is due at 13.5 and one
        // of -3 at 12. Unlike Start, an inactive object is accepted.
        var call = new Invocation(owner, method, world.GameSeconds + Math.Max(0f, delay), repeat);
        _invocations.Add(call);
        world.Scheduler.Add(call);
    }

    public void CancelInvoke(string? methodName)
    {
        for (int i = _invocations.Count - 1; i >= 0; i--)
        {
            var call = _invocations[i];
            // A null name matches every call, so all are cancelled.
            if (methodName is not null && call.Name != methodName) continue;
            call.Alive = false;
            _invocations.RemoveAt(i);
        }
    }

    public bool IsInvoking(string methodName)
    {
        foreach (var call in _invocations)
            if (call.Alive && call.Name == methodName) return true;
        return false;
    }

    internal void InvocationDone(Invocation call) => _invocations.Remove(call);
}
