namespace Varokan.Engine.Storage;

/// <summary>
/// Backing store of <see cref="Prefs"/>: readable JSON written through a temporary file, a flush
/// to disk and an atomic replace, keeping one backup. A file that cannot be read is set aside and
/// the backup used; a failed read is never taken for a first launch.
/// </summary>
public sealed class PreferenceStore
{
    private PreferenceStore() { }

    /// <summary>A store that never touches disk (tests).</summary>
    public static PreferenceStore InMemory() => new();

    /// <summary>Opens (or creates) the store in a file. <see cref="LoadReport"/> says what happened.</summary>
    public static PreferenceStore Open(string path) => throw new NotImplementedException(); // TODO

    /// <summary>What loading found: "new", "loaded", "restored from backup: …".</summary>
    public string LoadReport { get; private set; } = "new";

    public int GetInt(string key, int defaultValue) => throw new NotImplementedException(); // TODO
    public void SetInt(string key, int value) => throw new NotImplementedException(); // TODO
    public float GetFloat(string key, float defaultValue) => throw new NotImplementedException(); // TODO
    public void SetFloat(string key, float value) => throw new NotImplementedException(); // TODO
    public string GetString(string key, string defaultValue) => throw new NotImplementedException(); // TODO
    public void SetString(string key, string value) => throw new NotImplementedException(); // TODO
    public bool HasKey(string key) => throw new NotImplementedException(); // TODO
    public void DeleteKey(string key) => throw new NotImplementedException(); // TODO
    public void DeleteAll() => throw new NotImplementedException(); // TODO

    /// <summary>Writes pending changes to disk on the calling thread.</summary>
    public void Flush() => throw new NotImplementedException(); // TODO
}
