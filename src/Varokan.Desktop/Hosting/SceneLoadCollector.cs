using System.Runtime;
using Varokan.Engine.Scenes;

namespace Varokan.Desktop.Hosting;

/// <summary>
/// Gives back the garbage that building a scene leaves. Every scene is built in code as it loads,
/// and the main scene's meshes, lists and screens leave over a hundred megabytes of short-lived
/// objects behind within its first steps; the heap would otherwise keep tens of megabytes of that
/// space committed for the rest of the session, since play itself allocates too little to collect
/// often. One full, compacting collection a scene, once its start-up steps have run, returns it.
/// </summary>
internal sealed class SceneLoadCollector
{
    /// <summary>Steps of a new scene before the collection: its starts, first frames and opening screens have run.</summary>
    public const int StepsAfterLoad = 30;

    private Scene? _scene;
    private long _loadedAt;
    private bool _collected = true;

    /// <summary>Called after the world has stepped; collects once, <see cref="StepsAfterLoad"/> steps into each new scene. True when it collected.</summary>
    public bool Follow(World world)
    {
        if (!ReferenceEquals(world.ActiveScene, _scene))
        {
            _scene = world.ActiveScene;
            _loadedAt = world.StepIndex;
            _collected = _scene is null;
            return false;
        }
        if (_collected || world.StepIndex - _loadedAt < StepsAfterLoad) return false;
        _collected = true;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }
}
