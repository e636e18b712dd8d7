using Varokan.Content.Sounds;
using Varokan.Engine.Audio;
using Varokan.Engine.Graphics;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

/// <summary>
/// A sound test's headless world over a data folder of its own, heard through the main camera's voices
/// as the game puts them on it; the folder goes when the test ends.
/// </summary>
public abstract class SoundTest : IDisposable
{
    protected readonly string folder;
    protected readonly HeadlessHost host;

    /// <summary>The camera's voices, in the order the sound component takes them.</summary>
    protected readonly List<Voice> voices = new();

    protected SoundTest(string name)
    {
        folder = Directory.CreateTempSubdirectory($"varokan-{name}-").FullName;
        host = new HeadlessHost(new WorldOptions { DataFolder = folder, AssetFolder = folder });
    }

    protected static AudioManager Audio => AudioManager.instance!;

    /// <summary>A silent clip; its name tells a test which clip a voice plays.</summary>
    protected static AudioClip Tone(string name, float seconds = 1) => new(name, new float[(int)(seconds * 8000)], 8000);

    /// <summary>Adds the listening camera and the sound component to a scene being built.</summary>
    protected AudioManager AddSound(SceneBuilder scene)
    {
        var camera = scene.Add("Camera");
        camera.AddComponent<Camera>().IsMain = true;
        GameAudio.WithVoices(camera).GetComponents(voices);
        return scene.Add("AudioManager").AddComponent<AudioManager>();
    }

    /// <summary>Puts back what the test left in static state, once the world is gone.</summary>
    protected virtual void AfterWorld() { }

    public void Dispose()
    {
        host.Dispose();
        AudioManager.instance = null;
        AfterWorld();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
