namespace Varokan.Engine.Scenes;

/// <summary>
/// A part attached to one <see cref="SceneObject"/>. Plain components (colliders, renderers)
/// hold data; <see cref="Behaviour"/> adds the life-cycle steps.
/// </summary>
public abstract class Component
{
    /// <summary>The object this component is attached to. Set by <see cref="SceneObject.AddComponent{T}"/>.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Called when the owning object is copied from a template, before any life-cycle step.</summary>
    protected internal virtual void OnAttached() { }

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Name}";

}
