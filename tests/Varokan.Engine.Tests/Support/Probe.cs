using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Tests.Support;

/// <summary>Writes every life-cycle step it takes into the <see cref="Journal"/>; hooks let a test act inside a step.</summary>
public class Probe : Behaviour
{
    public Action<Probe>? WhenWoken;
    public Action<Probe>? WhenEnabled;
    public Action<Probe>? WhenFrame;
    public bool RecordFrames = true;

    public string Label => SceneObject.Name;

    protected override void OnWake() { Journal.Add($"{Label}:Wake"); WhenWoken?.Invoke(this); }
    protected override void OnEnabled() { Journal.Add($"{Label}:Enable"); WhenEnabled?.Invoke(this); }
    protected override void OnStart() => Journal.Add($"{Label}:Start");
    protected override void OnPhysicsStep() { if (RecordFrames) Journal.Add($"{Label}:Physics"); }

    protected override void OnFrame()
    {
        if (RecordFrames) Journal.Add($"{Label}:Frame");
        WhenFrame?.Invoke(this);
    }

    protected override void OnLateFrame() { if (RecordFrames) Journal.Add($"{Label}:Late"); }
    protected override void OnDisabled() => Journal.Add($"{Label}:Disable");
    protected override void OnDestroyed() => Journal.Add($"{Label}:Destroy");
    protected override void OnAppPause(bool paused) => Journal.Add($"{Label}:Pause {paused}");
    protected override void OnAppFocus(bool focused) => Journal.Add($"{Label}:Focus {focused}");
    protected override void OnAppQuit() => Journal.Add($"{Label}:Quit");
    protected override void OnTriggerEnter(Collider other) => Journal.Add($"{Label}:Enter {other.Name}");
    protected override void OnTriggerStay(Collider other) => Journal.Add($"{Label}:Stay {other.Name}");
    protected override void OnTriggerLeave(Collider other) => Journal.Add($"{Label}:Leave {other.Name}");
}

/// <summary>A probe of another type, to give it a different execution order.</summary>
public sealed class EarlyProbe : Probe;
