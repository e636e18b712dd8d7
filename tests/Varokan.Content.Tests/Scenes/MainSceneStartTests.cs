using Varokan.Content.Tests.Screens;
using Varokan.Engine.Diagnostics;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The whole shipped main scene, as every subsystem adds its part to it, reached from the first scene headless.</summary>
[Collection(BootCollection.Name)]
public sealed class MainSceneStartTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_main_scene_reaches_the_menu_without_an_exception_and_its_first_stretch_counts_every_template(bool tutorial)
    {
        var thrown = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level == LogLevel.Exception) thrown.Add(message);
        }
        Log.AddSink(Listen);
        Assert.True(launch.ReachMenu(tutorial), "The menu never showed");
        launch.Host.Step(30);
        Log.RemoveSink(Listen);
        Assert.True(thrown.Count == 0, string.Join("\n", thrown));

        // Templates added to the pools after the street was made (the boss's shots) are in the
        // prebuilt first stretch's history too, or loading it runs off its arrays.
        var pools = InfiniteObjectManager.instance!;
        var record = pools.startupObjects!.Build().GetComponent<InfiniteObjectPersistence>()!;
        Assert.Equal(3 * pools.getTotalObjectCount(), record.objectSpawnIndex.Length);
    }

    public void Dispose() => launch.Dispose();
}
