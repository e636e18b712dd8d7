using Varokan.Engine.Storage;

namespace Varokan.Game.Data;

/// <summary>A saved text under one key.</summary>
internal readonly record struct TextPref(string Key, string Default = "")
{
    public string Get() => Prefs.GetString(Key, Default);

    public void Set(string value) => Prefs.SetString(Key, value);
}
