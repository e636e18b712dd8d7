namespace Varokan.Game.Run;

/// <summary>How the follow camera moves.</summary>
public enum CameraStates
{
    Narrative = 0,
    LevelBasedFollower = 1,
    OffsetBasedFollower = 2,
    Static = 3,
}
