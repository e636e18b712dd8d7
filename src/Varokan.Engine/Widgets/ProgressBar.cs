namespace Varokan.Engine.Widgets;

/// <summary>A bar that shows a value 0..1 by filling its <see cref="Foreground"/> sprite.</summary>
public class ProgressBar : Widget
{
    private float _value;
    private Sprite? _foreground;

    /// <summary>The fill; set to a horizontal fill if it was a plain sprite.</summary>
    public Sprite? Foreground
    {
        get => _foreground;
        set
        {
            _foreground = value;
            if (value is { Fill: Graphics.SpriteFill.Simple or Graphics.SpriteFill.Sliced }) value.Fill = Graphics.SpriteFill.Horizontal;
            Show();
        }
    }

    /// <summary>0..1; values outside are clamped.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Show();
        }
    }

    private void Show()
    {
        if (_foreground is { } f) f.FillAmount = _value;
    }
}
