using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Ui;

// Device facts that layouts read.
public static partial class Globals
{
    /// <summary>A screen with a notch; no device of this build reports one.</summary>
    public static bool bIsIphoneX;
}
