using Varokan.Desktop.Canvas;
using Varokan.Desktop.Rendering;
using Varokan.Desktop.Sprites;

namespace Varokan.Desktop.Hosting;

/// <summary>
/// What the window's caches hold, counted for the bench's memory figures: an atlas page's GPU copy
/// and the pixels it keeps besides, if any; a picture's pixels and its GPU copy; a mesh's vertex and
/// index buffers. A software renderer holds the GPU copies in this process too.
/// </summary>
internal readonly record struct RenderHoldings(
    int SpritePages, long SpritePageBytes,
    int GlyphPages, long GlyphPageBytes,
    int Pictures, long PictureBytes,
    int GpuMeshes, long GpuMeshVertices, long GpuMeshBytes)
{
    // Position, normal, texture coordinate and colour of a vertex as uploaded.
    private const int GpuVertexBytes = 12 + 12 + 8 + 4;

    public static RenderHoldings Of(SceneRenderer? renderer, RaylibCanvas? canvas)
    {
        var holdings = new RenderHoldings();
        if (canvas is not null)
        {
            holdings = holdings with
            {
                SpritePages = canvas.Sprites.Pages.Count,
                SpritePageBytes = Bytes(canvas.Sprites.Pages),
                GlyphPages = canvas.Glyphs.Pages.Count,
                GlyphPageBytes = Bytes(canvas.Glyphs.Pages),
            };
            foreach (var picture in canvas.Pictures.Held)
                holdings = holdings with { Pictures = holdings.Pictures + 1, PictureBytes = holdings.PictureBytes + 8L * picture.Width * picture.Height };
        }
        if (renderer is not null)
        {
            int meshes = 0;
            long vertices = 0, bytes = 0;
            foreach (var mesh in renderer.GpuMeshes)
            {
                meshes++;
                vertices += mesh.Vertices.Length;
                bytes += (long)GpuVertexBytes * mesh.Vertices.Length + 2L * mesh.Indices.Length;
            }
            holdings = holdings with { GpuMeshes = meshes, GpuMeshVertices = vertices, GpuMeshBytes = bytes };
        }
        return holdings;
    }

    private static long Bytes(IReadOnlyList<AtlasPage> pages)
    {
        long bytes = 0;
        foreach (var page in pages) bytes += (page.Bitmap is null ? 4L : 8L) * page.Width * page.Height;
        return bytes;
    }
}
