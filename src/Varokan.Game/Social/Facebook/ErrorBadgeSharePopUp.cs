using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Social;

/// <summary>The badge share did not go through: offers to share the badge again.</summary>
public sealed class ErrorBadgeSharePopUp : SharePopUp
{
    protected override ClickType Retry => ClickType.badgeShare;
}
