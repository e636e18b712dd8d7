namespace Varokan.Game.Run;

/// <summary>A ground level of the level-based camera: when to switch and what height to keep.</summary>
public sealed record CameraLevel(string name, float triggerUpHeight, float triggerDownHeight, float targetHeight);
