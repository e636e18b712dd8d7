using Varokan.Engine.Graphics;

namespace Varokan.Desktop.Rendering;

/// <summary>
/// Holds each mesh's GPU copy: uploads a mesh the first time it is drawn, again only when its
/// <see cref="Mesh.Version"/> changed, and frees copies that have not been drawn for a while
/// (pooled pieces come back, dropped meshes do not).
/// </summary>
internal sealed class MeshCache<THandle>(Func<Mesh, THandle> upload, Action<THandle> unload)
{
    /// <summary>Frames a copy may go undrawn before it is freed.</summary>
    public const int IdleFramesBeforeFree = 600;

    private readonly Dictionary<Mesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _expired = new();
    private int _frame;

    public int Count => _entries.Count;

    public int Uploads { get; private set; }

    /// <summary>The meshes that have a GPU copy now.</summary>
    public IEnumerable<Mesh> Held => _entries.Keys;

    public THandle Get(Mesh mesh)
    {
        if (_entries.TryGetValue(mesh, out var entry))
        {
            if (entry.Version != mesh.Version)
            {
                unload(entry.Handle);
                entry.Handle = Upload(mesh);
                entry.Version = mesh.Version;
            }
            entry.LastUsed = _frame;
            return entry.Handle;
        }
        entry = new Entry { Handle = Upload(mesh), Version = mesh.Version, LastUsed = _frame };
        _entries.Add(mesh, entry);
        return entry.Handle;
    }

    /// <summary>Ends a frame and frees the copies idle for too long.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (var (mesh, entry) in _entries)
            if (_frame - entry.LastUsed > IdleFramesBeforeFree) _expired.Add(mesh);
        foreach (var mesh in _expired)
        {
            unload(_entries[mesh].Handle);
            _entries.Remove(mesh);
        }
        _expired.Clear();
    }

    public void Clear()
    {
        foreach (var entry in _entries.Values) unload(entry.Handle);
        _entries.Clear();
    }

    private THandle Upload(Mesh mesh)
    {
        Uploads++;
        return upload(mesh);
    }

    private sealed class Entry
    {
        public required THandle Handle;
        public int Version;
        public int LastUsed;
    }
}
