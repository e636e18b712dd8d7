using System.Numerics;
using Varokan.Engine.Timing;

namespace Varokan.Engine.Graphics;

/// <summary>
/// Coloured line segments that developer code asks to see over the scene. The world drops the
/// expired ones at the start of each step, so a line added with no duration is drawn for the one
/// frame of the step that added it; a renderer draws whatever <see cref="Lines"/> holds.
/// </summary>
public static class DebugLines
{
    private static readonly List<DebugLine> Live = new();

    /// <summary>The lines to draw this frame.</summary>
    public static IReadOnlyList<DebugLine> Lines => Live;

    /// <summary>Shows a line from <paramref name="start"/> to <paramref name="end"/> for <paramref name="duration"/> seconds of game time (0: this frame only).</summary>
    public static void Add(Vector3 start, Vector3 end, Color color, float duration = 0f) =>
        Live.Add(new DebugLine(start, end, color, Time.GameTime + Math.Max(0f, duration)));

    /// <summary>Drops the lines whose time is up. Called by the world once per step, before the game's steps run.</summary>
    public static void BeginStep(float gameTime)
    {
        for (int i = Live.Count - 1; i >= 0; i--)
            if (Live[i].Until < gameTime) Live.RemoveAt(i);
    }

    /// <summary>Forgets every line (a new world, a test).</summary>
    public static void Clear() => Live.Clear();
}
