using System.Runtime.InteropServices;

namespace Varokan.Desktop.Hosting;

/// <summary>
/// Keeps the C allocator of Linux from holding on to freed memory. By default it moves the size
/// from which it maps a block of its own up to the largest such block freed so far: after the
/// launch has freed a few big pictures and buffers, every block below that size (textures and
/// buffers of the software renderer, picture scratch, fonts) comes from the shared heap instead,
/// and a freed one stays resident there behind whatever was allocated after it. A fixed size keeps
/// big blocks mapped on their own, so freeing one gives its pages back at once.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's option number and its own default: blocks from 128 KiB up get their own mapping.
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 128 * 1024;

    private static int _configured;

    /// <summary>Fixes the allocator's mapping size, once a process, where the C library is glibc.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _configured, 1) == 1) return;
        try
        {
            MallOpt(MmapThresholdOption, MmapThresholdBytes);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library (musl) does without the option and manages its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
