using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.VillainsPowerups;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Clicks;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Store;

// The upgrade tab: a row per upgradable power-up, in the upgrade table's order, with five level
// marks that show the reached levels and the next one's duration, the next price and a buy button
// that gives way to a tick once the row is full.
public static partial class StoreScreen
{
    private const int LevelMarks = 5;
    private const float MarkSize = 34;
    // Each mark's duration has the room of a mark and its spacing, and a line's height: it reads at the small size.
    private const float MarkLabelWidth = 76, MarkSpacing = 0;

    // A smaller icon and closer parts than the other tabs' rows, so that the five marks leave the card as wide as
    // theirs and inside the list, whose edges would otherwise cut its corners and outline.
    private const float UpgradeIconSize = 96, UpgradePartSpacing = 16;
    private const float PriceWidth = 180;

    // The table's rows: magnet, doubler, shield, speed boost, flight.
    private static readonly (string icon, string name)[] UpgradeKinds =
    [
        ("icon_magnet", "STORE_MAGNET"), ("icon_doubler", "STORE_DOUBLER"), ("icon_shield", "STORE_SHIELD"),
        ("icon_speedboost", "STORE_SPEEDBOOST"), ("mission_wings", "STORE_FLIGHT"),
    ];

    private static SceneObject[] UpgradeRows(StorePanel store, UpgradeData upgrades)
    {
        var rows = new SceneObject[UpgradeKinds.Length];
        var buttons = new GUIClickEventReceiver?[UpgradeKinds.Length];
        var displays = new UpgradeItemDisplay[UpgradeKinds.Length];
        for (int i = 0; i < UpgradeKinds.Length; i++)
        {
            var buy = Dispatching(Button.Primary("STORE_UPGRADE", () => { }, BuyWidth), ClickType.Upgrade1 + i);
            buttons[i] = buy.GetComponent<GUIClickEventReceiver>();
            var tick = Icon("icon_tick", ItemIconSize * 0.6f);
            tick.SetActive(false);
            var display = new UpgradeItemDisplay { checkMark = tick };
            // The next level's price stands over the buy button, and both give way to the tick once the row is full.
            var purchase = Column(PriceTag(display), buy);
            purchase.Name = "Purchase";
            display.buyButton = purchase;
            var actions = Column(purchase, tick);
            // A full row keeps the width of the others, its tick where the button stood.
            actions.GetComponent<StackLayout>()!.MinSize = new Vector2(BuyWidth, 0);
            rows[i] = UpgradeRow(UpgradeKinds[i].icon, UpgradeKinds[i].name, actions, display);
            displays[i] = display;
        }
        (store.Upgrade1, store.Upgrade2, store.Upgrade3, store.Upgrade4, store.Upgrade5) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        upgrades.upgradeItemDisplay = displays;
        // The durations stand on the cream card: dark ink, the reached marks leaf green, the next one marigold.
        upgrades.labelTint = Palette.Ink;
        upgrades.completedTint = Palette.Leaf;
        upgrades.nextTint = Palette.Marigold;
        return rows;
    }

    // A coin and the next level's price.
    private static SceneObject PriceTag(UpgradeItemDisplay display)
    {
        var theme = Theme.Current;
        var price = Text(UiText.Literal(""), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(PriceWidth, theme.SmallSize * 1.4f));
        var label = price.GetComponent<Label>()!;
        label.Wrap = false;
        label.Align = Engine.Graphics.TextAlign.Left;
        display.Price = label;
        return Row(Icon("icon_coin", theme.SmallSize * 1.2f), price);
    }

    private static SceneObject UpgradeRow(string icon, string nameId, SceneObject actions, UpgradeItemDisplay display)
    {
        var theme = Theme.Current;
        var name = Text(nameId, theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(NameWidth, theme.BodySize * 1.3f));
        var labels = new Label?[LevelMarks];
        var sprites = new Sprite?[LevelMarks];
        var marks = new SceneObject[LevelMarks];
        for (int m = 0; m < LevelMarks; m++)
        {
            var dot = Icon("upgrade_mark", MarkSize);
            sprites[m] = dot.GetComponent<Sprite>();
            sprites[m]!.Color = Palette.Cream;
            var seconds = Text(UiText.Literal(""), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(MarkLabelWidth, theme.SmallSize * 1.35f));
            seconds.GetComponent<Label>()!.Wrap = false;
            labels[m] = seconds.GetComponent<Label>();
            marks[m] = Column(dot, seconds);
        }
        var markRow = Row(marks);
        Hud.RunParts.Respace(markRow, MarkSpacing);
        display.Title = name.GetComponent<Label>();
        display.upgradeLevelUI = new UpgradeLevelUI { levelLabels = labels, checkmarkSprites = sprites };
        var parts = Row(Icon(icon, UpgradeIconSize), Column(name, markRow), actions);
        Hud.RunParts.Respace(parts, UpgradePartSpacing);
        var row = Card(RowWidth, parts);
        row.Name = "Item." + NameOf(nameId);
        return row;
    }
}
