using System.Globalization;
using Varokan.Engine.Diagnostics;

namespace Varokan.Game.Plugins;

// Getters over a parsed JSON dictionary (numbers as long or double, booleans, texts, nested values).
public static partial class Util
{
    public static object? GetObjectFromJson(IDictionary<string, object?> jsonData, string key, object? defValue) =>
        jsonData.TryGetValue(key, out var value) ? value : defValue;

    /// <summary>Passes a value that does not convert on to the caller.</summary>
    public static float GetFloatFromJson(IDictionary<string, object?> jsonData, string key, float defValue) =>
        jsonData.TryGetValue(key, out var value) ? Convert.ToSingle(value, CultureInfo.InvariantCulture) : defValue;

    /// <summary>A fraction rounds to the nearest integer, halves to even; passes a failed conversion on.</summary>
    public static int GetIntFromJson(IDictionary<string, object?> jsonData, string key, int defValue) =>
        jsonData.TryGetValue(key, out var value) ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : defValue;

    public static string? GetStringFromJson(IDictionary<string, object?> jsonData, string key, string? defValue)
    {
        if (!jsonData.TryGetValue(key, out var value) || value is null) return defValue;
        string? text = Convert.ToString(value, CultureInfo.InvariantCulture);
        return string.IsNullOrEmpty(text) ? defValue : text;
    }

    public static bool GetBoolFromJson(IDictionary<string, object?> jsonData, string key, bool defValue)
    {
        if (!jsonData.TryGetValue(key, out var value) || value is null) return defValue;
        try
        {
            return value switch
            {
                bool b => b,
                string s => bool.Parse(s),
                _ => Convert.ToDouble(value, CultureInfo.InvariantCulture) != 0,
            };
        }
        catch (Exception e)
        {
            Log.Warning("Util.GetBoolFromJson: " + e.Message);
            return defValue;
        }
    }

    public static string? GetValueFromDictonary(IDictionary<string, object?> dict, string key) =>
        dict.TryGetValue(key, out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;
}
