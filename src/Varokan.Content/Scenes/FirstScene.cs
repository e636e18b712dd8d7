using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Plugins;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Scenes;

/// <summary>
/// The first scene of the build: the plugin start-up and the studio's logo, which the start-up
/// shows for its first seconds before the start-up picture.
/// </summary>
public static class FirstScene
{
    public const string Name = "Boot";
    public const int BuildIndex = 0;
    public const string LogoName = "StudioLogo";
    public const string StudioName = "Quorvane Games";
    private const string LogoSprite = "studio_logo";
    private const float EmblemSize = 520;
    private const float WordmarkSize = 120;

    public static readonly SceneDefinition Definition = new(Name, BuildIndex, Build);

    private static void Build(SceneBuilder scene)
    {
        // The start-up screens come before the game picks its language's fonts: their headings take the heavy weight meanwhile.
        GameFonts.PointHeadings();
        var plugin = scene.Add("QVPermissionPlugin").AddComponent<QVPermissionPlugin>();
        var logo = scene.Add(Logo());
        // The start-up shows it on the app's first resume and hides it again.
        logo.SetActive(false);
        plugin.texturesHolder = logo;
    }

    private static SceneObject Logo()
    {
        var root = new SceneObject(LogoName);
        root.AddComponent<UiRoot>();
        var ground = Sliced(BlankSprite, UiRoot.CanvasSize, Palette.Cream);
        ground.Name = "Ground";
        var sprite = ground.GetComponent<Sprite>()!;
        sprite.Fill = SpriteFill.Simple;
        sprite.Anchor = WidgetAnchor.Stretch();
        Add(root, ground);
        Add(root, Pin(Icon(LogoSprite, EmblemSize), new Vector2(0.5f, 0.5f), new Vector2(0, 140)));
        var wordmark = Text(StudioName, Theme.Current.HeadingFont, WordmarkSize, Palette.Indigo, new Vector2(UiRoot.ReferenceWidth - 120, WordmarkSize * 1.3f));
        var label = wordmark.GetComponent<Label>()!;
        label.Outline = Palette.Marigold;
        label.OutlineWidth = 8;
        label.Wrap = false;
        Add(root, Pin(wordmark, new Vector2(0.5f, 0.5f), new Vector2(0, 140 - EmblemSize / 2 - WordmarkSize)));
        return root;
    }
}
