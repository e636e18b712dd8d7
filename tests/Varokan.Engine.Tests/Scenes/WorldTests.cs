/*
 * Covers the world as a whole: turning elapsed seconds into fixed steps, switching scenes at once
 * or over several frames, holding game time in the background, and quitting. Tests either feed
 * seconds to Advance or run exact steps through TestWorld, then read the static Time, SceneManager
 * and Journal state. Scene definitions are registered before the load that names them.
 */
using System.Collections;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Tests.Support;
using Varokan.Engine.Timing;

namespace Varokan.Engine.Tests.Scenes;

public class WorldTests
{
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.01, 0)]
    [InlineData(1.0 / 60, 1)]
    [InlineData(0.05, 3)]
    [InlineData(2.0, 5)]
    public void Advance_runs_whole_steps_and_catches_up_at_most_five(double seconds, int steps)
    {
        using var w = new TestWorld(_ => { });
        // Two seconds would be 120 steps at 60 a second, but five run; the zero-length call below
        // shows that the other 115 are not owed.
        Assert.Equal(steps, w.World.Advance(seconds));
        Assert.Equal(steps, Time.FrameCount);
        if (steps > 0) Assert.Equal(World.StepSeconds, Time.DeltaTime);
        // The leftover of a slow frame is dropped, not owed.
        Assert.True(w.World.Advance(0) <= 1);
    }

    [Fact]
    public void Small_elapsed_times_add_up_to_a_step()
    {
        using var w = new TestWorld(_ => { });
        Assert.Equal(0, w.World.Advance(0.01));
        // 0.02 s has built up, enough for one step of 0.0167 s with about 0.0033 s left.
        Assert.Equal(1, w.World.Advance(0.01));
        // RealSeconds counts the step that ran, not the 0.02 s handed in.
        Assert.Equal(1.0 / 60, w.World.RealSeconds, 6);
        // 0.0134 s is shorter than a step; only with the remainder does it reach about 0.0167 s.
        Assert.Equal(1, w.World.Advance(0.0134)); // the 3.3 ms left over count towards the next step
    }

    [Fact]
    public void Persistent_objects_survive_a_scene_load_and_the_rest_is_destroyed()
    {
        SceneManager.Register(new SceneDefinition("Second", 7, s => s.Add("Fresh").AddComponent<Probe>()));
        using var w = new TestWorld(s =>
        {
            s.Add("Keeper").AddComponent<Probe>();
            s.Add("Local").AddComponent<Probe>();
        });
        w.Step();
        SceneObject.KeepAcrossScenes(SceneObject.Find("Keeper")!);
        SceneManager.LoadScene(7);
        Assert.NotNull(SceneObject.Find("Local")); // not before the end of the frame

        w.Step();
        Assert.Equal("Second", SceneManager.ActiveScene!.Name);
        Assert.NotNull(SceneObject.Find("Keeper"));
        Assert.Null(SceneObject.Find("Local"));
        Assert.NotNull(SceneObject.Find("Fresh"));
        Assert.Equal("Destroy", Journal.Of("Local")[^1]);
        Assert.DoesNotContain("Destroy", Journal.Of("Keeper"));
        Assert.NotNull(SceneObject.FindFirst<Probe>());
    }

    [Fact]
    public void An_asynchronous_load_builds_over_several_frames_and_a_routine_can_wait_for_it()
    {
        SceneManager.Register(new SceneDefinition("Later", 8, s => s.Add("Arrived")));
        using var w = new TestWorld(_ => { });
        var keeper = w.Spawn("Keeper");
        // The routine runs on this object's probe, so the object must outlive the scene being
        // replaced for the routine to see the load finish.
        SceneObject.KeepAcrossScenes(keeper);
        var p = keeper.AddComponent<Probe>();
        p.RecordFrames = false;
        var progress = new List<float>();
        IEnumerator Load()
        {
            var load = SceneManager.LoadSceneAsync("Later");
            progress.Add(load.Progress);
            w.World.Post(() => progress.Add(load.Progress));
            yield return load;
            Journal.Add($"loaded@{Time.FrameCount}");
        }
        p.StartRoutine(Load());
        w.Step(5);

        Assert.Equal(0f, progress[0]);
        Assert.True(Journal.Lines.Exists(l => l.StartsWith("loaded@")), string.Join(", ", Journal.Lines));
        Assert.NotNull(SceneObject.Find("Arrived"));
        // Drops the seven characters of "loaded@" to leave the frame count at which the routine
        // resumed.
        int loadedAt = int.Parse(Journal.Lines.Find(l => l.StartsWith("loaded@"))![7..]);
        Assert.True(loadedAt >= 3, $"loaded at step {loadedAt}");
    }

    [Fact]
    public void Background_holds_game_time_and_every_live_behaviour_hears_pause_and_focus()
    {
        using var w = new TestWorld(_ => { });
        w.Spawn("A").AddComponent<Probe>().RecordFrames = false;
        var off = w.Spawn("B").AddComponent<Probe>();
        off.RecordFrames = false;
        // A disabled probe still has to hear pause and focus, which the loop at the end checks for
        // B as well as A.
        off.Enabled = false;
        w.Step(6);

        w.Host.Focus(false);
        w.Host.Pause(true);
        w.Step(60);
        // Game time stays at the first 6 steps, 6/60 = 0.1 s, while real time counts all 66.
        Assert.Equal(0.1f, Time.GameTime, 4);
        Assert.Equal(66f / 60f, Time.RealTime, 3);
        w.Host.Pause(false);
        w.Host.Focus(true);
        w.Step();
        Assert.Equal(7f / 60f, Time.GameTime, 4);

        foreach (var name in new[] { "A", "B" })
            Assert.Equal(["Focus False", "Pause True", "Pause False", "Focus True"],
                Journal.Of(name).FindAll(s => s.StartsWith("Focus") || s.StartsWith("Pause")));
    }

    [Fact]
    public void Quitting_runs_quit_disable_destroy_then_writes_the_preferences()
    {
        // The store needs a folder of its own, because TestWorld deletes its data folder when
        // disposed and the file is read after that.
        var folder = Directory.CreateTempSubdirectory("varokan-quit-").FullName;
        var store = PreferenceStore.Open(Path.Combine(folder, PreferenceStore.FileName));
        using (var w = new TestWorld(s => s.Add("A").AddComponent<Probe>().RecordFrames = false, store))
        {
            w.Step();
            Prefs.SetInt("score", 12);
            // Leaving the using block quits the host once more, so Quit has to accept a second
            // call.
            w.Host.Quit();
            Assert.Equal(["Wake", "Enable", "Start", "Quit", "Disable", "Destroy"], Journal.Of("A"));
            Assert.True(w.World.HasQuit);
        }
        // The test never flushes the store itself, so finding 12 on disk shows that quitting wrote
        // it.
        Assert.Equal(12, PreferenceStore.Open(Path.Combine(folder, PreferenceStore.FileName)).GetInt("score", 0));
        Directory.Delete(folder, true);
    }
}
