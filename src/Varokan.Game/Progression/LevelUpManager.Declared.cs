using Varokan.Engine.Scenes;

namespace Varokan.Game.Progression;

// Declared ahead of its owner: the level rewards that level screens show.
public partial class LevelUpManager : Behaviour
{
    public static LevelUpManager? instance; // TODO: published by the owner
    public int GetBonusCoinsForCurrentLevel() => 0; // TODO
    public int GetNumberOfStarsRequiredforCurrenLevel() => 0; // TODO
}
