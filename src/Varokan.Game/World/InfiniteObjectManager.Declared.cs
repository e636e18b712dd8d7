using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// Declared ahead of its owner: the result resets the box count of the pools.
public partial class InfiniteObjectManager : Behaviour
{
    public static InfiniteObjectManager? instance; // TODO: published by the owner
    public int mysterybox_SpawnCount;
}
