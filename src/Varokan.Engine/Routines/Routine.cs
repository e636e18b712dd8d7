using System.Collections;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Routines;

/// <summary>A handle to a running routine. A routine may yield another routine to wait for it.</summary>
public sealed class Routine
{
    internal Routine(string name, Behaviour? owner, IEnumerator? body)
    {
        Name = name;
        Owner = owner;
        Body = body;
    }

    /// <summary>The name of the iterator method that made the routine.</summary>
    public string Name { get; }

    public bool IsRunning { get; internal set; } = true;

    internal Behaviour? Owner { get; }
    internal IEnumerator? Body { get; }
    internal RoutineWait Wait;
    internal long LastStep = -1;

    public override string ToString() => Name;
}
