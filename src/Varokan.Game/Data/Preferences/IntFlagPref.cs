using Varokan.Engine.Storage;

namespace Varokan.Game.Data;

/// <summary>A yes/no saved as the int 1 or 0; any non-zero value reads as yes.</summary>
internal readonly record struct IntFlagPref(string Key, bool Default = false)
{
    public bool Get() => Prefs.GetInt(Key, Default ? 1 : 0) != 0;

    public void Set(bool value) => Prefs.SetInt(Key, value ? 1 : 0);
}
