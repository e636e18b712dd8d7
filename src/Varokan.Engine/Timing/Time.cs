namespace Varokan.Engine.Timing;

/// <summary>
/// Game and real time of the running world. Game time advances by the fixed step and stops while
/// the app is in the background or a full-screen ad shows; a paused run is only an event and
/// game time goes on. Real time always advances.
/// </summary>
public static class Time
{
    /// <summary>Length of the current step in game seconds (the fixed step, or 0 while game time is stopped).</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds since the previous step.</summary>
    public static float RealDeltaTime { get; internal set; }

    /// <summary>Game seconds since launch.</summary>
    public static float GameTime { get; internal set; }

    /// <summary>Real seconds since launch.</summary>
    public static float RealTime { get; internal set; }

    /// <summary>Steps run since launch.</summary>
    public static int FrameCount { get; internal set; }

    /// <summary>The fixed step.</summary>
    public const float FixedDeltaTime = 1f / 60f;

    /// <summary>True while game time is held (background, full-screen ad).</summary>
    public static bool GameTimeStopped { get; internal set; }

    /// <summary>Holds game time for a reason (several reasons may hold it at once).</summary>
    public static void HoldGameTime(object reason, bool hold) => throw new NotImplementedException(); // TODO
}
