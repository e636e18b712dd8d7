namespace Varokan.Engine.Scenes;

/// <summary>
/// How Content builds a scene: a name, a build position and a function that makes the root
/// objects. Nothing wakes while the function runs; afterwards the world wakes every active
/// object (in <see cref="ExecutionOrder"/>), then runs the start steps before the first frame.
/// </summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action<SceneBuilder> Build);

/// <summary>Passed to a scene's build function; objects made through it belong to the scene.</summary>
public sealed class SceneBuilder
{
    internal readonly List<SceneObject> Made = new();

    internal SceneBuilder(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    /// <summary>Makes a root object of the scene.</summary>
    public SceneObject Add(string name)
    {
        var o = new SceneObject(name);
        Made.Add(o);
        return o;
    }

    /// <summary>Adds an already built tree as a root object of the scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        Made.Add(root);
        return root;
    }
}
