using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Hud;

/// <summary>
/// The coins a run picks up, flying as HUD sprites from the hero up to the coin counter, over the
/// HUD and under every screen and popup.
/// </summary>
public static class CoinFlight
{
    public const int Depth = HudScreen.Depth + 1;

    /// <summary>Where every coin sets off: the hero's middle, as the run's camera frames him.</summary>
    public static readonly Vector3 StartPoint = new(0, -260, 0);

    private const float CoinSize = 84;

    /// <summary>Canvas units a second: from the hero to the counter in under half a second.</summary>
    private const float Speed = 2600;

    public static readonly Template Coin = new("GuiCoin", () => Icon("icon_coin", CoinSize));

    /// <summary>The flight, aimed at the counter icon of <paramref name="hud"/>.</summary>
    public static SceneObject Build(SceneObject hud)
    {
        var o = new SceneObject("CoinGUICollection");
        o.AddComponent<UiRoot>().Depth = Depth;
        var flight = o.AddComponent<CoinGUICollection>();
        flight.guiCoin = Coin;
        flight.startPoint = StartPoint;
        flight.collectionSpeed = Speed;
        flight.collectionPoint = hud.Transform.Find(HudScreen.CoinCounterPath);
        // Under the magnet the coins fly to the counter as well; its place is fixed on the reference canvas.
        flight.coinPoint = HudScreen.CoinCounterOnReferenceCanvas;
        return o;
    }
}
