using Varokan.Engine.Scenes;

namespace Varokan.Playtest.Session;

/// <summary>Starts the game that ships: its scenes registered and the first one loaded.</summary>
internal static class ShippedGame
{
    public static void Start(World world)
    {
        // TODO: register Content's scenes and load build position 0 once Content declares its scene list.
        _ = world;
    }
}
