namespace Varokan.Engine.Input;

/// <summary>
/// Swipes the host makes from keys. <see cref="Input.BeginStep"/> moves at most one queued swipe
/// into <see cref="Current"/> per step, so fast presses all arrive, one step apart.
/// </summary>
public sealed class SwipeQueue
{
    /// <summary>The swipe of this step, or null.</summary>
    public SwipeDirection? Current { get; internal set; }

    /// <summary>Takes the swipe of this step; later readers in the same step see none.</summary>
    public bool TryTake(out SwipeDirection direction)
    {
        if (Current is { } d)
        {
            direction = d;
            Current = null;
            return true;
        }
        direction = default;
        return false;
    }
}
