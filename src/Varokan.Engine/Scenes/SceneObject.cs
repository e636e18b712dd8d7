using System.Numerics;

namespace Varokan.Engine.Scenes;

/// <summary>
/// An object in a scene: a name, a transform, a set of components, an active flag.
/// Objects made outside a running world (scene builders, templates) do not wake until the
/// world adopts them.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<Component> ComponentList = new(4);
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The physics layer, 0..31. Content declares the layer names and which pairs meet.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The world that runs this object, or null for templates and objects being built.</summary>
    public World? World { get; internal set; }

    /// <summary>The scene this object belongs to; persistent objects belong to none.</summary>
    public Scene? Scene { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>True for the never-woken prototype held by a <see cref="Template"/>.</summary>
    public bool IsTemplate { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and under active parents. Cached: long parent chains are read every step.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>Recomputes the cached hierarchy activity of this object and, where it changed, of its children.</summary>
    internal void RefreshHierarchyActivity()
    {
        var parent = Transform.Parent;
        bool now = _activeSelf && (parent is null || parent.SceneObject._activeInHierarchy);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.RefreshHierarchyActivity();
    }

    /// <summary>
    /// Activates or deactivates the object. When its effective activity changes, enable or
    /// disable steps run at once for it and its children (wake-up first for objects never woken).
    /// Re-entrant: a step may change activity again while this call is under way.
    /// </summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        bool wasActive = _activeInHierarchy;
        _activeSelf = active;
        RefreshHierarchyActivity();
        if (World is not null && wasActive != _activeInHierarchy) World.OnActivityChanged(this);
    }

    /// <summary>Adds a component. In a running world, wake-up and enable run inside this call when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public Component AddComponent(Component c)
    {
        Attach(c);
        return c;
    }

    private void Attach(Component c)
    {
        c.SceneObject = this;
        ComponentList.Add(c);
        World?.OnComponentAdded(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Builds a copy of a template. Its name ends in "(Clone)"; it wakes inside this call when active.</summary>
    public static SceneObject Instantiate(Template template, Transform? parent = null) =>
        World.Current.Instantiate(template, parent, null, null);

    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        World.Current.Instantiate(template, parent, position, rotation);

    /// <summary>Destroys the object at the end of the frame; its disable step runs at once.</summary>
    public static void Destroy(SceneObject? obj, float delaySeconds = 0f)
    {
        if (obj is not null) World.Current.Destroy(obj, delaySeconds);
    }

    public static void Destroy(Component? component)
    {
        if (component is not null) World.Current.Destroy(component);
    }

    /// <summary>Makes a live object in the active scene (under <paramref name="parent"/> if given); it wakes at once.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => World.Current.Create(name, parent);

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void KeepAcrossScenes(SceneObject obj) => World.Current.KeepAcrossScenes(obj);

    /// <summary>Finds an active object by name in the loaded scenes, or null.</summary>
    public static SceneObject? Find(string name) => World.Current.Find(name);

    /// <summary>Finds the first live component of a type in the loaded scenes.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class => World.Current.FindFirst<T>(includeInactive);

    /// <summary>True when <paramref name="obj"/> is null or destroyed.</summary>
    public static bool IsGone(SceneObject? obj) => obj is null || obj.IsDestroyed;

    public override string ToString() => Name;
}
