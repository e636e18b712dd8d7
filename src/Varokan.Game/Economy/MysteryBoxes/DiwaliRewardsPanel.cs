using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Economy;

/// <summary>
/// The festival gift: while a festival is on, the menu offers it once, until it is claimed; the claim opens
/// the festival's super box. The screen has no way back but the claim.
/// </summary>
public sealed class DiwaliRewardsPanel : Behaviour
{
    public const string ClaimedKey = "DiwaliRewardClaimed";

    public GUIClickEventReceiver? ClaimButton;

    private static bool _offeredThisLaunch;

    protected override void OnEnabled()
    {
        if (ClaimButton is not null) ClaimButton.clickType = ClickType.DiwaliRewardClaim;
        if (GetComponent<GUIClickEventReceiver>() is { } own) own.clickType = ClickType.NoBackKey;
    }

    /// <summary>Whether the menu should offer the gift now; true at most once a launch, and never once claimed.</summary>
    public static bool TakeOffer()
    {
        if (_offeredThisLaunch || !IsDue(GameManager.instance?.activeFestival ?? Festival.None, Prefs.GetInt(ClaimedKey, 0) == 1)) return false;
        _offeredThisLaunch = true;
        return true;
    }

    /// <summary>The gift is due while any festival is on and it has not been claimed.</summary>
    public static bool IsDue(Festival festival, bool claimed) => festival != Festival.None && !claimed;

    /// <summary>Forgets this launch's offer, as a new launch does.</summary>
    public static void ResetLaunch() => _offeredThisLaunch = false;
}
