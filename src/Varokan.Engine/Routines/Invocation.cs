/*
 * Record of one pending call, held both by the RoutineRunner that creates it and by the scheduler;
 * Alive turns false on cancelling.
 */
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Routines;

/// <summary>A delayed (optionally repeating) call on game time.</summary>
internal sealed class Invocation(Behaviour owner, Action method, double due, float repeat)
{
    public Behaviour Owner { get; } = owner;
    public Action Method { get; } = method;
    public string Name { get; } = method.Method.Name;
    /// <summary>
    /// Absolute game seconds, not a remaining delay.
    /// </summary>
    public double Due { get; set; } = due;
    public float Repeat { get; } = repeat;
    public bool Alive { get; set; } = true;
}
