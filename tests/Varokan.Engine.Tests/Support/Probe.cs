/*
 * Turns the engine's callbacks into journal lines that tests can compare as text. Each override
 * writes the object's name and a step word, and the wake, enable and frame overrides then call an
 * optional hook through which a test can act in the middle of a step. Changing a step word breaks
 * the lists the tests expect.
 */
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Tests.Support;

/// <summary>Writes every life-cycle step it takes into the <see cref="Journal"/>; hooks let a test act inside a step.</summary>
public class Probe : Behaviour
{
    public Action<Probe>? WhenWoken;
    public Action<Probe>? WhenEnabled;
    public Action<Probe>? WhenFrame;
    /// <summary>
    /// Silences only the Physics, Frame and Late lines; WhenFrame is still called.
    /// </summary>
    public bool RecordFrames = true;

    /// <summary>
    /// Read afresh for each line, so objects or components that share a name also share their
    /// journal entries.
    /// </summary>
    public string Label => SceneObject.Name;

    /// <summary>
    /// The line is written before the hook runs, so whatever the hook causes comes after it in the
    /// journal.
    /// </summary>
    protected internal override void OnWake() { Journal.Add($"{Label}:Wake"); WhenWoken?.Invoke(this); }
    protected internal override void OnEnabled() { Journal.Add($"{Label}:Enable"); WhenEnabled?.Invoke(this); }
    protected internal override void OnStart() => Journal.Add($"{Label}:Start");
    protected internal override void OnPhysicsStep() { if (RecordFrames) Journal.Add($"{Label}:Physics"); }

    protected internal override void OnFrame()
    {
        if (RecordFrames) Journal.Add($"{Label}:Frame");
        WhenFrame?.Invoke(this);
    }

    protected internal override void OnLateFrame() { if (RecordFrames) Journal.Add($"{Label}:Late"); }
    protected internal override void OnDisabled() => Journal.Add($"{Label}:Disable");
    protected internal override void OnDestroyed() => Journal.Add($"{Label}:Destroy");
    protected internal override void OnAppPause(bool paused) => Journal.Add($"{Label}:Pause {paused}");
    protected internal override void OnAppFocus(bool focused) => Journal.Add($"{Label}:Focus {focused}");
    protected internal override void OnAppQuit() => Journal.Add($"{Label}:Quit");
    protected internal override void OnTriggerEnter(Collider other) => Journal.Add($"{Label}:Enter {other.Name}");
    protected internal override void OnTriggerStay(Collider other) => Journal.Add($"{Label}:Stay {other.Name}");
    protected internal override void OnTriggerLeave(Collider other) => Journal.Add($"{Label}:Leave {other.Name}");
}

/// <summary>A probe of another type, to give it a different execution order.</summary>
public sealed class EarlyProbe : Probe;
