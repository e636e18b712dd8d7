namespace Varokan.Game.World;

// Declared ahead of its owner: skipping the tutorial marks its last hint done.
public partial class ObstacleObject
{
    public static bool Right_Complete;
}
