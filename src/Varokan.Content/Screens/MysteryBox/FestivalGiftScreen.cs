using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.MysteryBox;

/// <summary>
/// The festival gift over the menu: the festival's super box and the button that opens it. The back key
/// stays on the screen, so the gift is only left by claiming it.
/// </summary>
public static class FestivalGiftScreen
{
    public const string GiftIcon = "mystery_box";

    public static SceneObject Build(GUIManager gui)
    {
        var root = new SceneObject("FestivalGiftScreen");
        root.AddComponent<UiRoot>();
        var claim = Clicks.Dispatching(Button.Primary("FESTIVAL_GIFT_CLAIM", () => { }, 420), ClickType.DiwaliRewardClaim);
        var popup = Popup("FESTIVAL_GIFT_TITLE", Icon(GiftIcon, 300), Paragraph("FESTIVAL_GIFT_TEXT", Theme.Current.PopupWidth - 120), claim);
        popup.Name = "DiwaliRewardPanel";
        Add(root, popup);
        var panel = popup.AddComponent<DiwaliRewardsPanel>();
        panel.ClaimButton = Clicks.Receiver(claim);
        // Back lands on the screen's own receiver, which does nothing.
        popup.AddComponent<GUIClickEventReceiver>().clickType = ClickType.NoBackKey;
        popup.AddComponent<BackKeyBinding>();
        gui.DiwaliRewardPanel = popup;
        popup.SetActive(false);
        return root;
    }
}
