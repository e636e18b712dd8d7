using Varokan.Content.Tests.Screens;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Social;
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

    /// <summary>
    /// The singletons reached by name, from the first scene to the menu and a run's end: those the main scene
    /// places are its own, the others are made once each and carried over the scene changes, and none is
    /// reported gone or doubled on the way.
    /// </summary>
    [Fact]
    public void Each_singleton_is_the_scenes_own_or_made_once_and_kept_across_the_scenes()
    {
        var said = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (message.Contains("[Singleton]", StringComparison.Ordinal)) said.Add(message);
        }
        Log.AddSink(Listen);
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        launch.Host.Step(60);
        Touches.CloseLaunchPopups(launch.Host);
        var push = LocalPushNotification.Instance;
        EndOfRunTests.PlayToTheEndScreen(launch.Host);
        Log.RemoveSink(Listen);

        Assert.Empty(said);
        var made = World.Current.PersistentObjects.Where(o => o.Name.StartsWith("(singleton) ", StringComparison.Ordinal)).Select(o => o.Name).ToList();
        Assert.Equal(made.Distinct(), made);
        Assert.Contains("(singleton) " + typeof(LocalPushNotification).FullName, made);
        Assert.Same(push, LocalPushNotification.Instance);
        Assert.Equal("(singleton) " + typeof(GPGSManager).FullName, GPGSManager.Instance!.SceneObject.Name);
        // The roster's panel is placed in the main scene: none is made in its stead, and its arrows turn its own cards.
        Assert.DoesNotContain("(singleton) " + typeof(CharacterSelectionPanel).FullName, made);
        Finger.UseReferenceScreen();
        Finger.Tap(launch.Host, "Button.Home");
        Assert.True(launch.Host.RunUntil(() => Varokan.Game.Ui.GUIManager.instance!.mainMenuPanel is { ActiveInHierarchy: true }, 60 * 30), "Home led nowhere");
        launch.Host.Run(2f); // the login gift's popup greets the player back
        Touches.CloseLaunchPopups(launch.Host);
        Finger.Tap(launch.Host, "Button.MENU_CHARACTERS");
        launch.Host.Run(1f);
        Finger.Tap(launch.Host, "Button.RosterRight");
        var roster = CharacterSelectionPanel.Instance!;
        Assert.Equal(MorvaniManager.Character.MORVANI_WARRIOR, roster.CurrentCharIndex);
        Assert.Equal("Warrior Morvani", roster.m_CharName!.Text);
        Assert.DoesNotContain(roster.SceneObject.Transform.Root.SceneObject, World.Current.PersistentObjects);
    }

    public void Dispose() => launch.Dispose();
}
