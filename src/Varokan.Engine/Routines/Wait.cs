namespace Varokan.Engine.Routines;

/// <summary>
/// Things a routine can yield. Yielding null waits one frame; yielding a <see cref="Routine"/>
/// or a scene load waits for it to finish.
/// </summary>
public abstract class Wait
{
    /// <summary>Waits the given number of frames.</summary>
    public static Wait Frames(int frames) => new WaitFrames(frames);

    /// <summary>Waits game seconds: game time stops in the background and behind full-screen ads.</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, real: false);

    /// <summary>Waits real seconds.</summary>
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, real: true);

    /// <summary>Waits until the condition holds; it is checked once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition, expect: true);

    /// <summary>Waits while the condition holds.</summary>
    public static Wait While(Func<bool> condition) => new WaitUntil(condition, expect: false);

    /// <summary>Waits until after the late frame step of this frame.</summary>
    public static readonly Wait EndOfFrame = new WaitEndOfFrame();
}

public sealed class WaitFrames(int frames) : Wait
{
    public int Count { get; } = frames;
}

public sealed class WaitSeconds(float seconds, bool real) : Wait
{
    public float Duration { get; } = seconds;
    public bool Real { get; } = real;
}

public sealed class WaitUntil(Func<bool> condition, bool expect) : Wait
{
    public Func<bool> Condition { get; } = condition;
    public bool Expect { get; } = expect;
}

public sealed class WaitEndOfFrame : Wait;
