namespace Varokan.Engine.Widgets;

/// <summary>A bar that shows a value 0..1 by filling its <see cref="Foreground"/> sprite.</summary>
public class ProgressBar : Widget
{
    public Sprite? Foreground { get; set; }

    /// <summary>0..1; values outside are clamped.</summary>
    public float Value
    {
        get => throw new NotImplementedException(); // TODO
        set => throw new NotImplementedException(); // TODO
    }
}
