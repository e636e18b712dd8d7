/*
 * Builds a street of scaled boxes under one root object, adds a main camera and sets the bend that
 * shaders read. Each piece goes through Add, which stretches a unit box to the wanted size and
 * takes its mesh from a cache by colour; UnitBox fills that cache the first time a colour is seen.
 * The root is handed back to the caller.
 */
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Desktop.Hosting;

/// <summary>
/// A plain street of boxes under a camera, shown until the game's content plugs in.
/// TODO: remove once Content builds the game's scenes.
/// </summary>
internal static class PlaceholderStreet
{
    /// <summary>
    /// Up must stand at right angles to the normal, since UnitBox crosses the two to find the
    /// face's right; a parallel pair would give zero and flatten the face. Hence Z as up for top
    /// and bottom.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    private static readonly string[] Walls = ["#FFB020", "#12A5A0", "#E8467C", "#FFF4DC", "#C8623C", "#58B947"];

    private static readonly Material Painted = new();
    /// <summary>
    /// Kept for the life of the process. Boxes of one colour share a mesh, so changing it changes
    /// them all: the crates and the #E8467C houses use the same one.
    /// </summary>
    private static readonly Dictionary<Color, Mesh> Boxes = new();

    public static SceneObject Build()
    {
        var root = new SceneObject("Placeholder street");
        // Short pieces, so that the bend can curve the street: it moves vertices, not faces.
        for (int i = 0; i < 34; i++)
        {
            // Pieces are 10 long and 10 apart, so they meet without gaps from z -20 to 320.
            float z = -15 + i * 10;
            Add(root, "Road", new Vector3(0, -0.5f, z), new Vector3(9, 1, 10), Color.Hex(i % 2 == 0 ? "#5B5E78" : "#55586F"), false);
            Add(root, "Pavement", new Vector3(-6.5f, -0.35f, z), new Vector3(4, 1, 10), Color.Hex("#D9C9A8"), false);
            Add(root, "Pavement", new Vector3(6.5f, -0.35f, z), new Vector3(4, 1, 10), Color.Hex("#D9C9A8"), false);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 24; i++)
            {
                // The remainder varies heights from 5 to 13 the same way on each run: for i = 1,
                // side -1 gives 5 + 7 = 12 and side 1 gives 5 + 13 % 9 = 9.
                float height = 5 + (i * 7 + (side + 1) * 3) % 9;
                var colour = Color.Hex(Walls[(i + (side + 1) * 2) % Walls.Length]);
                Add(root, "House", new Vector3(side * 12, height / 2, 4 + i * 13), new Vector3(8, height, 10), colour, false);
            }
        }
        for (int i = 0; i < 10; i++)
            Add(root, "Crate", new Vector3((i % 3 - 1) * 3f, 0.75f, 14 + i * 17), new Vector3(1.6f, 1.5f, 1.6f), Color.Hex("#E8467C"), true);

        var camera = new SceneObject("Camera");
        camera.Transform.SetParent(root.Transform);
        camera.Transform.Position = new Vector3(0, 5.5f, -9);
        camera.Transform.LocalEulerAngles = new Vector3(14, 0, 0);
        camera.AddComponent<Camera>().IsMain = true;

        // These values are set globally, not on the root, so discarding the street does not undo
        // them.
        ShaderGlobals.SetVector(WorldBend.NearCurve, new Vector4(0, -9, 0, 0));
        ShaderGlobals.SetVector(WorldBend.FarCurve, Vector4.Zero);
        return root;
    }

    private static void Add(SceneObject root, string name, Vector3 position, Vector3 size, Color colour, bool shadow)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(root.Transform);
        o.Transform.Position = position;
        o.Transform.LocalScale = size;
        var r = o.AddComponent<MeshRenderer>();
        if (!Boxes.TryGetValue(colour, out var box)) Boxes[colour] = box = UnitBox(colour);
        r.Mesh = box;
        r.Material = Painted;
        r.CastsShadow = shadow;
    }

    private static Mesh UnitBox(Color colour)
    {
        var vertices = new Vector3[24];
        var normals = new Vector3[24];
        var indices = new ushort[36];
        var c = colour.ToColor32();
        for (int f = 0; f < Faces.Length; f++)
        {
            var (n, u) = Faces[f];
            var r = Vector3.Cross(n, u); // right, as seen from in front of the face
            var centre = n * 0.5f;
            int v = f * 4;
            // Corners run clockwise seen from the front, and both triangles below keep that
            // winding; reordering them would turn the face round.
            vertices[v] = centre + (-r + u) * 0.5f;
            vertices[v + 1] = centre + (r + u) * 0.5f;
            vertices[v + 2] = centre + (r - u) * 0.5f;
            vertices[v + 3] = centre + (-r - u) * 0.5f;
            for (int k = 0; k < 4; k++) normals[v + k] = n;
            ushort[] quad = [(ushort)v, (ushort)(v + 1), (ushort)(v + 2), (ushort)v, (ushort)(v + 2), (ushort)(v + 3)];
            quad.CopyTo(indices, f * 6);
        }
        var mesh = new Mesh { Name = "Box", Vertices = vertices, Normals = normals, Colors = Enumerable.Repeat(c, 24).ToArray(), Indices = indices };
        mesh.RecalculateBounds();
        return mesh;
    }
}
