using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>
/// Makes the interface camera and the main camera draw over what is already on screen instead
/// of painting their own background, so no stale picture shows between them.
/// </summary>
public sealed class CorruptionDestroyer : Behaviour
{
    public Camera? uiCam, mainCam;

    protected override void OnWake()
    {
        if (uiCam is not null) uiCam.ClearMode = CameraClearMode.DepthOnly;
        if (mainCam is not null) mainCam.ClearMode = CameraClearMode.DepthOnly;
    }
}
