/*
 * Brings object trees into the world, moves them between parents and scenes, looks them up and
 * takes them out again. Entry first adopts a tree, which gives its objects their world and scene
 * and registers their components, and then syncs it, which runs the wake and enable steps. A root
 * sits in its scene's root list, or in _persistent when its scene is null. Destruction has two
 * phases: Destroy marks, syncs and queues a tree, and FinishDestruction later runs the destroy
 * steps and unlinks it. RunDelayedDestroys feeds timed requests into the same path once per step.
 */
using System.Numerics;

namespace Varokan.Engine.Scenes;

// Making, re-parenting, finding and destroying objects.
public sealed partial class World
{
    private readonly List<SceneObject> _persistent = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    /// <summary>
    /// Due is in game seconds, so a delay stands still while game time is stopped.
    /// </summary>
    private readonly List<(SceneObject Target, double Due)> _delayedDestroys = new();

    /// <summary>Objects kept across scene loads.</summary>
    public IReadOnlyList<SceneObject> PersistentObjects => _persistent;

    internal SceneObject Create(string name, Transform? parent)
    {
        var o = new SceneObject(name);
        // With a parent that is in a world, SetParent ends in OnParentChanged, which adopts and
        // syncs the new object.
        if (parent is not null) o.Transform.SetParent(parent, keepWorldPose: false);
        else AddRoot(o, ActiveScene);
        return o;
    }

