using System.Globalization;
using System.Runtime.CompilerServices;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>
/// The plugin layer's logger. Every line names the calling class and method and goes to the native
/// log printer; the debug flag only switches the debug dumps. The caller is taken from the call site:
/// the class is the file's name up to its first dot (one type a file, partial files "Type.Concern.cs").
/// </summary>
public static partial class Debug
{
    private const string LineHead = "{0}->{1}->{2}->>";
    private const string NotFound = "NotFound";

    public static string prefix = "QVLogs";

#if DEBUG
    public static bool DebugLogEnabled { get; set; } = true;
#else
    public static bool DebugLogEnabled { get; set; }
#endif

    public static bool IsEditor { get; set; }

    /// <summary>Writes the text itself; it is never read as a format.</summary>
    public static void Log(string? message, [CallerMemberName] string method = "", [CallerFilePath] string file = "") =>
        Log_Internal(ClassOf(file), method, "{0}", [message ?? ""]);

    public static void LogFormat(string format, object?[]? args, [CallerMemberName] string method = "", [CallerFilePath] string file = "") =>
        Log_Internal(ClassOf(file), method, format, args);

    /// <summary>As <see cref="LogFormat"/>; plain texts pass no arguments.</summary>
    public static void LogImportant(string format, object?[]? args = null, [CallerMemberName] string method = "", [CallerFilePath] string file = "") =>
        Log_Internal(ClassOf(file), method, format, args ?? []);

    public static void LogException(Exception e, [CallerMemberName] string method = "", [CallerFilePath] string file = "") =>
        Log_Internal(ClassOf(file), method, "Exception:{0}", [e.Message]);

    public static void Log_Internal(string? className, string? methodName, string? format, object?[]? args)
    {
        string line;
        try
        {
            string head = string.Format(CultureInfo.InvariantCulture, LineHead, prefix,
                string.IsNullOrEmpty(className) ? NotFound : className,
                string.IsNullOrEmpty(methodName) ? NotFound : methodName);
            object?[] values = args ?? [""];
            line = string.Format(CultureInfo.InvariantCulture, head + (format ?? "{0}"), values);
        }
        catch (FormatException e)
        {
            line = string.Format(CultureInfo.InvariantCulture, "{0}->Exception->{1}", prefix, e.Message);
        }
        PrintLogs(line);
    }

    public static void PrintLogs(string logMessage)
    {
        try
        {
            Phone.Native?.PrintNativeLog(logMessage);
        }
        catch (Exception)
        {
            // The printer's own failures are not the caller's concern.
        }
    }

    private static string ClassOf(string filePath)
    {
        if (string.IsNullOrEmpty(filePath)) return NotFound;
        int slash = Math.Max(filePath.LastIndexOf('/'), filePath.LastIndexOf('\\'));
        string name = filePath[(slash + 1)..];
        int dot = name.IndexOf('.');
        return dot > 0 ? name[..dot] : name;
    }
}
