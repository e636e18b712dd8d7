/*
 * Turns the current swipe into a lane of -1, 0 or 1, announces it only when the lane really
 * changes, then moves local x toward that lane's centre on every frame.
 */
using System.Numerics;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;

namespace Varokan.FoundationScene;

/// <summary>Moves the figure between three lanes on left and right swipes, easing across.</summary>
internal sealed class LaneRunner : Behaviour
{
    public const float LaneWidth = 2.5f;
    private const float Sharpness = 12f;

    public int Lane { get; private set; }

    public Action<int>? OnLaneChanged { get; set; }

    protected override void OnFrame()
    {
        if (Input.Swipes.Current is { } swipe)
        {
            int lane = swipe switch
            {
                SwipeDirection.Left => Math.Max(Lane - 1, -1),
                SwipeDirection.Right => Math.Min(Lane + 1, 1),
                _ => Lane,
            };
            if (lane != Lane)
            {
                // Stored before the callback runs, because a listener may read the lane from this
                // property.
                Lane = lane;
                OnLaneChanged?.Invoke(lane);
                Report.Line($"lane {lane}");
            }
        }
        var p = Transform.LocalPosition;
        // Closes a share of the remaining gap that depends on elapsed time, not on frame count:
        // 0.1 s covers about 70% of it, in one frame or in several.
        float x = p.X + (Lane * LaneWidth - p.X) * (1 - MathF.Exp(-Sharpness * Time.DeltaTime));
        Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
