/*
 * Builds scene objects from a mesh, a trigger box and a flat shadow for the obstacle, pickup and
 * platform code. BlobShadow runs through Object and Child itself, so a change to either reaches
 * shadows too. Shadow meshes sit in one static table shared by callers.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Streets;

/// <summary>Small helpers that turn a mesh into a piece object with its renderer, trigger and shadow.</summary>
public static class PieceFactory
{
    private static readonly Dictionary<(float, float), Mesh> ShadowMeshes = new();

    public static SceneObject Object(string name, Mesh? mesh, Material? material = null, bool castsShadow = true)
    {
        var o = new SceneObject(name);
        // Without a mesh there is no renderer, and material and castsShadow are ignored.
        if (mesh is null) return o;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material ?? StreetMaterials.Solid;
        r.CastsShadow = castsShadow;
        return o;
    }

    /// <summary>
    /// Returns the child, not the parent, so the caller can go on to set it up.
    /// </summary>
    public static SceneObject Child(SceneObject parent, SceneObject child, Vector3 localPosition)
    {
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public static BoxCollider Trigger(SceneObject o, Vector3 centre, Vector3 size, int layer)
    {
        // The layer goes on the whole object, replacing any set before.
        o.Layer = layer;
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = centre;
        box.Size = size;
        return box;
    }

    /// <summary>A soft dark ellipse under the piece, named so that obstacles can switch it by quality.</summary>
    public static void BlobShadow(SceneObject parent, float width, float depth)
    {
        // Keyed by exact size, so equal footprints share one mesh.
        if (!ShadowMeshes.TryGetValue((width, depth), out var mesh))
        {
            mesh = new MeshBuilder()
                .Add(Shapes.Disc(0.5f, 20).Scaled(new Vector3(width * 1.15f, 1, depth * 1.15f)), Palette.Ink with { A = 0.35f })
                .BuildOne("BlobShadow");
            ShadowMeshes[(width, depth)] = mesh;
        }
        Child(parent, Object("Plane", mesh, StreetMaterials.Shadow, castsShadow: false), new Vector3(0, 0.03f, 0));
    }
}
