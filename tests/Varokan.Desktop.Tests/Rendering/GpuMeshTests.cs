using System.Numerics;
using Varokan.Desktop.Rendering;
using Varokan.Desktop.Tests.Support;
using EngineMesh = Varokan.Engine.Graphics.Mesh;

namespace Varokan.Desktop.Tests.Rendering;

[Collection(WindowTests.Name)]
public sealed class GpuMeshTests
{
    [NeedsDisplayFact]
    public unsafe void An_uploaded_mesh_keeps_only_its_indices_out_of_the_buffers()
    {
        var source = new EngineMesh
        {
            Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Indices = [0, 1, 2],
        };

        var mesh = GpuMesh.Upload(source);
        try
        {
            // A second copy of every vertex beside the GPU's would be held for as long as the mesh is drawn.
            Assert.True(mesh.VaoId != 0);
            Assert.True(mesh.Vertices == null && mesh.Normals == null && mesh.Colors == null && mesh.TexCoords == null);
            // Without its indices Raylib draws a mesh as loose triangles.
            Assert.True(mesh.Indices != null);
            Assert.Equal(new ushort[] { 0, 1, 2 }, new ReadOnlySpan<ushort>(mesh.Indices, 3).ToArray());
        }
        finally
        {
            GpuMesh.Unload(mesh);
        }
    }
}
