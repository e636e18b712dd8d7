using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// Declared ahead of its owner: the pools of world pieces, and the box count the result resets.
public partial class InfiniteObjectManager : Behaviour
{
    public static InfiniteObjectManager? instance;

    public int mysterybox_SpawnCount;

    protected override void OnWake() => instance = this; // TODO: the owner's wake-up step

    /// <summary>The next free piece of that template; none until the pools land.</summary>
    public SceneObject? objectFromPool(int localIndex, ObjectType objectType) => null; // TODO

    /// <summary>Hands a piece back to its pool.</summary>
    public void deactivate(SceneObject piece) => piece.SetActive(false); // TODO
}
