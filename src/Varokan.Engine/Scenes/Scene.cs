namespace Varokan.Engine.Scenes;

/// <summary>A loaded scene: its name, its place in the build list, its root objects.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> Roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> RootObjects => Roots;

    internal int IndexOfRoot(SceneObject o) => Roots.IndexOf(o);
}
