namespace Varokan.Engine.Widgets;

/// <summary>
/// An on/off button. A tap flips it (in a group, turns it on and the others off) and raises
/// <see cref="OnChanged"/>; setting <see cref="Value"/> from code raises nothing, so screens can
/// show saved settings without acting on them.
/// </summary>
public class Toggle : Button
{
    private static readonly List<Toggle> Grouped = new();
    private bool _value;

    /// <summary>Toggles with the same non-zero group are exclusive.</summary>
    public int Group { get; set; }

    /// <summary>In a group, lets a tap turn the one that is on off again.</summary>
    public bool AllowNone { get; set; }

    /// <summary>Shown while on.</summary>
    public Widget? Checkmark { get; set; }

    /// <summary>Setting it from code shows the value and raises nothing; in a group, turning one on turns the others off.</summary>
    public bool Value
    {
        get => _value;
        set => Set(value, notify: false);
    }

    /// <summary>Raised with the new value when a tap changed it.</summary>
    public event Action<bool>? OnChanged;

    internal static void ForgetGroups() => Grouped.Clear();

    protected internal override void HandleClick()
    {
        if (!IsEnabled) return;
        // The value flips first, so that click handlers read the new one.
        if (Group == 0 || !_value || AllowNone) Set(!_value, notify: true);
        base.HandleClick();
    }

    protected internal override void OnEnabled()
    {
        if (!Grouped.Contains(this)) Grouped.Add(this);
        ShowValue();
    }

    protected internal override void OnDisabled()
    {
        Grouped.Remove(this);
        base.OnDisabled();
    }

    private void Set(bool value, bool notify)
    {
        if (value && Group != 0)
            foreach (var other in Grouped)
                if (other != this && other.Group == Group && other._value)
                {
                    other._value = false;
                    other.ShowValue();
                }
        bool changed = _value != value;
        _value = value;
        ShowValue();
        if (changed && notify) OnChanged?.Invoke(value);
    }

    private void ShowValue()
    {
        if (Checkmark is { } mark) mark.Alpha = _value ? 1f : 0f;
    }
}
