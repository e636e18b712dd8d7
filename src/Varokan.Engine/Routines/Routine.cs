namespace Varokan.Engine.Routines;

/// <summary>A handle to a running routine. A routine may yield another routine to wait for it.</summary>
public sealed class Routine
{
    internal Routine(string name) => Name = name;

    /// <summary>The name of the iterator method that made the routine.</summary>
    public string Name { get; }

    public bool IsRunning { get; internal set; } = true;
}
