using Varokan.Engine.Storage;

namespace Varokan.Game.Data;

/// <summary>A saved float under one key.</summary>
internal readonly record struct FloatPref(string Key, float Default = 0f)
{
    public float Get() => Prefs.GetFloat(Key, Default);

    public void Set(float value) => Prefs.SetFloat(Key, value);
}
