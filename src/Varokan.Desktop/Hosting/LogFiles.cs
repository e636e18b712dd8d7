using System.Globalization;
using Varokan.Engine.Diagnostics;

namespace Varokan.Desktop.Hosting;

/// <summary>
/// The log in the data folder ("varokan.log", the previous run's kept beside it), and the crash
/// report that a fatal error leaves there.
/// </summary>
internal sealed class LogFiles : IDisposable
{
    public const string LogName = "varokan.log";
    public const string PreviousLogName = "varokan.previous.log";
    private const long MaxLogBytes = 4 * 1024 * 1024;

    private readonly StreamWriter _writer;
    private readonly object _gate = new();
    private bool _closed;

    public LogFiles(string dataFolder)
    {
        var path = Path.Combine(dataFolder, LogName);
        if (File.Exists(path)) File.Move(path, Path.Combine(dataFolder, PreviousLogName), overwrite: true);
        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        Log.AddSink(Write);
    }

    private void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_closed || _writer.BaseStream.Length > MaxLogBytes) return; // a runaway loop must not fill the disk
            _writer.Write(Stamp());
            _writer.Write(' ');
            _writer.Write(level.ToString());
            _writer.Write(": ");
            _writer.WriteLine(message);
        }
    }

    /// <summary>Writes a crash report and returns its path.</summary>
    public static string WriteCrashReport(string dataFolder, Exception error)
    {
        Directory.CreateDirectory(dataFolder);
        var path = Path.Combine(dataFolder, "crash-" + Stamp().Replace(':', '-') + ".log");
        File.WriteAllText(path, $"Varokan stopped on an error at {Stamp()}.{Environment.NewLine}{error}{Environment.NewLine}");
        return path;
    }

    // The host's files are stamped with the real wall clock, not the game's (which tests move).
    private static string Stamp() => DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);

    public void Dispose()
    {
        lock (_gate)
        {
            _closed = true;
            _writer.Dispose();
        }
    }
}
