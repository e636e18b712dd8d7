using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// Declared ahead of its owner: the pools of world pieces.
public partial class InfiniteObjectManager : Behaviour
{
    public static InfiniteObjectManager? instance;

    protected override void OnWake() => instance = this;

    /// <summary>The next free piece of that template; none until the pools land.</summary>
    public SceneObject? objectFromPool(int localIndex, ObjectType objectType) => null; // TODO

    /// <summary>Hands a piece back to its pool.</summary>
    public void deactivate(SceneObject piece) => piece.SetActive(false); // TODO
}
