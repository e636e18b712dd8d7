using Varokan.Engine.Graphics;

namespace Varokan.Engine.Widgets;

/// <summary>
/// Shows 3D objects on a screen: the host renders <see cref="Camera"/> (which sees only the
/// model's layer) into a texture of <see cref="RenderWidth"/> x <see cref="RenderHeight"/> pixels,
/// stores its handle in <see cref="Texture"/>, and the widget draws that texture in its rectangle.
/// </summary>
public sealed class ModelView : Widget
{
    private Camera? _camera;

    /// <summary>The camera whose picture this view shows; it then draws only here, never on the screen itself.</summary>
    public Camera? Camera
    {
        get => _camera;
        set
        {
            if (_camera is not null) _camera.ShowsOnWidget = false;
            _camera = value;
            if (value is not null) value.ShowsOnWidget = true;
        }
    }

    public int RenderWidth { get; set; } = 512;

    public int RenderHeight { get; set; } = 512;

    /// <summary>Set by the host after each render; invalid until the first.</summary>
    public TextureHandle Texture { get; set; }

    private static readonly List<ModelView> LiveViews = new();

    /// <summary>Model views on active objects, for the host to render.</summary>
    public static IReadOnlyList<ModelView> Live => LiveViews;

    internal static void ForgetLive() => LiveViews.Clear();

    protected internal override void Draw(ICanvas2D canvas)
    {
        if (!Texture.IsValid) return;
        var r = CanvasRect;
        canvas.DrawTexture(Texture, r.Min, r.Size, Tint);
    }

    protected internal override void OnEnabled()
    {
        if (!LiveViews.Contains(this)) LiveViews.Add(this);
    }

    protected internal override void OnDisabled() => LiveViews.Remove(this);
}
