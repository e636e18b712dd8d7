using Varokan.Engine.Diagnostics;
using Varokan.Engine.Platform;
using Varokan.Game.RemoteConfig;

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
