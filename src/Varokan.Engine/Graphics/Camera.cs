using Varokan.Engine.Scenes;

namespace Varokan.Engine.Graphics;

/// <summary>A perspective camera looking along its object's +z.</summary>
public sealed class Camera : Behaviour
{
    public static Camera? Main { get; internal set; }

    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400f;
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Whether the camera paints the sky before drawing or only clears depth.</summary>
    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Sky;

    /// <summary>Cameras draw from low to high depth.</summary>
    public int Depth { get; set; }

    public int CullingMask { get; set; } = ~0;

    /// <summary>Post-processing bloom (the top quality tier turns it on).</summary>
    public bool Bloom { get; set; }

    /// <summary>Brightness above which a pixel blooms (0 lets everything glow a little).</summary>
    public float BloomThreshold { get; set; }

    public float BloomIntensity { get; set; } = 1f;

    /// <summary>Blur step in pixels of the small bloom picture.</summary>
    public float BloomBlurSize { get; set; } = 2f;

    /// <summary>Blur passes; 0 or fewer leaves the picture unchanged.</summary>
    public int BloomIterations { get; set; } = 2;

    public bool IsMain { get; set; }

    /// <summary>
    /// True while a model view shows this camera's picture. Such a camera draws only into that
    /// view, and not at all while the view is hidden: never over the screen.
    /// </summary>
    public bool ShowsOnWidget { get; internal set; }

    protected internal override void OnEnabled()
    {
        if (IsMain) Main = this;
    }

    protected internal override void OnDisabled()
    {
        if (Main == this) Main = null;
    }
}
