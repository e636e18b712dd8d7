/*
 * Assembles a figure's object tree and records each part in a Figure, which clips later use for
 * paths and rest poses. Build creates the joints first, then the attachments, passing each through
 * AddChild and then Register. A part can only hang from one already registered, so the order of
 * both lists matters.
 */
using System.Numerics;
using Varokan.Content.Kit.Meshes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Kit.Figures;

/// <summary>
/// Builds a jointed figure from rounded shapes: an object per joint, each drawing its own merged
/// mesh, standing on its feet at the origin and facing +z.
/// </summary>
public static partial class FigureBuilder
{
    /// <summary>The material every figure part shares, so that figures batch.</summary>
    public static readonly Material Material = new() { Name = "figure", Shader = "lit" };

    public static Figure Build(FigureDesign design)
    {
        var root = new SceneObject(design.Name);
        var figure = new Figure(root, design);
        var body = new Proportions(design);
        var meshes = JointMeshes(design, body);

        // Parents have to come before their children in the tree, or figure[parent] throws. Paths
        // leave out the root: a top joint is just its name, and a child adds "/" and its own.
        foreach (var (joint, parent) in Joints.Tree)
        {
            var parentTransform = parent is null ? root.Transform : figure[parent];
            var position = body.JointPosition(joint);
            var obj = AddChild(parentTransform, joint, position, Vector3.Zero, meshes.GetValueOrDefault(joint), design.Name);
            figure.Register(joint, obj.Transform, parent is null ? joint : figure.PathOf(parent) + "/" + joint, position, Vector3.Zero);
        }
        // Relies on JointMeshes giving the hips a mesh, since only then does the object have a
        // renderer.
        if (figure.Has(Joints.Hips)) figure[Joints.Hips].SceneObject.GetComponent<MeshRenderer>()!.CastsShadow = true;

        foreach (var a in design.Attachments)
        {
            var obj = AddChild(figure[a.Parent], a.Name, a.Position, a.Rotation, a.Part, design.Name);
            // Registering straight away lets a later attachment hang from this one. A name already
            // in use would replace that part's entry.
            figure.Register(a.Name, obj.Transform, figure.PathOf(a.Parent) + "/" + a.Name, a.Position, a.Rotation);
        }
        return figure;
    }

    private static SceneObject AddChild(Transform parent, string name, Vector3 position, Vector3 rotation, MeshPart? part, string figureName)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPose: false);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalEulerAngles = rotation;
        // A part with nothing to draw still gets its object, so clips can move it and children can
        // hang from it.
        if (part is not null && part.TriangleCount > 0)
        {
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.Mesh = new MeshBuilder().Add(part).BuildOne($"{figureName}.{name}");
            renderer.Material = Material;
        }
        return obj;
    }
}
