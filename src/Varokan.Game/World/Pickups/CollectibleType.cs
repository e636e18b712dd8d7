namespace Varokan.Game.World;

/// <summary>The kinds of simple collectible.</summary>
public enum CollectibleType
{
    token = 0,
    safeBox = 1,
    cap = 2,
}
