using Varokan.Content;
using Varokan.StandIns.Device;
using Varokan.StandIns.Services;

namespace Varokan.Desktop.Hosting;

/// <summary>
/// The game that ships, composed for a desktop: the phone and its online services answered by
/// local stand-ins, the content's scenes registered, the first scene loaded. The desktop program
/// and playtest both start it this way.
/// </summary>
public static class ShippedGame
{
    /// <summary>The handler that answers the game's built-in service addresses in process.</summary>
    public static HttpMessageHandler Services(string assetFolder, string dataFolder) => StandInNetwork.Create(assetFolder, dataFolder);

    /// <summary>
    /// Puts the stand-in phone in place, with its toasts drawn over the screens, and loads the first
    /// scene. A real web address opens through <paramref name="openInSystem"/>, which only the
    /// desktop program gives: playtest and tests open nothing outside the game.
    /// </summary>
    public static void Start(GameHost host, Action<string>? openInSystem = null)
    {
        var (device, _) = PhoneStandIn.Install(host.World.Options.DataFolder, host);
        if (openInSystem is not null) device.OpenInSystem = openInSystem;
        host.World.LoadSceneNow(GameContent.Register());
    }
}
