/*
 * Builds the power-up screen hidden, stores its panel in the GUIManager and wires the parts into
 * SpecialPowerUpPanel, which does the work at run time. Tabs drives both the tab row and the
 * select buttons; each tab also has a carousel of cards and a row of arrows, all starting hidden.
 * Taps on tabs, arrows and select buttons call the panel directly, while the back and upgrade
 * buttons go by click type. The order in Build matters: the carousels must be on the panel before
 * SelectButtons runs, as it hangs its buttons on them. Hero cards also fill the shared portrait
 * stand, which TakePortraitStand hands over separately.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.VillainsPowerups;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.PowerUps;

/// <summary>
/// The power-up screen: the balances on top, a tab for the heroes and one for each special power-up,
/// a carousel of cards with arrows either side, and under it the button that selects, unlocks or
/// shows the card in use. Each power-up card has its level bar and its upgrade button.
/// </summary>
public static partial class SpecialPowerUpScreen
{
    private const float CardWidth = 760;
    private const float TabWidth = 236;
    private const float TextWidth = 640;
    /// <summary>
    /// The level bar gets one segment fewer than this: 6 gives five segments, named Level1 to
    /// Level5.
    /// </summary>
    private const int Levels = 6;
    private const float SegmentWidth = 86, SegmentHeight = 30;
    /// <summary>
    /// Shared by the carousels and, 40 units lower, by their arrows, so moving it moves both.
    /// </summary>
    private static readonly Vector2 CarouselAt = new(0, -140);
    /// <summary>
    /// Measured from the carousel's holder, not from the panel: with the holder at -140, the select
    /// button sits at -700 from the panel's centre.
    /// </summary>
    private const float SelectBelow = -560;

    /// <summary>
    /// Heroes must stay first, because Build takes the face of tabs[0] as the panel's
    /// characterButton. A new entry also needs its own case in Open and in SelectButtons, since
    /// both send a tab they do not name to the mega head start.
    /// </summary>
    private static readonly (SelectableType Tab, string Label, string Icon)[] Tabs =
    [
        (SelectableType.characters, "SP_HEROES", "icon_characters"),
        (SelectableType.hoverBoard, "STORE_HOVERBOARD", "icon_hoverboard"),
        (SelectableType.headStart, "STORE_HEADSTART", "icon_headstart"),
        (SelectableType.megaHeadStart, "STORE_MEGAHEADSTART", "icon_megaheadstart"),
    ];

    public static SceneObject Build(GUIManager gui)
    {
        var ribbon = Pin(Ribbon("MENU_POWERUPS"), new Vector2(0.5f, 1f), new Vector2(0, -250));
        var (root, panelObject, back) = Screen("SpecialPowerUpScreen", "SpecialPowerUpPanel", dim: null, ribbon);
        var panel = panelObject.AddComponent<SpecialPowerUpPanel>();
        panel.textDefault = Theme.Current.Ink;
        (panel.CurrentCoins, panel.CurrentPremiumCoins) = Wallet(panelObject);
        back.AddComponent<GUIClickEventReceiver>().clickType = ClickType.BackFromSpecialPowerUpPanel;
        var tabs = new SceneObject[Tabs.Length];
        for (int i = 0; i < Tabs.Length; i++)
        {
            // Copied out of the loop because the callback runs later: reading Tabs[i] inside it
            // would use the final i, 4, which is past the end of the four tabs.
            var tab = Tabs[i].Tab;
            tabs[i] = Button.Tile(Tabs[i].Icon, Tabs[i].Label, () => Open(panel, tab), size: TabWidth);
        }
        // The heroes tab shows which tab is open by its face.
        panel.characterButton = tabs[0].GetComponent<Varokan.Engine.Widgets.Button>()!.TintTarget as Sprite;
        var tabRow = Row(tabs);
        // The offset is 210 units below the ribbon's -250, which keeps the tabs clear of it.
        tabRow.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 1f), new Vector2(0, -460));
        Add(panelObject, tabRow);

        // Each carousel is paired with the arrows made below for the same tab. The two are
        // siblings under the panel object, so hiding one does not hide the other, and the panel
        // gets a reference to both.
        panel.charactersPanel = Carousel(panelObject, "Heroes", HeroCards(panel));
        panel.hoverboardPanel = Carousel(panelObject, "Hoverboards", PowerUpCards(panel, SelectableType.hoverBoard, 3, out panel.hoverBoardsUI));
        panel.headStartPanel = Carousel(panelObject, "HeadStarts", PowerUpCards(panel, SelectableType.headStart, 4, out panel.headStartsUI));
        panel.megaHeadStartPanel = Carousel(panelObject, "MegaHeadStarts", PowerUpCards(panel, SelectableType.megaHeadStart, 4, out panel.megaHeadStartsUI));
        panel.dragCharacters = Arrows(panelObject, panel, "HeroArrows");
        panel.dragHoverBoard = Arrows(panelObject, panel, "HoverboardArrows");
        panel.dragHeadStart = Arrows(panelObject, panel, "HeadStartArrows");
        panel.dragMegaHeadStart = Arrows(panelObject, panel, "MegaHeadStartArrows");
        // Has to follow the four carousel assignments: a tab whose carousel is still null is
        // skipped and would get no select button.
        SelectButtons(panel);

        gui.specialPowerUpPanel = panelObject;
        // Only the panel object is switched off. The returned root stays active, so activating
        // gui.specialPowerUpPanel is enough to bring the screen up.
        panelObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Turns a tab into the matching call on the panel. The default case stands for megaHeadStart,
    /// the one tab not named here.
    /// </summary>
    private static void Open(SpecialPowerUpPanel panel, SelectableType tab)
    {
        switch (tab)
        {
            case SelectableType.characters: panel.EnableCharactersPanel(); break;
            case SelectableType.hoverBoard: panel.EnableHoverboardPanel(); break;
            case SelectableType.headStart: panel.EnableHeadStartPanel(); break;
            default: panel.EnableMegaHeadStartPanel(); break;
        }
    }

    // The cards of a tab stacked in one place; the panel shows the centred one.
    private static SceneObject Carousel(SceneObject panel, string name, SceneObject[] cards)
    {
        var holder = new SceneObject(name);
        holder.AddComponent<Widget>().Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.5f), CarouselAt);
        foreach (var card in cards) Add(holder, card);
        Add(panel, holder);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// Builds one tab's pair of arrows. MoveCarousel gets only a step of -1 or +1 and no tab, so
    /// the panel itself has to know which carousel is open.
    /// </summary>
    private static SceneObject Arrows(SceneObject panel, SpecialPowerUpPanel owner, string name)
    {
        var previous = Button.Round("icon_back", () => owner.MoveCarousel(-1), name: "Button.Previous");
        // The same arrow turned round, as the heroes' screen's arrows are: a play triangle facing a back arrow read as two different things.
        var next = Button.Round("icon_back", () => owner.MoveCarousel(+1), name: "Button.Next");
        // Looked up by name so that only the arrow is mirrored and not the button's other sprites.
        // First throws when nothing matches, so the name must stay the same as the icon passed
        // above.
        next.GetComponentsInChildren<Sprite>().First(s => s.SpriteName == "icon_back").FlipX = true;
        // The gap and the two buttons add up to CardWidth + 120 = 880 whatever the button size, so
        // the arrows' outer edges reach 60 units past the card on each side, before any spacing
        // the row adds.
        var row = Row(previous, Space(CardWidth - 2 * Theme.Current.RoundButtonSize + 120, 10), next);
        row.Name = name;
        row.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.5f), CarouselAt + new Vector2(0, -40));
        Add(panel, row);
        row.SetActive(false);
        return row;
    }

    /// <summary>
    /// Builds count cards for one tab and the references the panel fills them through. ui[i] always
    /// belongs to cards[i], and the texts start empty because the panel supplies them.
    /// </summary>
    private static SceneObject[] PowerUpCards(SpecialPowerUpPanel panel, SelectableType tab, int count, out SpecialPowerUpsUI[] ui)
    {
        // Array.Find gives a default tuple with a null Icon when nothing matches, so the tab must
        // have an entry in Tabs.
        string icon = Array.Find(Tabs, t => t.Tab == tab).Icon;
        var cards = new SceneObject[count];
        ui = new SpecialPowerUpsUI[count];
        for (int i = 0; i < count; i++)
        {
            var theme = Theme.Current;
            var name = Title(UiText.Literal(""), TextWidth);
            var about = Paragraph(UiText.Literal(""), TextWidth);
            var segments = new SceneObject[Levels - 1];
            for (int k = 0; k < segments.Length; k++) segments[k] = Segment(k);
            var levels = Row(segments);
            levels.Name = "LevelBar";
            var price = Text(UiText.Literal(""), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(200, theme.BodySize * 1.3f));
            var upgrade = Button.Primary("STORE_UPGRADE", () => { }, 300);
            // The click type is the same on every card, so it says that an upgrade was asked for
            // but not which card it was for.
            upgrade.AddComponent<GUIClickEventReceiver>().clickType = ClickType.UpgradeSpecialPowerUp;
            var upgradeRow = Row(Icon("icon_coin", 64), price, upgrade);
            var full = Row(Icon("icon_tick", 72), Text("SP_MAXED", theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(360, theme.BodySize * 1.3f)));
            var lockedNote = Row(Icon("icon_lock", 72), Text("SP_LOCKED", theme.BodyFont, theme.BodySize, theme.Ink, new Vector2(420, theme.BodySize * 1.3f)));
            var inUse = Icon("icon_tick", 80);
            // The upgrade row, the maxed note and the locked note are all placed in the card
            // together. They are alternatives, and each goes into the ui entry as its own object
            // so that it can be shown or hidden alone.
            var card = Card(CardWidth, Row(Icon(icon, 150), inUse), name, about, levels, upgradeRow, full, lockedNote);
            card.Name = "Card." + tab + "." + i;
            // upgradeButton takes the whole row, not just the button, so hiding it removes the
            // coin and the price as well.
            ui[i] = new SpecialPowerUpsUI
            {
                displayName = name.GetComponent<Label>(),
                description = about.GetComponent<Label>(),
                cost = price.GetComponent<Label>(),
                selected = inUse.GetComponent<Sprite>(),
                locked = lockedNote.GetComponentInChildren<Sprite>(),
                upgradeGrid = levels,
                upgradeButton = upgradeRow,
                fullyUpgraded = full,
                lockedGrid = lockedNote,
                info = card,
            };
            cards[i] = card;
        }
        return cards;
    }

    // One level mark: a dim slot with the lit segment on top, shown once the level is reached.
    private static SceneObject Segment(int level)
    {
        var slot = Sliced("pill", new Vector2(SegmentWidth, SegmentHeight), Palette.Shade(Palette.Cream, -0.25f));
        slot.Name = "Level" + (level + 1);
        var lit = Sliced("pill", new Vector2(SegmentWidth, SegmentHeight), Palette.Leaf);
        // The lit pill is a child of the slot and has the same size: shown, it covers the slot;
        // hidden, it leaves the dim one in view.
        Add(slot, lit);
        return slot;
    }

    /// <summary>
    /// Appends to panel.charactersUI as well as returning the cards, so a second call for the same
    /// panel would list each hero twice. The list and the array share one order, that of the
    /// CharacterType values.
    /// </summary>
    private static SceneObject[] HeroCards(SpecialPowerUpPanel panel)
    {
        var theme = Theme.Current;
        // MAX serves as the number of heroes. Portrait wraps the index over its five designs, so a
        // sixth card (i = 5) would show the first figure again.
        var cards = new SceneObject[(int)CharacterType.MAX];
        for (int i = 0; i < cards.Length; i++)
        {
            var name = Title(UiText.Literal(""), TextWidth);
            var about = Paragraph(UiText.Literal(""), TextWidth);
            // The track is 640 - 160 = 480 wide and the count beside it 140, which makes 620 and
            // leaves 20 of the text width for the gap between them.
            var progress = Sliced("pill", new Vector2(TextWidth - 160, 44), Palette.Shade(Palette.Cream, -0.25f));
            var bar = progress.AddComponent<ProgressBar>();
            var fill = Sliced("pill", new Vector2(TextWidth - 160, 44), Palette.Marigold);
            Add(progress, fill);
            bar.Foreground = fill.GetComponent<Sprite>();
            var count = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize, theme.Ink, new Vector2(140, theme.SmallSize * 1.3f));
            var favoured = Paragraph(UiText.Literal(""), TextWidth - 120);
            // The line brings its own colour tags; a white label leaves them as written instead of darkening them.
            favoured.GetComponent<Label>()!.Color = Color.White;
            var favouredIcon = Icon("icon_magnet", 90);
            var note = Row(favouredIcon, favoured);
            var inUse = Icon("icon_tick", 80);
            var locked = Icon("icon_lock", 80);
            var soon = Text("SP_COMING_SOON", theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(TextWidth, theme.BodySize * 1.3f));
            var tokens = Row(progress, count);
            // Grouped in one column so that a single switch can hide the description, token
            // progress and note together, while the coming-soon line stays outside as the
            // alternative.
            var profile = Column(about, tokens, note);
            // Portrait puts the figure and its camera on the shared stand and returns only the
            // view for the card. The figure handed to ui.avatar is therefore not a child of the
            // card, and hiding the card does not deactivate it.
            var card = Card(CardWidth, Row(Portrait(i, out var figure), inUse, locked), name, profile, soon);
            card.Name = "Card.Hero." + i;
            var ui = card.AddComponent<CharactersUI>();
            ui.avatar = figure;
            // Depends on Card naming its backing child "Background"; without that child this line
            // throws while the screen is being built.
            ui.background = card.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>();
            ui.displayName = name.GetComponent<Label>();
            ui.description = about.GetComponent<Label>();
            ui.progress = bar;
            ui.progressLabel = count.GetComponent<Label>();
            ui.powerupDesc = favoured.GetComponent<Label>();
            ui.powerupImage = favouredIcon.GetComponent<Sprite>();
            ui.selected = inUse.GetComponent<Sprite>();
            ui.locked = locked.GetComponent<Sprite>();
            ui.notification = note;
            ui.characterProfileHolder = profile;
            ui.comingSoonPatch = soon;
            panel.charactersUI.Add(ui);
            cards[i] = card;
        }
        return cards;
    }

    // Under the carousel, one button a tab: its label (select or a price), the price's currency, and the in-use mark.
    private static void SelectButtons(SpecialPowerUpPanel panel)
    {
        foreach (var (tab, _, _) in Tabs)
        {
            var button = Button.Primary(UiText.Literal("Select"), () => Select(panel, tab), 420);
            var coin = Icon("icon_coin", 60);
            var token = Icon("icon_feather", 60);
            var inUse = Card(Row(Icon("icon_tick", 72), Text("SP_IN_USE", Theme.Current.HeadingFont, Theme.Current.BodySize, Theme.Current.Ink, new Vector2(300, Theme.Current.BodySize * 1.3f))));
            var group = Row(coin, token, button, inUse);
            group.Name = "Select." + tab;
            // The panel's arrays are indexed by the enum's value, not by the tab's place in Tabs,
            // so reordering Tabs does not disturb them.
            int t = (int)tab;
            panel.selectButtonTexts[t] = button.GetComponentInChildren<Label>();
            panel.coinsOnButton[t] = coin;
            panel.tokensOnButton[t] = token;
            // Despite its name, lockedButton receives the in-use mark that stands beside the
            // select button.
            panel.lockedButton[t] = inUse;
            var content = tab switch
            {
                SelectableType.characters => panel.charactersPanel,
                SelectableType.hoverBoard => panel.hoverboardPanel,
                SelectableType.headStart => panel.headStartPanel,
                _ => panel.megaHeadStartPanel,
            };
            // The button belongs to its tab's cards, under the carousel.
            if (content is null) continue;
            // As a child of the carousel's holder, the group shows and hides with its cards and
            // needs no switch of its own.
            Add(content, group);
            group.Transform.LocalPosition = new Vector3(0, SelectBelow, 0);
        }
    }

    /// <summary>
    /// The three power-up tabs share SelectCurrentSP, which is not told the tab, so the panel must
    /// already know which power-up is centred.
    /// </summary>
    private static void Select(SpecialPowerUpPanel panel, SelectableType tab)
    {
        if (tab == SelectableType.characters) panel.SelectCharacter();
        else panel.SelectCurrentSP();
    }
}
