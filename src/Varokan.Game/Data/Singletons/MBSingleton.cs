using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Data;

/// <summary>
/// Base of scene-wide singleton components that any code may reach before or without a scene
/// that holds one: <see cref="Instance"/> finds the component, or creates a persistent object
/// carrying it. Once any component of the type has been destroyed the application is taken to
/// be quitting, and <see cref="Instance"/> returns null rather than create one again.
/// </summary>
public abstract class MBSingleton<T> : Behaviour where T : Behaviour, new()
{
    private static T? _instance;
    private static readonly object _lock = new();
    private static bool applicationIsQuitting;

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning("[Singleton] Instance '" + typeof(T).FullName + "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (_lock)
            {
                if (_instance is null || _instance.IsDestroyed) FindOrCreate();
                return _instance;
            }
        }
    }

    private static void FindOrCreate()
    {
        _instance = SceneObject.FindFirst<T>();
        if (CountInLoadedScene() > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
            return;
        }
        if (_instance is null)
        {
            var holder = SceneObject.Create("(singleton) " + typeof(T).FullName);
            _instance = holder.AddComponent<T>();
            SceneObject.KeepAcrossScenes(holder);
        }
        (_instance as ISingleton)?.OnInstanceCreated();
    }

    private static int CountInLoadedScene()
    {
        var scene = SceneManager.ActiveScene;
        if (scene is null) return 0;
        var found = new List<T>();
        foreach (var root in scene.RootObjects) root.GetComponentsInChildren(found, includeInactive: true);
        return found.Count;
    }

    protected override void OnDestroyed() => applicationIsQuitting = true;

    /// <summary>Lets <see cref="Instance"/> find or create again after a destruction.</summary>
    public virtual void Initialize() => applicationIsQuitting = false;
}
