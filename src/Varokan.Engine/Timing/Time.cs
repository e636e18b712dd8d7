namespace Varokan.Engine.Timing;

/// <summary>
/// Game and real time of the running world. Game time advances by the fixed step and stops while
/// the app is in the background or a full-screen ad shows; a paused run is only an event and
/// game time goes on. Real time always advances.
/// </summary>
public static class Time
{
    private static readonly HashSet<object> Holds = new(ReferenceEqualityComparer.Instance);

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

    /// <summary>
    /// How fast game time runs against the fixed step: 1 normally, 0 stops it, between slows it.
    /// The step itself stays 1/60 s of real time, so rules that count frames are unaffected;
    /// only <see cref="DeltaTime"/> and <see cref="GameTime"/> follow the scale. Negative values count as 0.
    /// </summary>
    public static float Scale
    {
        get => _scale;
        set => _scale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    private static float _scale = 1f;

    /// <summary>True while game time is held (background, full-screen ad).</summary>
    public static bool GameTimeStopped { get; internal set; }

    /// <summary>
    /// Holds game time for a reason, or lets go of that reason. Game time runs again once no
    /// reason holds it; holding twice for one reason counts once.
    /// </summary>
    public static void HoldGameTime(object reason, bool hold)
    {
        ArgumentNullException.ThrowIfNull(reason);
        lock (Holds)
        {
            if (hold) Holds.Add(reason);
            else Holds.Remove(reason);
            GameTimeStopped = Holds.Count > 0;
        }
    }

    internal static void Set(long frame, double gameTime, double realTime, float delta, float realDelta)
    {
        FrameCount = (int)frame;
        GameTime = (float)gameTime;
        RealTime = (float)realTime;
        DeltaTime = delta;
        RealDeltaTime = realDelta;
    }

    internal static void Reset()
    {
        lock (Holds)
        {
            Holds.Clear();
            GameTimeStopped = false;
        }
        _scale = 1f;
        Set(0, 0, 0, 0f, 0f);
    }
}
