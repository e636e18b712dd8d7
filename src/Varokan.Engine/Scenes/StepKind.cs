namespace Varokan.Engine.Scenes;

/// <summary>The life-cycle steps the world calls on a behaviour.</summary>
internal enum StepKind
{
    Wake,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    // Notifications from here on: they reach disabled behaviours too.
    AppPause,
    AppResume,
    FocusGained,
    FocusLost,
    Quit,
}
