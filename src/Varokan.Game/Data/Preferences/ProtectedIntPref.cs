namespace Varokan.Game.Data;

/// <summary>
/// A valuable whole number (balance, stock, record) saved as decimal text through
/// <see cref="SecurePlayerPrefs"/>, the form that older saves are migrated into.
/// </summary>
internal readonly record struct ProtectedIntPref(string Key, int Default = 0)
{
    public int Get() => SecurePlayerPrefs.GetInt(Key, Default, DataManager.encryptionKey);

    public void Set(int value) => SecurePlayerPrefs.SetInt(Key, value, DataManager.encryptionKey);

    /// <summary>Adds to the stored value and returns the new one.</summary>
    public int Add(int amount)
    {
        int value = Get() + amount;
        Set(value);
        return value;
    }
}
