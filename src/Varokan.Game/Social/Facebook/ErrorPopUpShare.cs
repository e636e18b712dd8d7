using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Social;

/// <summary>The link share did not go through: offers to share the game's link again.</summary>
public sealed class ErrorPopUpShare : SharePopUp
{
    protected override ClickType Retry => ClickType.facebook;
}
