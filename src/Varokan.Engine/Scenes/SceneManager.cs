namespace Varokan.Engine.Scenes;

/// <summary>Loads scenes by name or build position, at once or over several frames.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, SceneDefinition> ByName = new();
    private static readonly Dictionary<int, SceneDefinition> ByIndex = new();

    /// <summary>Content registers every scene of the build before the first load.</summary>
    public static void Register(SceneDefinition definition)
    {
        ByName[definition.Name] = definition;
        ByIndex[definition.BuildIndex] = definition;
    }

    public static SceneDefinition? Definition(string name) => ByName.GetValueOrDefault(name);

    public static SceneDefinition? Definition(int buildIndex) => ByIndex.GetValueOrDefault(buildIndex);

    /// <summary>The scene loaded last; persistent objects stay when it is replaced.</summary>
    public static Scene? ActiveScene => World.Current.ActiveScene;

    /// <summary>Replaces the loaded scene at the end of this frame.</summary>
    public static void LoadScene(string name) => World.Current.LoadScene(Require(name));

    public static void LoadScene(int buildIndex) => World.Current.LoadScene(Require(buildIndex));

    /// <summary>Builds the scene over several frames; it replaces the current one once done.</summary>
    public static SceneLoad LoadSceneAsync(string name) => World.Current.LoadSceneAsync(Require(name));

    public static SceneLoad LoadSceneAsync(int buildIndex) => World.Current.LoadSceneAsync(Require(buildIndex));

    private static SceneDefinition Require(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"No scene named \"{name}\" is registered.");

    private static SceneDefinition Require(int index) =>
        ByIndex.GetValueOrDefault(index) ?? throw new ArgumentException($"No scene at build position {index}.");
}

/// <summary>An asynchronous scene load; a routine may wait on it.</summary>
public sealed class SceneLoad
{
    /// <summary>0..1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
