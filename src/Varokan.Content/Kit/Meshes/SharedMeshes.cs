using Varokan.Engine.Graphics;

namespace Varokan.Content.Kit.Meshes;

/// <summary>
/// Meshes built once by name and shared by every copy of a template, so that a pool filling up
/// costs no mesh work and the copies batch. Only meshes that nothing edits in place belong here;
/// what a copy changes for itself (tints, scrolling textures) lives on its own material.
/// </summary>
public static class SharedMeshes
{
    private static readonly Dictionary<string, Mesh> Built = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    /// <summary>The mesh named <paramref name="name"/>, built from <paramref name="build"/> the first time it is asked for.</summary>
    public static Mesh Get(string name, Func<MeshBuilder> build) => Get(name, build, static b => b());

    /// <summary>As <see cref="Get(string, Func{MeshBuilder})"/>, with the builder's input passed in so that it need not capture it.</summary>
    public static Mesh Get<TState>(string name, TState state, Func<TState, MeshBuilder> build)
    {
        lock (Gate)
        {
            if (!Built.TryGetValue(name, out var mesh)) Built[name] = mesh = build(state).BuildOne(name);
            return mesh;
        }
    }
}
