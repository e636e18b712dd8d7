namespace Varokan.Engine.Widgets;

/// <summary>
/// An editable line of text: a tap focuses it, typed characters (from the host) go in, backspace
/// removes, Enter submits and unfocuses. Its <see cref="Label"/> shows the text, or the
/// <see cref="Placeholder"/> while empty and unfocused.
/// </summary>
public class TextField : Widget
{
    private string _text = "";
    private Label? _label;

    public TextField() => AcceptsInput = true;

    public Label? Label
    {
        get => _label;
        set
        {
            _label = value;
            Show();
        }
    }

    /// <summary>Setting it from code raises nothing.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = Limit(value ?? "");
            Show();
        }
    }

    /// <summary>Shown while the field is empty and not focused.</summary>
    public string Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value ?? "";
            Show();
        }
    }

    private string _placeholder = "";

    /// <summary>0: no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Characters that may be typed; null takes any character that is not a control character.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => UiSystem.Focused == this;

    public event Action<string>? OnChanged;

    public event Action<string>? OnSubmit;

    public void Focus()
    {
        if (UiSystem.Focused is { } other && other != this) other.Unfocus();
        UiSystem.Focused = this;
        Show();
    }

    public void Unfocus()
    {
        if (UiSystem.Focused == this) UiSystem.Focused = null;
        Show();
    }

    /// <summary>Takes this step's typed text; the UI system calls it for the focused field.</summary>
    internal void TakeTyping()
    {
        string before = _text;
        string text = _text;
        foreach (char c in Input.Input.TypedText)
        {
            if (c == '\b')
            {
                if (text.Length > 0) text = text[..^(char.IsLowSurrogate(text[^1]) && text.Length > 1 ? 2 : 1)];
            }
            else if ((Accepts?.Invoke(c) ?? !char.IsControl(c)) && (MaxLength <= 0 || text.Length < MaxLength)) text += c;
        }
        _text = Limit(text);
        if (_text != before)
        {
            Show();
            OnChanged?.Invoke(_text);
        }
        if (Input.Input.Submitted)
        {
            Unfocus();
            OnSubmit?.Invoke(_text);
        }
    }

    protected internal override void HandleClick()
    {
        base.HandleClick();
        Focus();
    }

    protected internal override void OnDisabled() => Unfocus();

    private string Limit(string text) => MaxLength > 0 && text.Length > MaxLength ? text[..MaxLength] : text;

    private void Show()
    {
        if (_label is null) return;
        _label.Markup = false; // what the player types is shown as typed
        _label.Text = _text.Length == 0 && !IsFocused ? Placeholder : _text;
    }
}
