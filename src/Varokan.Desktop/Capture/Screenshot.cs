using Raylib_cs;

namespace Varokan.Desktop.Capture;

/// <summary>Saves a drawn picture as a PNG file.</summary>
internal static class Screenshot
{
    public static void Save(RenderTexture2D picture, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromTexture(picture.Texture);
        Raylib.ImageFlipVertical(ref image); // render textures are stored bottom-up
        // Blending leaves partial alpha in the picture, which is not transparency: save it opaque.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved) throw new IOException($"The screenshot could not be written to {path}.");
    }
}
