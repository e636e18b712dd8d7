using System.Collections;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Routines;

/// <summary>The routines and delayed calls of one behaviour.</summary>
internal sealed class RoutineRunner
{
    public Routine Start(Behaviour owner, IEnumerator routine) => throw new NotImplementedException(); // TODO
    public void Stop(Routine? routine) => throw new NotImplementedException(); // TODO
    public void Stop(string methodName) => throw new NotImplementedException(); // TODO
    public void StopAll() => throw new NotImplementedException(); // TODO
    public void Invoke(Behaviour owner, Action method, float delay, float repeat) => throw new NotImplementedException(); // TODO
    public void CancelInvoke(string? methodName) => throw new NotImplementedException(); // TODO
    public bool IsInvoking(string methodName) => throw new NotImplementedException(); // TODO
}
