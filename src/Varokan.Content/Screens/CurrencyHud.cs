using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens;

/// <summary>
/// The currency bar of a screen that pays or charges while it shows (a box, the daily word's reward, a booster in a
/// run): its counts are the game's currency HUD, written when the screen shows and again after each payment there.
/// </summary>
public static class CurrencyHud
{
    public const string CoinIcon = "icon_coin", FeatherIcon = "icon_feather", BoxIcon = "icon_box";

    /// <summary>Coins and feathers, or with <paramref name="boxes"/> coins and the boxes held.</summary>
    public static HUDPanel Attach(SceneObject screen, bool boxes = false)
    {
        var second = boxes ? new Currency(BoxIcon, "Boxes") : new Currency(FeatherIcon, "Tokens");
        var bar = CurrencyBar(new Currency(CoinIcon, "Coins"), second);
        Add(screen, bar);
        var hud = screen.AddComponent<HUDPanel>();
        hud._coinlabel = CountOf(bar, "Coins");
        if (boxes) hud.safeBoxInventorylabel = CountOf(bar, "Boxes");
        else hud.premiumcurrencylabel = CountOf(bar, "Tokens");
        return hud;
    }
}
