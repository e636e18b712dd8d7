namespace Varokan.Engine.Graphics;

/// <summary>What a camera puts down before it draws.</summary>
public enum CameraClearMode
{
    /// <summary>The first camera to draw paints the sky over the haze colour; later ones keep the picture.</summary>
    Sky = 0,

    /// <summary>Only the depth buffer is cleared: the camera draws over whatever is already there.</summary>
    DepthOnly = 1,
}
