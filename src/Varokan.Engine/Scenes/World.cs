using System.Numerics;
using Varokan.Engine.Timing;

namespace Varokan.Engine.Scenes;

/// <summary>
/// Runs the game: owns the loaded scenes, the persistent objects, the clocks, the physics world
/// and the life cycle. One world per process; <see cref="Current"/> serves the static facades.
/// It opens no window: a host calls <see cref="Advance"/> with elapsed real time, or
/// <see cref="Step"/> directly, and draws what the world holds.
/// </summary>
public sealed partial class World
{
    /// <summary>The fixed simulation step: several rules count frames.</summary>
    public const float StepSeconds = 1f / 60f;

    /// <summary>At most this many steps are run to catch up after a slow frame.</summary>
    public const int MaxCatchUpSteps = 5;

    private static World? _current;

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public static bool HasCurrent => _current is not null;

    public World(WorldOptions options)
    {
        Options = options;
        _current = this;
        // TODO: wire clocks, random sources, preferences, physics and scene manager from options.
    }

    public WorldOptions Options { get; }

    /// <summary>
    /// Runs as many fixed steps as <paramref name="realSeconds"/> of elapsed time allow (at most
    /// <see cref="MaxCatchUpSteps"/>), never a step of zero length. Returns the steps run.
    /// </summary>
    public int Advance(double realSeconds) => throw new NotImplementedException(); // TODO

    /// <summary>Runs one fixed step: physics and triggers, frame, routines, late frame, destruction.</summary>
    public void Step() => throw new NotImplementedException(); // TODO

    /// <summary>Sends the platform's pause notification (true when the app goes to the background).</summary>
    public void SendAppPause(bool paused) => throw new NotImplementedException(); // TODO

    /// <summary>Sends the platform's focus notification.</summary>
    public void SendAppFocus(bool focused) => throw new NotImplementedException(); // TODO

    /// <summary>Runs the quit, disable and destroy steps, then flushes the preferences.</summary>
    public void Quit() => throw new NotImplementedException(); // TODO

    internal void OnBehaviourEnabledChanged(Behaviour b) => throw new NotImplementedException(); // TODO
    internal void OnActivityChanged(SceneObject o) => throw new NotImplementedException(); // TODO
    internal void OnComponentAdded(Component c) => throw new NotImplementedException(); // TODO
    internal void OnParentChanged(SceneObject o, bool wasActive) => throw new NotImplementedException(); // TODO

    internal SceneObject Instantiate(Template template, Transform? parent, Vector3? position, Quaternion? rotation) =>
        throw new NotImplementedException(); // TODO

    internal void Destroy(SceneObject obj, float delaySeconds) => throw new NotImplementedException(); // TODO
    internal void Destroy(Component component) => throw new NotImplementedException(); // TODO
    internal void KeepAcrossScenes(SceneObject obj) => throw new NotImplementedException(); // TODO
    internal SceneObject? Find(string name) => throw new NotImplementedException(); // TODO
    internal T? FindFirst<T>(bool includeInactive) where T : class => throw new NotImplementedException(); // TODO
}
