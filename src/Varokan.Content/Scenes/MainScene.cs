using Varokan.Content.Data;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Content.Scenes;

/// <summary>The main scene, loaded by the splash at build position 4: the profile, the texts, the run and its screens.</summary>
public static class MainScene
{
    public const string Name = "MainScene";
    public const int BuildIndex = LoadMainSceneFromSplash.MainSceneBuildIndex;

    public static readonly SceneDefinition Definition = new(Name, BuildIndex, Build);

    private static void Build(SceneBuilder scene)
    {
        scene.Add(SaveDataObjects.Build());
        scene.Add("LocalizationXML").AddComponent<LocalizationXML>();
        // TODO: the intro street, the hero, the world generator and the screens join here as their builders land.
    }
}
