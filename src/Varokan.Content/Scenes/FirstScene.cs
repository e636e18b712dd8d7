using Varokan.Engine.Scenes;
using Varokan.Game.Plugins;

namespace Varokan.Content.Scenes;

/// <summary>
/// The first scene of the build: the plugin start-up and nothing else. It has no logo holder, so
/// the start-up picture shows at the first resume without a 4 s wait.
/// </summary>
public static class FirstScene
{
    public const string Name = "Boot";
    public const int BuildIndex = 0;

    public static readonly SceneDefinition Definition = new(Name, BuildIndex, Build);

    private static void Build(SceneBuilder scene)
    {
        // The start-up screens come before the game picks its language's fonts: their headings take the heavy weight meanwhile.
        GameFonts.PointHeadings();
        scene.Add("QVPermissionPlugin").AddComponent<QVPermissionPlugin>();
    }
}
