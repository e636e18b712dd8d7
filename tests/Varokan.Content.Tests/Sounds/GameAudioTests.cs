using System.Reflection;
using Varokan.Content.Kit.Sound;
using Varokan.Content.Sounds;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Audio;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Sounds;

/// <summary>The shipped sound: every slot of the sound component holds its own clean clip, and every tune loops seamlessly.</summary>
[Collection(BootCollection.Name)]
public sealed class GameAudioTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-sound-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Every clip slot of the main scene's sound component, by field name.</summary>
    private List<(string Slot, AudioClip? Clip)> Slots()
    {
        using var host = new HeadlessHost(new WorldOptions { DataFolder = folder, AssetFolder = folder });
        AudioManager? manager = null;
        host.Load("Sound", _ => manager = GameAudio.Manager().GetComponent<AudioManager>());
        var slots = new List<(string, AudioClip?)>();
        foreach (var field in typeof(AudioManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // The tune now playing is bookkeeping, not a slot.
            if (field.Name == nameof(AudioManager._playingClip)) continue;
            if (field.FieldType == typeof(AudioClip)) slots.Add((field.Name, (AudioClip?)field.GetValue(manager)));
            else if (field.FieldType == typeof(AudioClip[]))
            {
                var clips = (AudioClip?[])field.GetValue(manager)!;
                if (clips.Length == 0) slots.Add((field.Name, null));
                for (int i = 0; i < clips.Length; i++) slots.Add(($"{field.Name}[{i}]", clips[i]));
            }
        }
        return slots;
    }

    [Fact]
    public void Every_slot_holds_a_clip_of_its_own_that_neither_clips_nor_clicks()
    {
        var slots = Slots();
        Assert.True(slots.Count > 50, $"only {slots.Count} slots found");
        var empty = slots.Where(s => s.Clip is null).Select(s => s.Slot).ToList();
        Assert.True(empty.Count == 0, "no clip in: " + string.Join(", ", empty));

        // A clip in two slots means one event sounds like another.
        var shared = slots.GroupBy(s => s.Clip!).Where(g => g.Count() > 1).Select(g => string.Join("=", g.Select(s => s.Slot))).ToList();
        Assert.True(shared.Count == 0, "one clip in several slots: " + string.Join(", ", shared));

        var faults = new List<string>();
        foreach (var (slot, clip) in slots)
        {
            var samples = clip!.ToSamples();
            float peak = Mastering.Peak(samples);
            if (peak > Mastering.Ceiling + 1e-4f) faults.Add($"{slot} peaks at {peak:0.00}");
            if (peak < 0.05f) faults.Add($"{slot} is nearly silent ({peak:0.000})");
            if (MathF.Abs(samples[0]) > 0.05f) faults.Add($"{slot} starts with a click");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    [Fact]
    public void The_festival_drums_play_on_past_one_pass_of_their_loop()
    {
        using var host = new HeadlessHost(new WorldOptions { DataFolder = folder, AssetFolder = folder });
        AudioManager? manager = null;
        host.Load("Sound", scene =>
        {
            var ears = scene.Add(GameAudio.WithVoices(new SceneObject("Ears")));
            manager = scene.Add(GameAudio.Manager()).GetComponent<AudioManager>()!;
            manager.voiceHolder = ears;
        });
        host.Step();
        var drums = manager!.triggerZoneAudio!;
        drums.Clip = manager.ganeshaDrum1;
        drums.Play();
        host.Run(manager.ganeshaDrum1!.Length + 1);
        Assert.True(drums.IsPlaying, "the drums stopped after one pass while their zone still runs");
    }

    public static TheoryData<string> TuneNames => new() { "menu", "run", "boss", "flight", "pause", "drums", "drums fast" };

    private static Song Tune(string name) => name switch
    {
        "menu" => Tunes.Menu(),
        "run" => Tunes.Run(),
        "boss" => Tunes.Boss(),
        "flight" => Tunes.Flight(),
        "pause" => Tunes.Pause(),
        "drums" => Tunes.StreetDrums(second: false),
        _ => Tunes.StreetDrums(second: true),
    };

    [Theory]
    [MemberData(nameof(TuneNames))]
    public void Every_tune_loops_without_a_click(string name)
    {
        var song = Tune(name);
        var loop = song.Render(seed: 7);

        // Looped, the tune must sound as it does played on and on: the middle of three passes hears
        // the notes still ringing from the pass before, just as the loop's start must.
        var wrapped = song.Mix(seed: 7, repeats: 1, wrap: true);
        var playedOn = song.Mix(seed: 7, repeats: 3, wrap: false);
        float worst = 0;
        for (int i = 0; i < wrapped.Length; i++) worst = MathF.Max(worst, MathF.Abs(wrapped[i] - playedOn[wrapped.Length + i]));
        Assert.True(worst < 1e-4f, $"the loop differs from continuous play by {worst}");

        // The join from the last sample back to the first is no bigger a step than the tune takes anywhere inside.
        float largestStep = 0;
        for (int i = 1; i < loop.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(loop[i] - loop[i - 1]));
        Assert.True(MathF.Abs(loop[0] - loop[^1]) <= largestStep, $"the join steps by {MathF.Abs(loop[0] - loop[^1])}, more than any step inside ({largestStep})");
        Assert.InRange(Mastering.Peak(loop), 0.3f, Mastering.Ceiling + 1e-4f);
        if (!name.StartsWith("drums", StringComparison.Ordinal)) Assert.True(song.Bars >= 16, $"{name} has {song.Bars} bars");
    }
}
