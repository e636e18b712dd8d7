using Varokan.Engine.Storage;

namespace Varokan.Game.Data;

/// <summary>A saved whole number under one key.</summary>
internal readonly record struct IntPref(string Key, int Default = 0)
{
    public int Get() => Prefs.GetInt(Key, Default);

    public void Set(int value) => Prefs.SetInt(Key, value);

    /// <summary>Adds to the stored value and returns the new one.</summary>
    public int Add(int amount)
    {
        int value = Get() + amount;
        Set(value);
        return value;
    }

    /// <summary>Stores <paramref name="value"/> only when it beats what is stored.</summary>
    public void Raise(int value)
    {
        if (value > Get()) Set(value);
    }
}
