/*
 * Passes each message to the registered sinks in the order they were added, on the calling thread.
 * Errors and exceptions are also counted, before any sink runs. One lock guards the sink list and
 * both increments.
 */
namespace Varokan.Engine.Diagnostics;

/// <summary>
/// The engine's console. Hosts add sinks (console, log file); tests and playtest count
/// <see cref="ExceptionCount"/> and fail on any logged exception.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<Action<LogLevel, string>> Sinks = new();

    public static int ExceptionCount { get; private set; }
    public static int ErrorCount { get; private set; }

    public static void AddSink(Action<LogLevel, string> sink)
    {
        // A sink added twice gets each message twice, and RemoveSink takes out one entry per call.
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        lock (Gate) ErrorCount++;
        Write(LogLevel.Error, message);
    }

    public static void Exception(Exception e, string? context = null)
    {
        lock (Gate) ExceptionCount++;
        Write(LogLevel.Exception, context is null ? e.ToString() : $"{context}: {e}");
    }

    private static void Write(LogLevel level, string message)
    {
        Action<LogLevel, string>[] sinks;
        // Copied so that sinks run outside the lock and may add or remove sinks themselves; such
        // changes apply from the next message.
        lock (Gate) sinks = Sinks.ToArray();
        foreach (var s in sinks) s(level, message);
    }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
