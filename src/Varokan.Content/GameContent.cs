using Varokan.Content.Kit.Screens;
using Varokan.Content.Scenes;
using Varokan.Content.Screens.Boot;
using Varokan.Content.Sounds;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Content;

/// <summary>
/// Everything the game's content declares before the first scene loads: the text lookup
/// of the screen kit, and the build's scene list. Hosts call <see cref="Register"/> once and load
/// the scene it returns.
/// </summary>
public static class GameContent
{
    private static readonly SceneDefinition[] Scenes =
    [
        FirstScene.Definition, QualityCheckScene.Definition, LegalPermissionsScene.Definition, SplashScene.Definition, MainScene.Definition,
    ];

    /// <summary>Registers the game's content, starts rendering its sounds and returns the first scene of the build.</summary>
    public static SceneDefinition Register()
    {
        UiText.Lookup = LocalText;
        foreach (var scene in Scenes) SceneManager.Register(scene);
        GameAudio.RenderAhead();
        return FirstScene.Definition;
    }

    // Screens are built before the main scene reads the table, so the lookup reads it on first use.
    private static string? LocalText(string labelId)
    {
        LocalizationXML.EnsureRead();
        var text = Globals.GetText(labelId);
        return text.Length > 0 ? Fix3dTextCS.hindiglyphchange(text) : null;
    }
}
