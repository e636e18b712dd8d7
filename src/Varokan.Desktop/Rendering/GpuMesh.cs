using System.Numerics;
using Raylib_cs;
using EngineMesh = Varokan.Engine.Graphics.Mesh;

namespace Varokan.Desktop.Rendering;

/// <summary>Copies engine meshes into Raylib meshes on the GPU.</summary>
internal static unsafe class GpuMesh
{
    public static Mesh Upload(EngineMesh source)
    {
        int n = source.Vertices.Length;
        var mesh = new Mesh(n, source.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        mesh.AllocIndices();

        var positions = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var colors = mesh.ColorsAs<Color>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        for (int i = 0; i < n; i++)
        {
            positions[i] = source.Vertices[i];
            // Missing normals point up and missing colours are white, so a bare mesh still draws.
            normals[i] = i < source.Normals.Length ? source.Normals[i] : Vector3.UnitY;
            var c = i < source.Colors.Length ? source.Colors[i] : new Varokan.Engine.Graphics.Color32(255, 255, 255);
            colors[i] = new Color(c.R, c.G, c.B, c.A);
            uvs[i] = i < source.Uv.Length ? source.Uv[i] : Vector2.Zero;
        }
        source.Indices.AsSpan(0, mesh.TriangleCount * 3).CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        // The buffers hold the vertices now; the engine mesh keeps its own arrays. The indices stay,
        // since a Raylib mesh without them is drawn as loose triangles.
        FreeVertexArrays(ref mesh);
        return mesh;
    }

    public static void Unload(Mesh mesh) => Raylib.UnloadMesh(mesh);

    private static void FreeVertexArrays(ref Mesh mesh)
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        Raylib.MemFree(mesh.TexCoords);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
        mesh.TexCoords = null;
    }
}
