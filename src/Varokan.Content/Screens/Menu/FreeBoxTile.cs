using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Menu;

/// <summary>
/// The free-box tile's two faces. While the box is free: the box bobbing over turning rays, and a rose ribbon in
/// the caption's place that says "free now". While it is locked: a padlock over the time left,
/// under the tile's own caption.
/// </summary>
public static class FreeBoxTile
{
    public const string FreeNowText = "MENU_BOX_FREE_NOW";
    public const string LockIcon = "icon_lock", RaysSprite = "box_rays";

    private const float Inset = 10;

    private const float LockSize = 64, LockY = 48, TimerY = 2;
    private const float BobScale = 1.1f, BobSeconds = 0.55f, RaysSeconds = 8;

    public static MysteryBoxTimer Attach(SceneObject tile)
    {
        var theme = Theme.Current;
        var face = tile.Transform.Find("Face")!.SceneObject;
        var size = tile.GetComponent<Widget>()!.Size;
        var timer = tile.AddComponent<MysteryBoxTimer>();

        // The box and its rays: shown only while the box is free.
        var boxIcon = FindIcon(face, MainMenuScreen.BoxIcon);
        var rays = Icon(RaysSprite, size.X * 0.74f);
        rays.Name = "BoxRays";
        rays.GetComponent<Sprite>()!.Color = Palette.Marigold;
        rays.Transform.LocalPosition = boxIcon.Transform.LocalPosition;
        Add(face, rays);
        // Over the face's background, under the box.
        rays.Transform.SetSiblingIndex(boxIcon.Transform.GetSiblingIndex());
        var turn = rays.AddComponent<TweenRotation>();
        (turn.From, turn.To, turn.Duration, turn.Style, turn.Easing, turn.RealTime) =
            (Vector3.Zero, new Vector3(0, 0, 360), RaysSeconds, TweenStyle.Loop, Easing.Linear, true);
        var bob = boxIcon.AddComponent<TweenScale>();
        (bob.From, bob.To, bob.Duration, bob.Style, bob.RealTime) = (Vector3.One, new Vector3(BobScale), BobSeconds, TweenStyle.PingPong, true);
        (timer.safeBoxMesh, timer.box, timer.boxVFX) = (boxIcon, bob, rays);

        // The lock: a padlock over the time left, in the box's place.
        var padlock = Icon(LockIcon, LockSize);
        padlock.Name = "BoxLock";
        padlock.Transform.LocalPosition = new Vector3(0, LockY, 0);
        Add(face, padlock);
        var left = Text(UiText.Literal("0:00:00"), theme.HeadingFont, theme.SmallSize * 1.15f, theme.Ink, new Vector2(size.X - 2 * Inset, theme.SmallSize * 1.4f));
        left.Name = "BoxTimeLeft";
        var leftLabel = left.GetComponent<Label>()!;
        (leftLabel.Wrap, leftLabel.Overflow) = (false, LabelOverflow.ShrinkContent);
        left.Transform.LocalPosition = new Vector3(0, TimerY, 0);
        Add(face, left);
        var caption = face.GetComponentInChildren<Label>()!;
        (timer._LockBG, timer._Timer, timer._label) = (padlock.GetComponent<Sprite>(), leftLabel, caption);

        // The call-out, in the caption's place while the box is free. It fits its ribbon in either language, so it
        // stands still in the middle: at a speed of 0 the timer's marquee leaves it where it is.
        var call = TileRibbon.Call(tile, "FreeNow", FreeNowText);
        timer._scrollSpeed = 0;
        (timer._Notification, timer._NotificationLabel) = (call.Ribbon, call.Text);
        return timer;
    }

    private static SceneObject FindIcon(SceneObject face, string sprite)
    {
        foreach (var s in face.GetComponentsInChildren<Sprite>())
            if (s.SpriteName == sprite) return s.SceneObject;
        throw new ArgumentException($"The tile shows no {sprite}.", nameof(face));
    }
}
