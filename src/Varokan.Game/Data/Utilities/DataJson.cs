using System.Globalization;
using Newtonsoft.Json;

namespace Varokan.Game.Data;

/// <summary>The one JSON setup of saved and served records: public fields by name, no type names, invariant numbers.</summary>
public static class DataJson
{
    public static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        Culture = CultureInfo.InvariantCulture,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MaxDepth = 64,
    };

    public static string Write(object? value, bool indented = false) =>
        JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>Maps text to a record; throws <see cref="JsonException"/> when the text does not fit.</summary>
    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    /// <summary>Overwrites the fields of <paramref name="target"/> that the text names.</summary>
    public static void Populate(string text, object target) => JsonConvert.PopulateObject(text, target, Settings);
}
