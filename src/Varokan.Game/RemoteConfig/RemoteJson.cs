using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varokan.Game.RemoteConfig;

/// <summary>Reads the services' JSON the way this subsystem needs it: texts stay texts, never dates.</summary>
internal static class RemoteJson
{
    private static readonly JsonSerializerSettings ReadSettings = new()
    {
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
    };

    /// <summary>The text as a JSON object; throws when it is not one.</summary>
    public static JObject ParseObject(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Double };
        var token = JToken.ReadFrom(reader);
        return token as JObject ?? throw new JsonException("The text is not a JSON object.");
    }

    /// <summary>The text as a JSON object, or null when it is empty or not one.</summary>
    public static JObject? TryParseObject(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return ParseObject(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static T? Deserialize<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return JsonConvert.DeserializeObject<T>(text, ReadSettings);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A value's text as the game reads variables: strings unchanged, numbers in decimal with a
    /// point, booleans "True"/"False", null as none, objects and lists as compact JSON.
    /// </summary>
    public static string? ValueText(JToken? value) => value?.Type switch
    {
        null or JTokenType.Null or JTokenType.Undefined => null,
        JTokenType.String => (string?)value,
        JTokenType.Integer => ((JValue)value).Value is System.Numerics.BigInteger big
            ? big.ToString(CultureInfo.InvariantCulture)
            : Convert.ToInt64(((JValue)value).Value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        JTokenType.Float => ((double)value).ToString("R", CultureInfo.InvariantCulture),
        JTokenType.Boolean => (bool)value ? "True" : "False",
        _ => value.ToString(Formatting.None),
    };

    /// <summary>The value's text, or the default when the key is missing or its text is empty.</summary>
    public static string GetString(JObject json, string key, string defaultValue)
    {
        var text = ValueText(json[key]);
        return string.IsNullOrEmpty(text) ? defaultValue : text;
    }

    /// <summary>The number under the key; throws when present but not a number, as a bad document must fail to parse.</summary>
    public static float GetFloat(JObject json, string key, float defaultValue) =>
        json.TryGetValue(key, out var v) && v.Type != JTokenType.Null ? Convert.ToSingle(((JValue)v).Value, CultureInfo.InvariantCulture) : defaultValue;

    public static int GetInt(JObject json, string key, int defaultValue) =>
        json.TryGetValue(key, out var v) && v.Type != JTokenType.Null
            ? (int)Math.Round(Convert.ToDouble(((JValue)v).Value, CultureInfo.InvariantCulture), MidpointRounding.ToEven)
            : defaultValue;

    public static string Compact(JToken token) => token.ToString(Formatting.None);
}
