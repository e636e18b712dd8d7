namespace Varokan.Engine.Scenes;

/// <summary>
/// An object template: a named builder of an object tree. <see cref="SceneObject.Instantiate(Template, Transform?)"/>
/// builds a fresh copy each time. <see cref="Prototype"/> is one copy that never wakes, for
/// reading a template's components without making it live.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> _build;
    private SceneObject? _prototype;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    public SceneObject Prototype => _prototype ??= MakePrototype();

    /// <summary>Builds a new tree, not yet adopted by any world.</summary>
    public SceneObject Build() => _build();

    public T? GetComponent<T>() where T : class => Prototype.GetComponent<T>();

    private SceneObject MakePrototype()
    {
        var p = _build();
        p.IsTemplate = true;
        return p;
    }

    public override string ToString() => Name;
}