    /// <summary>Adds a built tree to the active scene as a root object and wakes it.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.World is not null) return root;
        AddRoot(root, ActiveScene);
        return root;
    }

    private void AddRoot(SceneObject root, Scene? scene)
    {
        // Adopt must come first, since RootListOf picks the list from the scene it sets; syncing
        // last lets wake steps find the root already listed.
        Adopt(root, scene);
        RootListOf(root).Add(root);
        SyncTree(root);
    }

    internal SceneObject Instantiate(Template template, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var o = template.Build();
        o.Name += "(Clone)";
        CallAttached(o);
        if (parent is not null)
        {
            // With wake false OnParentChanged is not called, so wake steps wait for SyncTree below
            // and see the final position and rotation.
            o.Transform.SetParent(parent, keepWorldPose: false, wake: false);
            Adopt(o, parent.SceneObject.Scene);
        }
        else
        {
            Adopt(o, ActiveScene);
            RootListOf(o).Add(o);
        }
        // These are world values, so they are set after parenting: the setters convert them
        // through the parent.
        if (position is { } p) o.Transform.Position = p;
        if (rotation is { } r) o.Transform.Rotation = r;
        SyncTree(o);
        return o;
    }

    private static void CallAttached(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++) list[i].OnAttached();
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) CallAttached(t.GetChild(i).SceneObject);
    }

    internal void OnParentChanged(SceneObject o, bool wasActive)
    {
        var parent = o.Transform.Parent;
        if (o.World is null)
        {
            // An object built outside the world joins it when hung under one of its objects.
            if (parent?.SceneObject.World != this) return;
            Adopt(o, parent.SceneObject.Scene);
            SyncTree(o);
            return;
        }
        if (o.World != this) return;
        _persistent.Remove(o);
        o.Scene?.Roots.Remove(o);
        // A detached object keeps the scene it had under its parent; one from a persistent tree
        // has a null scene and becomes a persistent root.
        if (parent is null) RootListOf(o).Add(o);
        else if (parent.SceneObject.World == this && parent.SceneObject.Scene != o.Scene) SetScene(o, parent.SceneObject.Scene);
        if (wasActive != o.ActiveInHierarchy) SyncTree(o);
    }

    private List<SceneObject> RootListOf(SceneObject root) => root.Scene?.Roots ?? _persistent;

    private static void SetScene(SceneObject o, Scene? scene)
    {
        o.Scene = scene;
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) SetScene(t.GetChild(i).SceneObject, scene);
    }

    internal void KeepAcrossScenes(SceneObject obj)
    {
        if (obj.World != this || obj.IsDestroyed) return;
        // The whole tree moves, even when obj is a deep child, because scene unloading destroys
        // from the roots down.
        var root = obj.Transform.Root.SceneObject;
        if (root.Scene is null) return;
        root.Scene.Roots.Remove(root);
        SetScene(root, null);
        _persistent.Add(root);
    }

    internal SceneObject? Find(string name)
    {
        if (ActiveScene is { } scene)
            foreach (var root in scene.Roots)
                if (FindActive(root, name) is { } found) return found;
        foreach (var root in _persistent)
            if (FindActive(root, name) is { } found) return found;
        return null;
    }

    /// <summary>
    /// Searches depth first, parent before children; an inactive or destroyed object hides its
    /// whole subtree.
    /// </summary>
    private static SceneObject? FindActive(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy || o.IsDestroyed) return null;
        if (o.Name == name) return o;
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++)
            if (FindActive(t.GetChild(i).SceneObject, name) is { } found) return found;
        return null;
    }

    internal T? FindFirst<T>(bool includeInactive) where T : class
    {
        if (ActiveScene is { } scene)
            foreach (var root in scene.Roots)
                if (!root.IsDestroyed && root.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        foreach (var root in _persistent)
            if (!root.IsDestroyed && root.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    internal void Destroy(SceneObject obj, float delaySeconds)
    {
        if (obj.IsDestroyed) return;
        if (delaySeconds > 0f)
        {
            // At game second 2, a delay of 0.5 is stored as due at 2.5; until then the object is
            // not marked and lives on normally.
            _delayedDestroys.Add((obj, GameSeconds + delaySeconds));
            return;
        }
        MarkDestroyed(obj);
        if (obj.World != this) return;
        // The disable step comes at once; the destroy step and removal at the end of the frame.
        SyncTree(obj);
        _destroyQueue.Add(obj);
    }

    internal void Destroy(Component component)
    {
        if (component.IsDestroyed) return;
        component.IsDestroyed = true;
        if (component.SceneObject.World != this) return;
        if (component is Behaviour b)
        {
            // The destroyed flag is already set, but Sync returns early only if the behaviour is
            // not effectively enabled, so an enabled one can still get its disable step.
            Sync(b);
            b.Routines.StopAll();
            b.Routines.CancelInvoke(null);
        }
        _componentDestroyQueue.Add(component);
    }

    /// <summary>
    /// Marking descendants too makes a later Destroy of a child return at once instead of queueing
    /// it again.
    /// </summary>
    private static void MarkDestroyed(SceneObject o)
    {
        o.IsDestroyed = true;
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            list[i].IsDestroyed = true;
            if (list[i] is Behaviour b)
            {
                b.Routines.StopAll();
                b.Routines.CancelInvoke(null);
            }
        }
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) MarkDestroyed(t.GetChild(i).SceneObject);
    }

    private void RunDelayedDestroys()
    {
        if (_delayedDestroys.Count == 0) return;
        // The small tolerance keeps rounding in the summed game time from pushing a destroy one
        // step late.
        double now = GameSeconds + 1e-7;
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = _delayedDestroys[i];
            if (due > now && !target.IsDestroyed) continue;
            // Removed before Destroy runs, because a disable step may append new delayed destroys;
            // walking backwards leaves those for the next step.
            _delayedDestroys.RemoveAt(i);
            Destroy(target, 0f);
        }
    }

    /// <summary>Runs the destroy steps of everything destroyed during the frame and removes it.</summary>
    private void FinishDestruction()
    {
        // Destroy steps may destroy more; the loops pick that up in the same frame.
        for (int i = 0; i < _componentDestroyQueue.Count; i++)
        {
            var c = _componentDestroyQueue[i];
            if (c is Behaviour b && b.HasWoken) Call(b, StepKind.Destroy);
            Unregister(c);
            // Taking the component out here, before the object queue runs, keeps RunDestroySteps
            // from calling its destroy step twice when its owner goes in the same frame.
            c.SceneObject.ComponentList.Remove(c);
        }
        _componentDestroyQueue.Clear();
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            var o = _destroyQueue[i];
            // If a child's disable step destroys its parent, the parent is queued first and its
            // walk already clears the child's world.
            if (o.World != this) continue;
            RunDestroySteps(o);
            var t = o.Transform;
            if (t.Parent is null) RootListOf(o).Remove(o);
            else t.DetachDestroyed();
        }
        _destroyQueue.Clear();
    }

    private void RunDestroySteps(SceneObject o)
    {
        var list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is Behaviour b && b.HasWoken) Call(b, StepKind.Destroy);
            Unregister(list[i]);
        }
        o.World = null;
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) RunDestroySteps(t.GetChild(i).SceneObject);
    }
}
