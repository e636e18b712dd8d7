namespace Varokan.Game.World;

/// <summary>The kinds of world piece. The pools number their templates in another order (see <see cref="InfiniteObjectManager"/>).</summary>
public enum ObjectType
{
    Platform = 0,
    Scene = 1,
    Obstacle = 2,
    PowerUp = 3,
    Coin = 4,
    Word = 5,
    Collectible = 6,
    FestivalItem = 7,
    specialObstacle = 8,
    Last = 9,
}
