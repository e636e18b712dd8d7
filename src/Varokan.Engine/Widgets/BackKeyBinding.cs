using Varokan.Engine.Scenes;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Binds the back key to a screen or popup: when back is pressed, the binding on the topmost
/// visible widget (by draw order) receives it, clicking the widget it sits on and raising
/// <see cref="OnBack"/>. Bindings on hidden screens do not receive it.
/// </summary>
public sealed class BackKeyBinding : Behaviour
{
    private static readonly List<BackKeyBinding> LiveBindings = new();

    /// <summary>Raised when this binding receives the back key.</summary>
    public event Action? OnBack;

    /// <summary>Also clicks the widget on this object (a back button), true unless cleared.</summary>
    public bool ClickWidget { get; set; } = true;

    /// <summary>Bindings on active objects.</summary>
    internal static IReadOnlyList<BackKeyBinding> Live => LiveBindings;

    internal static void ForgetLive() => LiveBindings.Clear();

    internal void Receive()
    {
        if (ClickWidget && GetComponent<Widget>() is { } w)
        {
            if (w is Button b) b.Click();
            else w.HandleClick();
        }
        OnBack?.Invoke();
    }

    protected internal override void OnEnabled()
    {
        if (!LiveBindings.Contains(this)) LiveBindings.Add(this);
    }

    protected internal override void OnDisabled() => LiveBindings.Remove(this);
}
