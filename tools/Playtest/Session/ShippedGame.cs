using Varokan.Desktop.Hosting;

namespace Varokan.Playtest.Session;

/// <summary>Starts the game that ships, composed as the desktop program composes it.</summary>
internal static class ShippedGame
{
    public static void Start(GameHost host)
    {
        // TODO: the stand-ins and Content's scenes plug in here as in the desktop program, once
        // Content declares its scene list; until then the host shows its plain street.
        host.World.Add(PlaceholderStreet.Build());
    }
}
