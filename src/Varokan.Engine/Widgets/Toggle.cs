#pragma warning disable CS0067 // TODO: events are raised once the bodies land

namespace Varokan.Engine.Widgets;

/// <summary>
/// An on/off button. A tap flips it (in a group, turns it on and the others off) and raises
/// <see cref="OnChanged"/>; setting <see cref="Value"/> from code raises nothing, so screens can
/// show saved settings without acting on them.
/// </summary>
public class Toggle : Button
{
    /// <summary>Toggles with the same non-zero group under the same root are exclusive.</summary>
    public int Group { get; set; }

    /// <summary>In a group, lets a tap turn the one that is on off again.</summary>
    public bool AllowNone { get; set; }

    /// <summary>Shown while on.</summary>
    public Widget? Checkmark { get; set; }

    public bool Value
    {
        get => throw new NotImplementedException(); // TODO
        set => throw new NotImplementedException(); // TODO
    }

    /// <summary>Raised with the new value when a tap changed it.</summary>
    public event Action<bool>? OnChanged;

    protected internal override void HandleClick() => throw new NotImplementedException(); // TODO
}
