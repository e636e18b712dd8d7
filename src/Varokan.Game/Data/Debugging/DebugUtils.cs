/*
 * Builds colour-tagged, bold console lines and passes them to the engine's log. The two info
 * methods first check the message's category against one shared static filter, then wrap the text
 * through a common formatter. Warnings and errors skip both steps and go out as plain text
 * whatever the filter says.
 */
using System.Numerics;
using EngineColor = Varokan.Engine.Graphics.Color;

namespace Varokan.Game.Data;

/// <summary>The game's console logger: coloured, bold lines filtered by a category.</summary>
public sealed class DebugUtils
{
    public static readonly string[] colors =
    {
        "FF0000", "FF9933", "669999", "52CC29", "99CCFF", "FFFF00", "CC6699",
        "D96EBF", "66FFCC", "FFFFFF", "666699", "AC5930", "BAC74A", "E38B81",
    };

    /// <summary>ALL lets every message through; any other value only messages of that category.</summary>
    public static DebugCategory Category = DebugCategory.ALL;

    public string BuildLog = "";

    public static bool BIsDebugBuild => true;

    public static void Log(object? message, int colorIndex = 0, DebugCategory category = DebugCategory.ALL)
    {
        if (Passes(category)) Engine.Diagnostics.Log.Info(Format(message, colorIndex));
    }

    public static void Log1(object? message, int colorIndex = 0, DebugCategory category = DebugCategory.ALL)
    {
        if (Passes(category)) Engine.Diagnostics.Log.Info("###" + Format(message, colorIndex));
    }

    public static void Warning(object? message) => Engine.Diagnostics.Log.Warning(message?.ToString() ?? "");

    public static void Error(object? message) => Engine.Diagnostics.Log.Error(message?.ToString() ?? "");

    public static void LogError(object? message) => Error(message);

    /// <summary>
    /// Throws InvalidOperationException with the message when the condition is false, so a failed
    /// check stops the caller instead of only logging.
    /// </summary>
    public static void Assert(bool condition, string message)
    {
        if (!condition) throw new InvalidOperationException(message);
    }

    public static void Assert(bool condition) => Assert(condition, "");

    public static void DrawLine(Vector3 start, Vector3 end, EngineColor color, float duration) =>
        Varokan.Engine.Graphics.DebugLines.Add(start, end, color, duration);

    /// <summary>
    /// An index outside the palette's 0 to 13 falls back to the first colour instead of throwing:
    /// "hi" with 3 gives &lt;color=#52CC29&gt;&lt;b&gt;hi&lt;/b&gt;&lt;/color&gt;, with 14 it gets
    /// FF0000. A null message becomes empty text.
    /// </summary>
    internal static string Format(object? message, int colorIndex)
    {
        string color = colorIndex >= 0 && colorIndex < colors.Length ? colors[colorIndex] : colors[0];
        return "<color=#" + color + "><b>" + (message?.ToString() ?? "") + "</b></color>";
    }

    /// <summary>
    /// With the filter on EVENTS, a call that leaves its category at the default ALL is dropped,
    /// since only an equal category passes.
    /// </summary>
    private static bool Passes(DebugCategory category) => Category == DebugCategory.ALL || Category == category;
}
