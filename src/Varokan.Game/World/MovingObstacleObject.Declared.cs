using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

// Declared ahead of its owner: an obstacle that drives toward the hero.
public partial class MovingObstacleObject : Behaviour
{
}
