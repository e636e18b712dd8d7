namespace Varokan.Engine.Scenes;

public sealed partial class World
{
    public Scene? ActiveScene { get; private set; }

    internal void LoadScene(SceneDefinition definition) => throw new NotImplementedException(); // TODO

    internal SceneLoad LoadSceneAsync(SceneDefinition definition) => throw new NotImplementedException(); // TODO
}
