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

    public static void Start(GameHost host)
    {
        PhoneStandIn.Install(host.World.Options.DataFolder, host);
        host.World.LoadSceneNow(GameContent.Register());
    }
}
