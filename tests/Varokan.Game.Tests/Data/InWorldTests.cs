/*
 * Drives components through a HeadlessHost, so that scene loads, steps, focus changes and quitting
 * reach them through the world and not by direct calls. The base constructor runs first and
 * installs an in-memory profile; this class then creates the host on a temporary folder of its
 * own. Dispose quits the host before it deletes that folder.
 */
using Varokan.Content.Data;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;

namespace Varokan.Game.Tests.Data;

/// <summary>The save data and the singleton base inside a running headless world.</summary>
public sealed class InWorldTests : ProfileTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-data-").FullName;
    private readonly HeadlessHost _host;

    public InWorldTests()
    {
        _host = new HeadlessHost(new WorldOptions { DataFolder = _folder, AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets") });
        SaveSecrets.Current = new SaveSecrets { password = OldPassword, signingKey = "Jefe" };
    }

    /// <summary>
    /// Opens a second store from the file, so assertions on it see what was written out and not
    /// values held only in memory.
    /// </summary>
    private PreferenceStore OnDisk() => PreferenceStore.Open(Path.Combine(_folder, PreferenceStore.FileName));

    [Fact]
    public void The_scene_object_starts_the_profile_and_focus_loss_puts_it_on_disk()
    {
        _host.Load("Main", b => b.Add(SaveDataObjects.Build()));
        _host.Step();
        var dm = DataManager.instance!;
        Assert.Equal(1, Prefs.GetInt("FirstTimeLaunch", 0));
        Assert.NotEmpty(dm.m_mileStone_AdonsDataList);

        dm.NextFriendsScore = 4200;
        _host.Focus(false);

        Assert.Equal(4200, OnDisk().GetInt("NextFriendsScore", 0));
        // The revive count is stored as text, hence GetString where the score uses GetInt.
        Assert.Equal("5", OnDisk().GetString("reviveCount", ""));
        Assert.False(Logged("Exception: "));
    }

    [Fact]
    public void A_singleton_is_created_once_kept_across_scenes_and_refused_after_a_destruction()
    {
        // The scene is empty, so the first read of Instance has to create the object itself.
        _host.Load("First", _ => { });
        var probe = Probe.Instance!;
        Assert.Same(probe, Probe.Instance);
        Assert.Equal("(singleton) " + typeof(Probe).FullName, probe.Name);

        _host.Load("Second", _ => { });
        Assert.Same(probe, Probe.Instance);

        // After the destruction and a step, Instance has to give null and log a message, not
        // create a replacement as the first read did.
        SceneObject.Destroy(probe.SceneObject);
        _host.Step();
        Assert.Null(Probe.Instance);
        Assert.True(Logged("already destroyed on application quit"));
    }

    [Fact]
    public void Two_singletons_in_a_scene_are_reported_and_the_first_is_used()
    {
        _host.Load("Twice", b =>
        {
            b.Add("A").AddComponent<Twin>();
            b.Add("B").AddComponent<Twin>();
        });

        var found = Twin.Instance;

        Assert.Equal("A", found!.Name);
        Assert.True(Logged("there should never be more than 1 singleton"));
    }

    public override void Dispose()
    {
        _host.Quit();
        base.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Statics of a generic base exist once per type argument, so destroying Probe leaves nothing
    /// behind that Twin could see.
    /// </summary>
    public sealed class Probe : MBSingleton<Probe>
    {
    }

    public sealed class Twin : MBSingleton<Twin>
    {
    }
}
