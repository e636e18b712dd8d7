using Varokan.Engine.Diagnostics;
using Varokan.Engine.Platform;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Ui.Clicks;

/// <summary>Opens web pages for buttons: only http(s) addresses go to the host, and never through a shell.</summary>
public static class Links
{
    public static void Open(string? url)
    {
        if (string.IsNullOrEmpty(url) || !RemoteNames.IsWebAddress(url))
        {
            Log.Warning("Links: refused to open a non-web address");
            return;
        }
        App.OpenUrl(url);
    }
}
