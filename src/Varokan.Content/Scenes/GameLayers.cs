/*
 * Holds a fixed table of layer numbers and names together with the pairs of layers whose contacts
 * raise triggers, and passes both to the engine's layer registry in one call. The numbers differ
 * from those in RunLayers, for example Coin is 10 here and 15 there, so constants of the two
 * classes can't be mixed.
 */
using Varokan.Engine.Physics;

namespace Varokan.Content.Scenes;

/// <summary>The physics layers of the main scene and which of them meet in triggers.</summary>
public static class GameLayers
{
    public const int Default = 0, Player = 8, CoinMagnet = 9, Coin = 10, MegaCoin = 11, Obstacle = 12, MovingObstacle = 13;
    public const int Platform = 14, PlatformJump = 15, Floor = 16, Wall = 17, AI = 18, Ui3D = 19;

    private static readonly (int Layer, string Name)[] Names =
    [
        (Default, "Default"), (Player, "Player"), (CoinMagnet, "CoinMagnet"), (Coin, "Coin"), (MegaCoin, "MegaCoin"),
        (Obstacle, "Obstacle"), (MovingObstacle, "MovingObstacle"), (Platform, "Platform"), (PlatformJump, "PlatformJump"),
        (Floor, "Floor"), (Wall, "Wall"), (AI, "AI"), (Ui3D, "3D_UI"),
    ];

    /// <summary>
    /// A pair not listed here is left untouched by Define, not switched off.
    /// </summary>
    private static readonly (int A, int B)[] Meeting =
    [
        (Player, Default), (Player, Coin), (Player, MegaCoin), (Player, Obstacle), (Player, MovingObstacle),
        (CoinMagnet, Coin), (MovingObstacle, Obstacle), (MovingObstacle, MovingObstacle), (AI, Default),
    ];

    public static void Define()
    {
        foreach (var (layer, name) in Names) Layers.Define(layer, name);
        foreach (var (a, b) in Meeting) Layers.SetTriggerPair(a, b, true);
    }
}
