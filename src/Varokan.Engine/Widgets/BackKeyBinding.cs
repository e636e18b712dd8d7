using Varokan.Engine.Scenes;

#pragma warning disable CS0067 // TODO: events are raised once the bodies land

namespace Varokan.Engine.Widgets;

/// <summary>
/// Binds the back key to a screen or popup: when back is pressed, the binding on the topmost
/// visible widget (by draw order) receives it, clicking the widget it sits on and raising
/// <see cref="OnBack"/>. Hidden screens do not receive it.
/// </summary>
public sealed class BackKeyBinding : Behaviour
{
    /// <summary>Raised when this binding receives the back key.</summary>
    public event Action? OnBack;

    /// <summary>Also clicks the widget on this object (a back button), true unless cleared.</summary>
    public bool ClickWidget { get; set; } = true;

    /// <summary>Bindings on active objects.</summary>
    internal static IReadOnlyList<BackKeyBinding> Live => throw new NotImplementedException(); // TODO

    internal void Receive() => throw new NotImplementedException(); // TODO

    protected internal override void OnEnabled() => throw new NotImplementedException(); // TODO

    protected internal override void OnDisabled() => throw new NotImplementedException(); // TODO
}
