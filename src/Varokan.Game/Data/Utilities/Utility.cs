using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Game.Plugins;

namespace Varokan.Game.Data;

/// <summary>Shared helpers: data-file look-up, lenient number parsing, Unix time, countdown texts.</summary>
public static class Utility
{
    public static readonly DateTime originDateTime = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public const string day_hour = "{0}d {1}h {2}m";
    public const string hour_min = "{0}h {1}m {2}s";
    public const string min_sec = "{0}m {1}s";
    public const string sec = "00m {0}s";

    private const string AndroidFilesFolder = "VadedazeZazivData/game_variable_api_files/cdn_files_android/";
    private const string FilesFolder = "VadedazeZazivData/game_variable_api_files/cdn_files/";

    /// <summary>A data file: the downloaded copy, else the game's own copy; null when there is none.</summary>
    public static string? GetFileData(string path) =>
        PluginsManager.GetFileData(path) ?? GetBuiltInFileData(path);

    /// <summary>The game's own copy of a data file, never the downloaded one.</summary>
    public static string? GetBuiltInFileData(string path)
    {
        int dot = path.IndexOf('.');
        string name = dot < 0 ? path : path[..dot];
        return Resources.LoadText(AndroidFilesFolder + name) ?? Resources.LoadText(FilesFolder + name);
    }

    public static int ParseStrToInt(string? text, int defaultValue) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : defaultValue;

    public static long ParseStrToInt64(string? text, long defaultValue) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : defaultValue;

    public static float ParseStrToFloat(string? text, float defaultValue) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v) ? v : defaultValue;

    /// <summary>Whole seconds since 1970-01-01, rounded down; the date's clock value is taken as it is.</summary>
    public static long ConvertToUnixTimestamp(DateTime date)
    {
        long ticks = date.Ticks - originDateTime.Ticks;
        return (long)Math.Floor(ticks / (double)TimeSpan.TicksPerSecond);
    }

    /// <summary>A countdown text that drops the units that are empty: "1d 2h 3m", "2h 1m 0s", "1m 15s", "00m 9s".</summary>
    public static string FormattedTime(long timeStampSec)
    {
        if (timeStampSec <= 0) return "00m 00s";
        long days = timeStampSec / 86400;
        long hours = timeStampSec % 86400 / 3600;
        long minutes = timeStampSec % 3600 / 60;
        long seconds = timeStampSec % 60;
        var inv = CultureInfo.InvariantCulture;
        if (days > 0) return string.Format(inv, day_hour, days, hours, minutes);
        if (hours > 0) return string.Format(inv, hour_min, hours, minutes, seconds);
        if (minutes > 0) return string.Format(inv, min_sec, minutes, seconds);
        return string.Format(inv, sec, seconds);
    }

    /// <summary>
    /// Applies A/B-test values to a record. Each key is a "^"-joined path of field names and each
    /// value a pair [after the experiment, during it]. Only fields that the record lists in its
    /// <see cref="IExperimentFields"/> table can be reached, so outside keys never touch anything else.
    /// </summary>
    public static void SetExperimentProperties(object obj, IDictionary<string, object?>? data, bool experimentEnded)
    {
        if (data is null || data.Count == 0) return;
        foreach (var (key, value) in data)
        {
            if (string.IsNullOrEmpty(key) || value is not IList { Count: 2 } pair) continue;
            try
            {
                ApplyExperimentValue(obj, key.Split('^'), TextOf(pair[experimentEnded ? 0 : 1]), pair[experimentEnded ? 0 : 1]);
            }
            catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
            {
                Log.Warning("Experiment value \"" + key + "\" was not applied: " + e.Message);
            }
        }
    }

    private static void ApplyExperimentValue(object obj, string[] path, string text, object? raw)
    {
        object? target = obj;
        for (int i = 0; i < path.Length - 1; i++)
        {
            target = (target as IExperimentFields)?.FindExperimentField(path[i])?.Child?.Invoke();
            if (target is null) return;
        }
        var field = (target as IExperimentFields)?.FindExperimentField(path[^1]);
        if (field is null) return;
        switch (field.Kind)
        {
            case ExperimentFieldKind.Int: field.SetInt!(ParseStrToInt(text, 0)); break;
            case ExperimentFieldKind.Float: field.SetFloat!(ParseStrToFloat(text, 0)); break;
            case ExperimentFieldKind.Bool: field.SetBool!(ParseStrToInt(text, 0) == 1); break;
            case ExperimentFieldKind.Value: field.SetValue!(raw is JValue jv ? jv.Value : raw); break;
        }
    }

    private static string TextOf(object? value) => value switch
    {
        JValue jv => Convert.ToString(jv.Value, CultureInfo.InvariantCulture) ?? "",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
