using System.Collections.Concurrent;
using Varokan.Engine.Diagnostics;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The engine's log lines written while this is open, the plugin layer's among them when its debug logging is on.</summary>
internal sealed class LoggedLines : IDisposable
{
    private readonly ConcurrentQueue<string> lines = new();

    public LoggedLines() => Log.AddSink(Note);

    private void Note(LogLevel level, string line) => lines.Enqueue(line);

    public string[] All => lines.ToArray();

    /// <summary>How many lines hold <paramref name="text"/>.</summary>
    public int Count(string text) => lines.Count(l => l.Contains(text, StringComparison.Ordinal));

    public bool Any(string text) => Count(text) > 0;

    public void Dispose() => Log.RemoveSink(Note);
}
