/*
 * Gathers the mesh renderers and cameras that can draw in a frame by walking depth first from the
 * root objects; each Collect refills the same two lists, so their contents last only until the
 * next call.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Desktop.Rendering;

/// <summary>Walks the live objects once a frame and picks out what draws: renderers and cameras.</summary>
internal sealed class SceneCollector
{
    public List<MeshRenderer> Renderers { get; } = new(1024);
    public List<Camera> Cameras { get; } = new(4);

    public void Collect(IReadOnlyList<SceneObject> roots)
    {
        Renderers.Clear();
        Cameras.Clear();
        for (int i = 0; i < roots.Count; i++) Walk(roots[i]);
        Cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void Walk(SceneObject o)
    {
        // Returning here drops the whole subtree, so children of an inactive object are skipped
        // whatever their own flags say.
        if (!o.ActiveSelf || o.IsDestroyed || o.IsTemplate) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // DrawList.Build reads Mesh and Material without a null check, relying on this
                // pattern.
                case MeshRenderer { Enabled: true, IsDestroyed: false, Mesh.TriangleCount: > 0, Material: not null } r:
                    Renderers.Add(r);
                    break;
                case Camera { Enabled: true, IsDestroyed: false } c:
                    Cameras.Add(c);
                    break;
            }
        }
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i).SceneObject);
    }
}
