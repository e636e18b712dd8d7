/*
 * Gives the layers of a run their numbers and names, then switches on triggers for chosen pairs.
 * The scene build calls Declare as its first step, and the street builder later adds the pair of
 * Obstacle with itself. Code that places objects on layers should use these constants, since the
 * pairs are set by number.
 */
using Varokan.Engine.Physics;

namespace Varokan.Content.Scenes;

/// <summary>The physics layers of a run and which of them raise triggers on each other.</summary>
public static class RunLayers
{
    public const int Player = 8;
    public const int Collidable = 9;
    public const int Platform = 10;
    public const int Obstacle = 11;
    public const int Floor = 12;
    public const int PlatformJump = 13;
    public const int Wall = 14;
    public const int Coin = 15;
    public const int AI = 16;
    public const int Trigger = 17;
    public const int CoinMagnet = 18;
    public const int MegaCoin = 19;
    public const int MovingObstacle = 20;
    public const int ThreeDUi = 21;

    /// <summary>
    /// Collidable, Platform, Floor, PlatformJump, Wall and ThreeDUi get a name but no trigger pair
    /// here.
    /// </summary>
    public static void Declare()
    {
        Layers.Define(Player, "Player");
        Layers.Define(Collidable, "Collidable");
        Layers.Define(Platform, "Platform");
        Layers.Define(Obstacle, "Obstacle");
        Layers.Define(Floor, "Floor");
        Layers.Define(PlatformJump, "PlatformJump");
        Layers.Define(Wall, "Wall");
        Layers.Define(Coin, "Coin");
        Layers.Define(AI, "AI");
        Layers.Define(Trigger, "Trigger");
        Layers.Define(CoinMagnet, "CoinMagnet");
        Layers.Define(MegaCoin, "MegaCoin");
        Layers.Define(MovingObstacle, "MovingObstacle");
        Layers.Define(ThreeDUi, "3D_UI");
        Layers.SetTriggerPair(Player, Obstacle, true);
        Layers.SetTriggerPair(Player, Coin, true);
        Layers.SetTriggerPair(Player, Trigger, true);
        // The AI layer is paired with Trigger alone, so nothing here makes it raise triggers on
        // obstacles or coins as the Player layer does.
        Layers.SetTriggerPair(AI, Trigger, true);
        Layers.SetTriggerPair(CoinMagnet, Coin, true);
        Layers.SetTriggerPair(Player, MegaCoin, true);
        Layers.SetTriggerPair(Player, MovingObstacle, true);
        // Traffic stops when it runs into another obstacle.
        Layers.SetTriggerPair(MovingObstacle, Obstacle, true);
        Layers.SetTriggerPair(MovingObstacle, MovingObstacle, true);
    }
}
