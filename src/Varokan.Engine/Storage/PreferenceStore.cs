using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varokan.Engine.Storage;

/// <summary>
/// Backing store of <see cref="Prefs"/>: readable JSON written through a temporary file, a flush
/// to disk and an atomic replace, keeping one backup. A file that cannot be read is set aside and
/// the backup used; a failed read is never taken for a first launch.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>How long after a change the background flush writes the file.</summary>
    public static readonly TimeSpan FlushDelay = TimeSpan.FromSeconds(1);

    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";

    private readonly object _gate = new();
    private readonly object _fileGate = new();
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly string? _path;
    private readonly Timer? _flushTimer;
    private bool _dirty;

    private PreferenceStore(string? path)
    {
        _path = path;
        if (path is not null) _flushTimer = new Timer(_ => FlushQuietly(), null, Timeout.Infinite, Timeout.Infinite);
    }

    /// <summary>A store that never touches disk (tests).</summary>
    public static PreferenceStore InMemory() => new(null);

    /// <summary>
    /// Opens (or creates) the store in a file. <see cref="LoadReport"/> says what happened. When
    /// neither the file nor its backup can be read, the store refuses to open rather than start
    /// over with an empty profile.
    /// </summary>
    public static PreferenceStore Open(string path)
    {
        var store = new PreferenceStore(Path.GetFullPath(path));
        store.Load();
        return store;
    }

    /// <summary>What loading found: "new", "loaded", "restored from backup: …".</summary>
    public string LoadReport { get; private set; } = "new";

    private string BackupPath => _path + ".bak";
    private string TempPath => _path + ".tmp";

    public int GetInt(string key, int defaultValue)
    {
        lock (_gate) return _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, value);

    public float GetFloat(string key, float defaultValue)
    {
        lock (_gate) return _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    }

    /// <summary>JSON has no NaN or infinity; such a value is stored as 0.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public string GetString(string key, string defaultValue)
    {
        lock (_gate) return _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public void SetString(string key, string value) => Set(key, value ?? "");

    public bool HasKey(string key)
    {
        lock (_gate) return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (_gate)
            if (_values.Remove(key)) MarkDirty();
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            MarkDirty();
        }
    }

    /// <summary>Writes pending changes to disk on the calling thread.</summary>
    public void Flush()
    {
        if (_path is null) return;
        lock (_fileGate)
        {
            string json;
            lock (_gate)
            {
                if (!_dirty) return;
                json = Serialize();
                _dirty = false;
            }
            try
            {
                Write(json);
            }
            catch
            {
                lock (_gate) _dirty = true;
                throw;
            }
        }
    }

    private void Set(string key, object value)
    {
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
            _values[key] = value;
            MarkDirty();
        }
    }

    private void MarkDirty()
    {
        _dirty = true;
        _flushTimer?.Change(FlushDelay, Timeout.InfiniteTimeSpan);
    }

    // A background flush that fails keeps the changes pending; the next flush tries again.
    private void FlushQuietly()
    {
        try
        {
            Flush();
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private void Write(string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(json);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(_path)) File.Replace(TempPath, _path!, BackupPath, ignoreMetadataErrors: true);
        else File.Move(TempPath, _path!);
    }

    private void Load()
    {
        bool hasFile = File.Exists(_path), hasBackup = File.Exists(BackupPath);
        if (!hasFile && !hasBackup) return;
        string? failure = null;
        if (hasFile)
        {
            failure = TryRead(_path!);
            if (failure is null)
            {
                LoadReport = "loaded";
                return;
            }
            SetAside(_path!);
        }
        if (hasBackup && TryRead(BackupPath) is null)
        {
            LoadReport = "restored from backup: " + (failure ?? "the file was missing");
            _dirty = true;
            Flush();
            return;
        }
        throw new InvalidDataException("The preferences at " + _path + " cannot be read: " + (failure ?? "the backup is unreadable"));
    }

    private string? TryRead(string file)
    {
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(file))?.AsObject() ?? throw new JsonException("the file is empty");
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var (key, node) in Section(root, IntsSection)) values[key] = node!.GetValue<int>();
            foreach (var (key, node) in Section(root, FloatsSection)) values[key] = node!.GetValue<float>();
            foreach (var (key, node) in Section(root, StringsSection)) values[key] = node!.GetValue<string>();
            _values.Clear();
            foreach (var (key, value) in values) _values[key] = value;
            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException or NullReferenceException)
        {
            return e.Message;
        }
    }

    private static JsonObject Section(JsonObject root, string name) =>
        root[name] as JsonObject ?? new JsonObject();

    private static void SetAside(string file)
    {
        string aside = file + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            File.Move(file, aside, overwrite: true);
        }
        catch (IOException)
        {
        }
    }

    private string Serialize()
    {
        var ints = new JsonObject();
        var floats = new JsonObject();
        var strings = new JsonObject();
        foreach (var key in SortedKeys())
        {
            switch (_values[key])
            {
                case int i: ints[key] = i; break;
                case float f: floats[key] = f; break;
                case string s: strings[key] = s; break;
            }
        }
        var root = new JsonObject { [IntsSection] = ints, [FloatsSection] = floats, [StringsSection] = strings };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    private List<string> SortedKeys()
    {
        var keys = new List<string>(_values.Keys);
        keys.Sort(StringComparer.Ordinal);
        return keys;
    }
}
