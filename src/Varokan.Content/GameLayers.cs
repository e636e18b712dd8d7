using Varokan.Engine.Physics;

namespace Varokan.Content;

/// <summary>The physics layers of the game and which of them raise triggers against each other.</summary>
public static class GameLayers
{
    public const string Default = "Default";
    public const string UI = "UI";
    public const string Player = "Player";
    public const string CoinMagnet = "CoinMagnet";
    public const string Coin = "Coin";
    public const string MegaCoin = "MegaCoin";
    public const string Obstacle = "Obstacle";
    public const string MovingObstacle = "MovingObstacle";
    public const string Platform = "Platform";
    public const string PlatformJump = "PlatformJump";
    public const string Floor = "Floor";
    public const string Wall = "Wall";
    public const string AI = "AI";
    public const string Ui3D = "3D_UI";

    private static readonly string[] Names =
    [
        Default, UI, Player, CoinMagnet, Coin, MegaCoin, Obstacle, MovingObstacle, Platform, PlatformJump, Floor, Wall, AI, Ui3D,
    ];

    // The hero meets everything on the track; its magnet volume only pulls coins; the boss and
    // runners meet the hero's shots and the obstacles they must clear.
    private static readonly (string A, string B)[] TriggerPairs =
    [
        (Player, Default), (Player, Coin), (Player, MegaCoin), (Player, Obstacle), (Player, MovingObstacle),
        (Player, Platform), (Player, PlatformJump), (Player, Floor), (Player, Wall), (Player, AI),
        (CoinMagnet, Coin), (CoinMagnet, MegaCoin),
        (AI, Default), (AI, Obstacle), (AI, MovingObstacle),
    ];

    public static void Define()
    {
        for (int i = 0; i < Names.Length; i++) Layers.Define(i, Names[i]);
        foreach (var (a, b) in TriggerPairs) Layers.SetTriggerPair(Layers.NameToLayer(a), Layers.NameToLayer(b), true);
    }
}
