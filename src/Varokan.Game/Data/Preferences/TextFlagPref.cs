using Varokan.Engine.Storage;

namespace Varokan.Game.Data;

/// <summary>A yes/no saved as the text "1" or "0"; any text but "0" reads as yes.</summary>
internal readonly record struct TextFlagPref(string Key)
{
    public bool Get() => Prefs.GetString(Key, "0") != "0";

    public void Set(bool value) => Prefs.SetString(Key, value ? "1" : "0");
}
