using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Game.Ui.Popups;

/// <summary>Shown while the click blocker is up; its tag tells actions to wait.</summary>
public sealed class PopUpPleaseWait : PopUpBase
{
    protected override void OnEnabled() => callbackTag = PopupTags.PleaseWait;

    protected override void OnDisabled() => callbackTag = null;
}
