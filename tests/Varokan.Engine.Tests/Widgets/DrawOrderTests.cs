/*
 * Checks what a widget tree draws and where, by building it with UiFixture, calling DrawTree on
 * the root and comparing the lines a RecordingCanvas wrote. Because those lines keep call order,
 * one list comparison covers sequence, position, opacity and anything that should not have been
 * drawn. The anchor test draws only to bring the layout up to date, and then reads sizes and
 * rectangles from the widgets.
 */
using System.Numerics;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

public class DrawOrderTests
{
    [Fact]
    public void Panels_draw_by_depth_widgets_by_depth_within_them_and_invisible_ones_not_at_all()
    {
        var root = UiFixture.Root();
        var back = UiFixture.Add<Sprite>(root, "back", new Vector2(10, 10), depth: 3);
        back.SpriteName = "back";
        var front = UiFixture.Add<Sprite>(root, "front", new Vector2(10, 10), depth: 1);
        front.SpriteName = "front";
        // Raised after the sprite was added, so the order has to follow the current depth: 4 puts
        // it after back at 3, where the initial 1 would have put it before.
        front.Depth = 4;
        var popup = UiFixture.Add<Panel>(root, "popup", new Vector2(10, 10), depth: 2);
        // The card's own depth is 0, yet it is expected last, because its panel lies above the
        // sprites placed directly under the root.
        var card = UiFixture.Add<Sprite>(popup, "card", new Vector2(10, 10));
        card.SpriteName = "card";
        var faded = UiFixture.Add<Sprite>(popup, "faded", new Vector2(10, 10));
        faded.SpriteName = "faded";
        faded.Alpha = 0f;
        var hidden = UiFixture.Add<Sprite>(popup, "hidden", new Vector2(10, 10));
        hidden.SpriteName = "hidden";
        hidden.SceneObject.SetActive(false);
        popup.Alpha = 0.5f;

        var canvas = new RecordingCanvas();
        root.DrawTree(canvas);

        Assert.Equal(["sprite back -5,-5 10x10 a1", "sprite front -5,-5 10x10 a1", "sprite card -5,-5 10x10 a0.5"], canvas.Calls);
    }

    [Fact]
    public void A_picture_takes_the_place_of_the_host_texture_until_it_is_destroyed()
    {
        var root = UiFixture.Root();
        var view = UiFixture.Add<TextureWidget>(root, "preview", new Vector2(10, 10));
        view.Texture = new Graphics.TextureHandle(7, 4, 4);
        var picture = new Graphics.Texture(2, 3, new byte[2 * 3 * 4]);
        view.Picture = picture;

        var canvas = new RecordingCanvas();
        root.DrawTree(canvas);
        // Nothing resets view.Picture, so the second draw has to notice the destroyed picture and
        // fall back to handle 7.
        picture.Destroy();
        root.DrawTree(canvas);

        Assert.Equal(["picture 2x3", "texture 7"], canvas.Calls);
    }

    [Fact]
    public void Anchors_follow_the_canvas_and_the_parent()
    {
        var root = UiFixture.Root();
        var bar = UiFixture.Add<Widget>(root, "top bar", new Vector2(0, 120));
        // Both anchor corners lie on the parent's top edge, so the width stretches to the canvas's
        // 1080 while the height stays 120. With the pivot at the top, the bar hangs from y 960
        // down to 840.
        bar.Anchor = new WidgetAnchor(new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, Vector2.Zero);
        bar.Pivot = new Vector2(0.5f, 1f);
        var back = UiFixture.Add<Widget>(bar, "back", new Vector2(100, 100));
        // Pinned 70 right of the middle of the bar's left edge: x is -540 + 70 = -470, and y is
        // halfway between 840 and 960.
        back.Anchor = WidgetAnchor.Pin(new Vector2(0, 0.5f), new Vector2(70, 0));

        root.DrawTree(new RecordingCanvas());

        Assert.Equal(new Vector2(1080, 120), bar.Size);
        Assert.Equal(new Vector2(-540, 840), bar.CanvasRect.Min);
        Assert.Equal(new Vector2(-470, 900), back.CanvasRect.Center);
    }

    /// <summary>
    /// A half turn about y shows the back just as a negative x scale does. Scale 2 widens 200 to
    /// 400, and the -90 roll is reported as an angle without swapping width and height.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, "sprite wheel -100,-50 200x100 a1")]
    [InlineData(0f, 30f, 1f, "turned wheel 0,0 200x100 30")]
    [InlineData(0f, 0f, -1f, "sprite wheel -100,-50 200x100 a1 flipped")]
    [InlineData(180f, 0f, 1f, "sprite wheel -100,-50 200x100 a1 flipped")]
    [InlineData(0f, -90f, 2f, "turned wheel 0,0 400x100 -90")]
    public void A_sprite_turned_in_the_canvas_plane_is_drawn_turned_and_one_showing_its_back_flipped(
        float yaw, float roll, float scaleX, string drawn)
    {
        var root = UiFixture.Root();
        var wheel = UiFixture.Add<Sprite>(root, "wheel", new Vector2(200, 100));
        wheel.SpriteName = "wheel";
        wheel.Transform.LocalEulerAngles = new Vector3(0, yaw, roll);
        wheel.Transform.LocalScale = new Vector3(scaleX, 1, 1);

        var canvas = new RecordingCanvas();
        root.DrawTree(canvas);

        Assert.Equal([drawn], canvas.Calls);
    }
}
