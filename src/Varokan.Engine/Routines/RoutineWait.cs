using Varokan.Engine.Net;
using Varokan.Engine.Scenes;

namespace Varokan.Engine.Routines;

/// <summary>What a suspended routine waits for, decoded once from the value it yielded.</summary>
internal struct RoutineWait
{
    public RoutineWaitKind Kind;
    public long Frame;
    public double Until;
    public WaitUntil? Condition;
    public Routine? Other;
    public SceneLoad? Load;
    public WebRequest? Request;
}

internal enum RoutineWaitKind
{
    Frames,
    GameSeconds,
    RealSeconds,
    Condition,
    Routine,
    SceneLoad,
    WebRequest,
    EndOfFrame,
}
