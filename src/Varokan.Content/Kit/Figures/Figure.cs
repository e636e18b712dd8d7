using System.Numerics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Kit.Figures;

/// <summary>
/// A built figure: its root object and, for every joint and attachment, the transform, the path
/// from the root that clips address it by, and its rest pose.
/// </summary>
public sealed class Figure
{
    private readonly Dictionary<string, Transform> _parts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _paths = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Vector3 Position, Vector3 Rotation)> _rest = new(StringComparer.Ordinal);

    internal Figure(SceneObject root, FigureDesign design)
    {
        Root = root;
        Design = design;
    }

    public SceneObject Root { get; }

    public FigureDesign Design { get; }

    public float Height => Design.Height;

    public IEnumerable<string> Parts => _parts.Keys;

    public Transform this[string part] =>
        _parts.TryGetValue(part, out var t) ? t : throw new KeyNotFoundException($"{Design.Name} has no part '{part}'.");

    public bool Has(string part) => _parts.ContainsKey(part);

    /// <summary>Slash-separated path from the root, as clips name their curves.</summary>
    public string PathOf(string part) =>
        _paths.TryGetValue(part, out var p) ? p : throw new KeyNotFoundException($"{Design.Name} has no part '{part}'.");

    public Vector3 RestPosition(string part) => _rest[part].Position;

    /// <summary>Rest rotation as Euler degrees, as built (not wrapped to 0..360).</summary>
    public Vector3 RestRotation(string part) => _rest[part].Rotation;

    internal void Register(string part, Transform transform, string path, Vector3 position, Vector3 rotation)
    {
        _parts[part] = transform;
        _paths[part] = path;
        _rest[part] = (position, rotation);
    }
}
