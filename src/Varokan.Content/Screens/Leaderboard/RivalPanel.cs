using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Leaderboard;

/// <summary>
/// The rival strip of a run for a player without a login: the next bot to overtake, with his
/// portrait and the points still missing. It slides out and back when the rival changes.
/// </summary>
public static class RivalPanel
{
    public const string DefaultRivalSprite = "bot_1";

    private static readonly Vector2 Size = new(400, 150);

    /// <summary>Where the strip rests: at the right edge, under the run's score.</summary>
    public static readonly Vector3 RestingPlace = new(UiRoot.ReferenceWidth / 2 - 215, 440, 0);

    /// <summary>
    /// A holder of the strip the size of the screen, for the run's HUD: the strip hides with the HUD whenever
    /// a screen covers the run, and the holder lets a boss fight hide it while the run still shows or hides the strip.
    /// </summary>
    public static SceneObject Build(GameManager game)
    {
        var theme = Theme.Current;
        var root = new SceneObject("RivalPanel");
        root.AddComponent<Panel>().FillParent();
        var strip = Backed("RivalStrip", PillSprite, Size, Palette.Indigo.WithAlpha(0.82f));
        strip.Transform.LocalPosition = RestingPlace;
        var (avatar, picture) = Portrait(120);
        avatar.Transform.LocalPosition = new Vector3(-Size.X / 2 + 75, 0, 0);
        Add(strip, avatar);
        var name = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize, Palette.White, new Vector2(250, 50));
        name.Transform.LocalPosition = new Vector3(60, 38, 0);
        Add(strip, name);
        var gap = Text(UiText.Literal("0"), theme.HeadingFont, theme.BodySize, Palette.Marigold, new Vector2(250, 56));
        gap.Transform.LocalPosition = new Vector3(60, -6, 0);
        Add(strip, gap);
        var caption = Text("RIVAL_TO_BEAT", theme.BodyFont, theme.SmallSize * 0.8f, Palette.Cream, new Vector2(250, 40));
        caption.Transform.LocalPosition = new Vector3(60, -48, 0);
        Add(strip, caption);
        Add(root, strip);
        strip.SetActive(false);

        game.NoLoginFriendsObject = strip;
        game.FriendScore = gap.GetComponent<Label>();
        game.botName = name.GetComponent<Label>();
        game.FriendPic = picture;
        game.FriendPanelPos = RestingPlace;
        return root;
    }

    /// <summary>
    /// A rival's portrait: the picture the game loads for him, over the default rival drawn
    /// beneath so that the frame is never empty before the first rival is loaded.
    /// </summary>
    public static (SceneObject Portrait, TextureWidget Picture) Portrait(float size)
    {
        var portrait = Icon(DefaultRivalSprite, size);
        portrait.Name = "RivalPortrait";
        var picture = new SceneObject("RivalPicture");
        var widget = picture.AddComponent<TextureWidget>();
        widget.Size = new Vector2(size, size);
        Add(portrait, picture);
        return (portrait, widget);
    }
}
