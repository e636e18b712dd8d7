using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varokan.Desktop.Audio;

/// <summary>
/// Keeps the sound library's own complaints off the console: on a machine with no sound card
/// it prints a dozen lines while the device is looked for, and the game already says in one
/// line that it runs silent.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine: nothing will complain.
        }
    }

    // The handler is declared with a variable argument list; the fixed ones are all it needs to ignore them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
