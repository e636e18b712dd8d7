/*
 * Drives a real World and records the steps at which SceneLoadCollector.Follow reports a
 * collection. The collector keeps its state between calls to Steps, so the test is one continuous
 * run across two scene loads. The class joins the WorldTests collection so that it does not run
 * beside other tests there that make the process's current world.
 */
using Varokan.Desktop.Hosting;
using Varokan.Desktop.Tests.Support;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;

namespace Varokan.Desktop.Tests.Hosting;

[Collection(WorldTests.Name)]
public sealed class SceneLoadCollectorTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("varokan-collector-").FullName;
    private readonly World _world;
    private readonly SceneLoadCollector _collector = new();

    public SceneLoadCollectorTests() =>
        _world = new World(new WorldOptions { DataFolder = _data, AssetFolder = _data, Preferences = PreferenceStore.InMemory() });

    public void Dispose()
    {
        _world.Quit();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void Each_scene_is_collected_once_after_its_first_steps_and_play_is_never_collected()
    {
        var before = Steps(10); // no scene yet: nothing to collect
        _world.LoadSceneNow(new SceneDefinition("First", 1, s => s.Add("Thing")));
        // Ten times the wait, so a collector that fired periodically would leave more than one
        // entry.
        var first = Steps(SceneLoadCollector.StepsAfterLoad * 10);
        _world.LoadSceneNow(new SceneDefinition("Second", 2, s => s.Add("Other")));
        var second = Steps(SceneLoadCollector.StepsAfterLoad * 2);

        Assert.Empty(before);
        Assert.Equal([SceneLoadCollector.StepsAfterLoad], first);
        Assert.Equal([SceneLoadCollector.StepsAfterLoad], second);
    }

    // The steps, counted from 0, after which the collector collected.
    private List<int> Steps(int count)
    {
        var collected = new List<int>();
        for (int i = 0; i < count; i++)
        {
            // Follow is asked before the step of the same index, so an entry of n means that n
            // steps had run since this call began.
            if (_collector.Follow(_world)) collected.Add(i);
            _world.Step();
        }
        return collected;
    }
}
