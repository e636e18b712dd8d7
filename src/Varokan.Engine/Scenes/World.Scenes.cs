namespace Varokan.Engine.Scenes;

// Scene loads. A load replaces the active scene at the end of the frame that asked for it; an
// asynchronous one builds over the following frames and then replaces it the same way.
public sealed partial class World
{
    private SceneDefinition? _pendingLoad;
    private AsyncLoad? _asyncLoad;

    public Scene? ActiveScene { get; private set; }

    internal void LoadScene(SceneDefinition definition)
    {
        _pendingLoad = definition;
        _asyncLoad = null;
    }

    internal SceneLoad LoadSceneAsync(SceneDefinition definition)
    {
        var load = new SceneLoad();
        _asyncLoad = new AsyncLoad(definition, load);
        _pendingLoad = null;
        return load;
    }

    /// <summary>
    /// Replaces the active scene now. Hosts use it for the first scene; game code goes through
    /// <see cref="SceneManager"/>, which loads at the end of the frame.
    /// </summary>
    public Scene LoadSceneNow(SceneDefinition definition)
    {
        var (scene, roots) = Build(definition);
        Activate(scene, roots);
        return scene;
    }

    private void RunPendingLoad()
    {
        if (_pendingLoad is { } definition)
        {
            _pendingLoad = null;
            LoadSceneNow(definition);
            return;
        }
        if (_asyncLoad is not { } async) return;
        switch (async.Stage++)
        {
            case 0:
                async.Load.Progress = 0.1f;
                break;
            case 1:
                (async.Scene, async.Roots) = Build(async.Definition);
                async.Load.Progress = 0.9f;
                break;
            default:
                _asyncLoad = null;
                Activate(async.Scene!, async.Roots!);
                async.Load.Progress = 1f;
                async.Load.IsDone = true;
                break;
        }
    }

    private static (Scene, List<SceneObject>) Build(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name, definition.BuildIndex);
        var builder = new SceneBuilder(scene);
        definition.Build(builder);
        return (scene, builder.Made);
    }

    /// <summary>Unloads the active scene, then wakes the new one's active objects in execution order.</summary>
    private void Activate(Scene scene, List<SceneObject> roots)
    {
        if (ActiveScene is { } old)
        {
            for (int i = old.Roots.Count - 1; i >= 0; i--) Destroy(old.Roots[i], 0f);
            old.IsLoaded = false;
            FinishDestruction();
        }
        ActiveScene = scene;
        scene.IsLoaded = true;
        foreach (var root in roots)
        {
            Adopt(root, scene);
            scene.Roots.Add(root);
        }

        // Everything wakes (and enables) before any start step, in the order Content declares.
        var woken = new List<Behaviour>();
        foreach (var root in roots) CollectActive(root, woken);
        woken.Sort(ByOrder);
        foreach (var b in woken) Sync(b);
        foreach (var root in roots) SyncTree(root);
    }

    private static void CollectActive(SceneObject o, List<Behaviour> into)
    {
        if (!o.ActiveInHierarchy) return;
        foreach (var c in o.ComponentList)
            if (c is Behaviour b) into.Add(b);
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) CollectActive(t.GetChild(i).SceneObject, into);
    }

    private sealed class AsyncLoad(SceneDefinition definition, SceneLoad load)
    {
        public SceneDefinition Definition { get; } = definition;
        public SceneLoad Load { get; } = load;
        public int Stage;
        public Scene? Scene;
        public List<SceneObject>? Roots;
    }
}
