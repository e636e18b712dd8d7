/*
 * Advances iterator-based routines and delayed calls against the world's step count and clocks.
 * Run moves a body to its next yield; Suspend turns the yielded value into a wait, which IsOver
 * tests in later ResumeRoutines passes. End-of-frame waits are served only by ResumeAtEndOfFrame,
 * which also removes ended routines. When a body completes or throws, Finish resumes its waiters
 * directly, so Run and Finish can recurse. Passes loop by index and re-read the count, because
 * running code may append entries.
 */
using System.Collections;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Routines;

/// <summary>
/// Resumes the world's routines and fires its delayed calls, in the order they were started.
/// A routine runs at most once per phase, so one started during a step first resumes in the next.
/// </summary>
internal sealed class RoutineScheduler(World world)
{
    // Waits of a few steps are compared on step counts; seconds on doubles, with slack for rounding.
    private const double TimeSlack = 1e-7;

    private readonly List<Routine> _routines = new();
    private readonly List<Invocation> _invocations = new();
    /// <summary>
    /// Entries are only marked dead while a pass runs and removed after its loop, since removal
    /// earlier would shift the indexes in use.
    /// </summary>
    private bool _compactRoutines;
    private bool _compactInvocations;

    /// <summary>
    /// Includes ended routines until the next end-of-frame removal.
    /// </summary>
    public int Count => _routines.Count;

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        // Set before the body runs, so a ResumeRoutines pass in the same step skips this routine
        // even if its new wait is already over.
        routine.LastStep = world.StepIndex;
        Run(routine);
    }

    public void Add(Invocation call) => _invocations.Add(call);

    /// <summary>Resumes every routine whose wait is over, except those waiting for the end of the frame.</summary>
    public void ResumeRoutines()
    {
        long step = world.StepIndex;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning) { _compactRoutines = true; continue; }
            if (r.LastStep == step || r.Wait.Kind == RoutineWaitKind.EndOfFrame) continue;
            if (!IsOver(r)) continue;
            r.LastStep = step;
            Run(r);
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            // LastStep is not tested, so a routine that ran earlier in this step and then yielded
            // an end-of-frame wait still resumes now.
            if (!r.IsRunning || r.Wait.Kind != RoutineWaitKind.EndOfFrame) continue;
            r.LastStep = world.StepIndex;
            Run(r);
        }
        if (_compactRoutines)
        {
            _routines.RemoveAll(static r => !r.IsRunning);
            _compactRoutines = false;
        }
    }

    public void FireInvocations()
    {
        double now = world.GameSeconds;
        for (int i = 0; i < _invocations.Count; i++)
        {
            var call = _invocations[i];
            if (!call.Alive || call.Owner.IsDestroyed)
            {
                Retire(call);
                continue;
            }
            if (now + TimeSlack < call.Due) continue;
            // Rescheduling comes before the call, so a throwing method keeps its next due time.
            // Stepping from Due rather than now avoids drift: due at 1.0, repeating every 0.5 and
            // reached at 2.2, it fires once and is next due at 1.5, so missed calls catch up one
            // per pass.
            if (call.Repeat > 0f) call.Due += call.Repeat;
            else Retire(call);
            try
            {
                call.Method();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Delayed call {call.Name} on {call.Owner.SceneObject?.Name}");
            }
        }
        if (_compactInvocations)
        {
            _invocations.RemoveAll(static c => !c.Alive);
            _compactInvocations = false;
        }
    }

    private void Retire(Invocation call)
    {
        call.Alive = false;
        call.Owner.Routines.InvocationDone(call);
        _compactInvocations = true;
    }

    private bool IsOver(Routine r)
    {
        ref var w = ref r.Wait;
        switch (w.Kind)
        {
            case RoutineWaitKind.Frames: return world.StepIndex >= w.Frame;
            // The slack lets a clock that reached 0.9999999999999999 by adding 0.1 ten times
            // satisfy a wait until 1.0, instead of costing another step.
            case RoutineWaitKind.GameSeconds: return world.GameSeconds + TimeSlack >= w.Until;
            case RoutineWaitKind.RealSeconds: return world.RealSeconds + TimeSlack >= w.Until;
            // Also ends the wait when the other routine had already ended before the wait was
            // recorded.
            case RoutineWaitKind.Routine: return !w.Other!.IsRunning;
            case RoutineWaitKind.SceneLoad: return w.Load!.IsDone;
            case RoutineWaitKind.WebRequest: return w.Request!.IsDone;
            case RoutineWaitKind.Condition:
                try
                {
                    return w.Condition!.Condition() == w.Condition.Expect;
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Wait condition of routine {r.Name}");
                    // A throwing condition ends the routine; returning false then keeps
                    // ResumeRoutines from running it.
                    Finish(r);
                    return false;
                }
            default: return false;
        }
    }

    private void Run(Routine r)
    {
        bool more;
        try
        {
            more = r.Body!.MoveNext();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Routine {r.Name} on {r.Owner?.SceneObject?.Name}");
            // An exception counts as completion, so routines waiting on this one still continue.
            more = false;
        }
        if (!r.IsRunning) return; // stopped from inside
        if (!more)
        {
            Finish(r);
            return;
        }
        Suspend(r, r.Body!.Current);
    }

    private void Finish(Routine r)
    {
        // Cleared before the scan, so waiters see this routine as ended and the scan skips it.
        r.IsRunning = false;
        r.Owner?.Routines.Finished(r);
        _compactRoutines = true;
        // A routine waiting for this one goes on in the same frame, wherever it stands in the list.
        for (int i = 0; i < _routines.Count; i++)
        {
            var waiter = _routines[i];
            if (!waiter.IsRunning || waiter.Wait.Kind != RoutineWaitKind.Routine || waiter.Wait.Other != r) continue;
            waiter.LastStep = world.StepIndex;
            Run(waiter);
        }
    }

    private void Suspend(Routine r, object? yielded)
    {
        ref var w = ref r.Wait;
        // Clears references left by the previous wait.
        w = default;
        switch (yielded)
        {
            case WaitFrames f:
                w.Kind = RoutineWaitKind.Frames;
                // At step 10, a count of 3 gives step 13; zero or a negative count gives 11.
                w.Frame = world.StepIndex + Math.Max(1, f.Count);
                break;
            case WaitSeconds s:
                w.Kind = s.Real ? RoutineWaitKind.RealSeconds : RoutineWaitKind.GameSeconds;
                w.Until = (s.Real ? world.RealSeconds : world.GameSeconds) + s.Duration;
                break;
            case WaitUntil u:
                w.Kind = RoutineWaitKind.Condition;
                w.Condition = u;
                break;
            case WaitEndOfFrame:
                w.Kind = RoutineWaitKind.EndOfFrame;
                break;
            case Routine other:
                w.Kind = RoutineWaitKind.Routine;
                w.Other = other;
                break;
            case SceneLoad load:
                w.Kind = RoutineWaitKind.SceneLoad;
                w.Load = load;
                break;
            case WebRequest request:
                w.Kind = RoutineWaitKind.WebRequest;
                w.Request = request;
                break;
            case IEnumerator nested when r.Owner is not null:
                w.Kind = RoutineWaitKind.Routine;
                // The nested routine runs at once to its first yield. If it ends there, Finish
                // cannot match this waiter because Other is still null, so IsOver releases it in a
                // later step. An iterator yielded without an owner takes the default branch
                // instead.
                w.Other = r.Owner.StartRoutine(nested);
                break;
            default: // null or any other value: one frame
                w.Kind = RoutineWaitKind.Frames;
                w.Frame = world.StepIndex + 1;
                break;
        }
    }
}
