using System.Runtime.InteropServices;

namespace Varokan.Desktop.Window;

/// <summary>What OpenGL says it runs on; Raylib keeps this to its log.</summary>
internal static partial class GraphicsDevice
{
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;
    private const uint GlDepthBufferBit = 0x100;

    /// <summary>The renderer's name, such as "llvmpipe (LLVM 19.1.7, 256 bits)", or "" when unknown.</summary>
    public static string RendererName() => Query(GlRenderer);

    public static string VendorName() => Query(GlVendor);

    /// <summary>True for Mesa's software rasterisers, which draw on the processor.</summary>
    public static bool IsSoftware(string rendererName) =>
        rendererName.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || rendererName.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || rendererName.Contains("swrast", StringComparison.OrdinalIgnoreCase)
        || rendererName.Contains("software rasterizer", StringComparison.OrdinalIgnoreCase);

    /// <summary>Clears the depth of the picture being drawn, so that a later camera draws over an earlier one.</summary>
    public static void ClearDepth()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive(); // what is batched belongs to the earlier camera
        Clear(GlDepthBufferBit);
    }

    private static string Query(uint name)
    {
        if (!OperatingSystem.IsLinux()) return "";
        try
        {
            return Marshal.PtrToStringUTF8(GetString(name)) ?? "";
        }
        catch (DllNotFoundException)
        {
            return "";
        }
    }

    // The window's context is current on this thread, so the system's OpenGL answers for it.
    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void Clear(uint mask);
}
