using Varokan.Engine.Scenes;
using Varokan.Game.Data;

namespace Varokan.Game.Run;

/// <summary>Editor data for a test scene: a list of character add-on rewards to hand out by hand. No code reads it.</summary>
public sealed class ItemPartCheat : Behaviour
{
    public List<DataManager.MileStoneRewards> CharacterAdonsCollectionList = new();
}
