#pragma warning disable CS0067 // TODO: events are raised once the bodies land

namespace Varokan.Engine.Widgets;

/// <summary>
/// An editable line of text: a tap focuses it, typed characters (from the host) go in, backspace
/// removes, Enter submits and unfocuses. Its <see cref="Label"/> shows the text, or the
/// <see cref="Placeholder"/> while empty and unfocused.
/// </summary>
public class TextField : Widget
{
    public TextField() => AcceptsInput = true;

    public Label? Label { get; set; }

    public string Text
    {
        get => throw new NotImplementedException(); // TODO
        set => throw new NotImplementedException(); // TODO
    }

    public string Placeholder { get; set; } = "";

    /// <summary>0: no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Characters that may be typed; null takes any printable character.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => UiSystem.Focused == this;

    public event Action<string>? OnChanged;

    public event Action<string>? OnSubmit;

    public void Focus() => throw new NotImplementedException(); // TODO

    public void Unfocus() => throw new NotImplementedException(); // TODO

    /// <summary>Takes this step's typed text; the UI system calls it for the focused field.</summary>
    internal void TakeTyping() => throw new NotImplementedException(); // TODO

    protected internal override void HandleClick() => throw new NotImplementedException(); // TODO
}
