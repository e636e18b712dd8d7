using Varokan.Engine.Diagnostics;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;

namespace Varokan.Engine.Tests.Support;

/// <summary>A headless world in a scratch data folder, with the log and a journal of steps captured.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly Action<LogLevel, string> _sink;

    public TestWorld(Action<SceneBuilder>? build = null, PreferenceStore? prefs = null, bool online = true,
        HttpMessageHandler? http = null)
    {
        DataFolder = Directory.CreateTempSubdirectory("varokan-test-").FullName;
        Journal.Clear();
        _sink = (level, text) =>
        {
            if (level >= LogLevel.Error) Errors.Add(text);
        };
        Log.AddSink(_sink);
        Host = new HeadlessHost(new WorldOptions
        {
            DataFolder = DataFolder,
            AssetFolder = Path.Combine(DataFolder, "assets"),
            Preferences = prefs ?? PreferenceStore.InMemory(),
            Online = online,
            HttpHandler = http,
        });
        if (build is not null) Host.Load("Test", build);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public string DataFolder { get; }

    /// <summary>Errors and exceptions logged while the world ran.</summary>
    public List<string> Errors { get; } = new();

    public void Step(int steps = 1) => Host.Step(steps);

    /// <summary>A live root object in the test scene.</summary>
    public SceneObject Spawn(string name) => SceneObject.Create(name);

    public void Dispose()
    {
        Host.Quit();
        Log.RemoveSink(_sink);
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A child process may still hold a file; the temp folder is cleaned by the system.
        }
    }
}
