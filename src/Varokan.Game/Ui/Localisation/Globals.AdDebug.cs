using Varokan.Engine.Diagnostics;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

public static partial class Globals
{
    /// <summary>Debug builds log the ad adapters' traffic, which helps when an ad network misbehaves.</summary>
    public static bool IronSourceAdaptersDebug { get; private set; }

    public static void SetIronsourceDebugOn()
    {
        if (!DebugUtils.BIsDebugBuild) return;
        IronSourceAdaptersDebug = true;
        Log.Info("Globals >> IronSource.Agent.setAdaptersDebug(true)");
    }
}
