namespace Varokan.Game.Run;

// The swipe thresholds as whole pixels, for the main menu's developer inputs; the swipe test reads the same values.
public partial class InputController
{
    /// <summary>The horizontal finger travel a swipe must pass; 0 before the input controller has woken.</summary>
    public static int swipeDistance_x
    {
        get => instance is { } input ? (int)input.swipeDistance.X : 0;
        set
        {
            if (instance is { } input) input.swipeDistance.X = value;
        }
    }

    /// <summary>The vertical finger travel a swipe must pass.</summary>
    public static int swipeDistance_y
    {
        get => instance is { } input ? (int)input.swipeDistance.Y : 0;
        set
        {
            if (instance is { } input) input.swipeDistance.Y = value;
        }
    }
}
