using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.StandIns.Device;

/// <summary>
/// Draws the phone's start-up picture in the window while the Java side shows it: over every
/// screen and under the toasts, filling the screen as a phone's full-screen picture does, from the
/// bytes the game handed over. It takes no touches.
/// </summary>
public sealed class StartUpPicture : Behaviour
{
    public const string ObjectName = "StartUpPicture";
    private const int PictureDepth = 10_000; // under the toasts, which stand over everything

    private AndroidDevice? device;
    private TextureWidget? widget;
    private byte[]? decodedFrom;

    /// <summary>True while the picture is drawn.</summary>
    public bool Showing => widget is { Picture: not null, Alpha: > 0 };

    /// <summary>Puts the picture's layer in the world, kept across scenes, drawing what <paramref name="phone"/> shows.</summary>
    public static StartUpPicture Install(AndroidDevice phone)
    {
        var root = SceneObject.Create(ObjectName);
        SceneObject.KeepAcrossScenes(root);
        root.AddComponent<UiRoot>().Depth = PictureDepth;
        var layer = root.AddComponent<StartUpPicture>();
        layer.device = phone;
        var obj = new SceneObject("Picture");
        obj.Transform.SetParent(root.Transform, false);
        layer.widget = obj.AddComponent<TextureWidget>();
        layer.widget.Alpha = 0;
        return layer;
    }

    protected override void OnLateFrame()
    {
        if (device is null || widget is null) return;
        byte[]? bytes = device.IsBackgroundImageShown ? device.BackgroundImage : null;
        if (!ReferenceEquals(bytes, decodedFrom))
        {
            decodedFrom = bytes;
            // Once hidden the picture is not needed again: its pixels go with it.
            widget.Picture?.Destroy();
            widget.Picture = Texture.Decode(bytes);
        }
        widget.Alpha = widget.Picture is null ? 0 : 1;
        if (widget.Picture is { } picture) widget.Size = Cover(picture, UiRoot.CanvasSize);
    }

    // The picture's shape kept, scaled until it covers the whole screen, centred.
    private static Vector2 Cover(Texture picture, Vector2 screen)
    {
        float scale = MathF.Max(screen.X / picture.Width, screen.Y / picture.Height);
        return new Vector2(picture.Width * scale, picture.Height * scale);
    }
}
