using Varokan.Engine.Diagnostics;

namespace Varokan.Engine.Storage;

/// <summary>
/// Backing store of <see cref="Prefs"/>: typed values in memory, written off the frame thread
/// shortly after a change as readable JSON, through a temporary file, a flush to disk and an
/// atomic replace, keeping one backup. A file that cannot be read is set aside (renamed, kept) and
/// the backup used; a failed read is never taken for a first launch. Thread-safe.
/// </summary>
public sealed partial class PreferenceStore : IDisposable
{
    /// <summary>The file name in the data folder.</summary>
    public const string FileName = "preferences.json";

    /// <summary>How long after a change the background write happens.</summary>
    public static readonly TimeSpan FlushDelay = TimeSpan.FromSeconds(1);

    private readonly object _gate = new();
    private readonly object _writeGate = new();
    private readonly Dictionary<string, PrefValue> _values = new(StringComparer.Ordinal);
    private readonly string? _path;
    private readonly Timer? _timer;
    private long _changes;
    private long _written;
    private bool _timerArmed;
    private bool _writeBlocked;
    private bool _closed;

    private PreferenceStore(string? path)
    {
        _path = path;
        if (path is not null) _timer = new Timer(_ => FlushFromTimer());
    }

    /// <summary>A store that never touches disk (tests).</summary>
    public static PreferenceStore InMemory() => new(null);

    /// <summary>Opens (or creates) the store in a file. <see cref="LoadReport"/> says what happened.</summary>
    public static PreferenceStore Open(string path)
    {
        var store = new PreferenceStore(System.IO.Path.GetFullPath(path));
        store.Load();
        if (store._changes > 0) store.Flush(); // values restored from the backup become the main file again
        return store;
    }

    /// <summary>The file, or null for an in-memory store.</summary>
    public string? Path => _path;

    /// <summary>What loading found.</summary>
    public PrefsLoad Outcome { get; private set; } = PrefsLoad.New;

    /// <summary>What loading found, in words: "new", "loaded", "restored from backup: …", "unreadable: …".</summary>
    public string LoadReport { get; private set; } = "new";

    public int GetInt(string key, int defaultValue) =>
        TryGet(key, PrefKind.Int, out var v) ? v.Int : defaultValue;

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public float GetFloat(string key, float defaultValue) =>
        TryGet(key, PrefKind.Float, out var v) ? v.Float : defaultValue;

    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));

    public string GetString(string key, string defaultValue) =>
        TryGet(key, PrefKind.Text, out var v) ? v.Text! : defaultValue;

    public void SetString(string key, string value) => Set(key, PrefValue.Of(value ?? ""));

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (_gate)
        {
            if (!_values.Remove(key)) return;
            Changed();
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            Changed();
        }
    }

    /// <summary>Writes pending changes to disk on the calling thread.</summary>
    public void Flush()
    {
        if (_path is null) return;
        lock (_writeGate)
        {
            byte[] bytes;
            long version;
            lock (_gate)
            {
                if (_written == _changes || _writeBlocked) return;
                bytes = PrefsFile.Write(_values);
                version = _changes;
            }
            try
            {
                WriteAtomically(_path, bytes);
                lock (_gate) _written = Math.Max(_written, version);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Preferences could not be written to {_path}: {e.Message}");
            }
        }
    }

    /// <summary>Asks for a write off the calling thread as soon as possible.</summary>
    public void FlushSoon()
    {
        if (_timer is null) return;
        lock (_gate)
        {
            if (_closed) return;
            _timerArmed = true;
            _timer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Writes what is pending and stops background writes; later changes are written only by <see cref="Flush"/>.</summary>
    public void Dispose()
    {
        lock (_gate) _closed = true;
        _timer?.Dispose();
        Flush();
    }

    private bool TryGet(string key, PrefKind kind, out PrefValue value)
    {
        lock (_gate)
            return _values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PrefValue value)
    {
        lock (_gate)
        {
            // The game writes some keys every frame; an unchanged value schedules nothing.
            if (_values.TryGetValue(key, out var old) && old.SameAs(value)) return;
            _values[key] = value;
            Changed();
        }
    }

    private void Changed()
    {
        _changes++;
        if (_timer is null || _timerArmed || _closed) return;
        _timerArmed = true;
        _timer.Change(FlushDelay, Timeout.InfiniteTimeSpan);
    }

    private void FlushFromTimer()
    {
        lock (_gate) _timerArmed = false;
        Flush();
    }
}
