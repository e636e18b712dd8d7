using Varokan.Content.Sounds;
using Varokan.Engine.Audio;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

/// <summary>What a test scene needs to be heard: the main camera with the voices the game puts on it, and the sound component.</summary>
internal static class SoundStage
{
    /// <summary>Adds both; <paramref name="voices"/> gets the camera's voices in the order the sound component takes them.</summary>
    public static AudioManager Add(SceneBuilder scene, List<Voice> voices)
    {
        var camera = scene.Add("Camera");
        camera.AddComponent<Camera>().IsMain = true;
        GameAudio.WithVoices(camera).GetComponents(voices);
        return scene.Add("AudioManager").AddComponent<AudioManager>();
    }
}
