using System.Numerics;

namespace Varokan.Game.Run;

/// <summary>One way of following the hero: the follow type and its offsets.</summary>
public sealed record CameraMode
{
    public string name { get; init; } = "";
    public CameraStates defaultCameraType { get; init; } = CameraStates.LevelBasedFollower;
    public Vector3 positionOffset { get; init; }
    public Vector3 rotationOffset { get; init; }
    public Vector3 lookAtOffset { get; init; }
    public bool lookAtPlayer { get; init; }
}
