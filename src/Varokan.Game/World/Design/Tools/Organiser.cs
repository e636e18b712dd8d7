using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>A designers' scene helper for reordering one kind of pool; the running game never uses it.</summary>
public sealed class Organiser : Behaviour
{
    public LevelDesignHelper? levelDesign;
    public List<int> indexList = new();
    public List<InfiniteObject> cacheList = new();
    public InfiniteObject[] organiserList = [];
    public ObjectType _organiserType = ObjectType.Last;
}
