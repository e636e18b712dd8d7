using Varokan.Engine.Diagnostics;
using Varokan.Engine.Platform;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Ui;

/// <summary>Opens the legal pages' links: only web addresses reach the system, never a shell.</summary>
public static class LegalPages
{
    public static void Open(string? link)
    {
        if (string.IsNullOrEmpty(link) || !RemoteNames.IsWebAddress(link))
        {
            Log.Warning("Refused to open a link that is not a web address.");
            return;
        }
        App.OpenUrl(link);
    }
}
