using System.Numerics;
using Varokan.Content.Characters;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Figures;
using Varokan.Content.Kit.Screens;
using Varokan.Content.Scenes;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;
using Kind = Varokan.Game.Economy.Costume.Kind;

namespace Varokan.Content.Screens.Costumes;

/// <summary>
/// The store's clothes tab: the five characters to choose or buy, the chosen one turning on a stand, the
/// shirts, pants and shoes as swatches, the total of what is not bought yet and the button that buys it.
/// </summary>
public static class CostumeStoreScreen
{
    private const float Width = 960;
    private const float SwatchSize = 120;

    // Seven to a line keeps every kind to two lines, clear of the buy row under them.
    private const int SwatchesPerLine = 7;
    private const float PreviewWidth = 420, PreviewHeight = 560;
    private const float TabWidth = 260, TabPictureSize = 58, TagWidth = 150, TagHeight = 50;
    private const float NamePlateHeight = 64;
    private const float CharacterNameSize = 28;
    private const float BuyRowY = -620, HintWidth = 900;

    // From above the character cards to below the buy row.
    private const float StageWidth = 1040, StageHeight = 1410, StageY = -30;

    /// <summary>Where the preview figures stand: far beyond the street camera's far plane, seen only by the preview camera.</summary>
    private static readonly Vector3 StandAt = new(0, 2000, -2000);

    public static SceneObject Build(GUIManager gui, SceneObject storePanel, Func<SceneObject, ClickType, SceneObject> clicker)
    {
        var theme = Theme.Current;
        var panel = new SceneObject("ClothesPanel");
        panel.AddComponent<Widget>().Size = new Vector2(Width, 1300);
        panel.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.5f), new Vector2(0, -170));
        Add(storePanel, panel);
        var view = panel.AddComponent<StoreViewCustomCharacter>();
        view._Shirtmaterials = CostumeColours.Materials(CostumeColours.Shirts, "shirt");
        view._Pantmaterials = CostumeColours.Materials(CostumeColours.Pants, "pant");
        view._Shoematerials = CostumeColours.Materials(CostumeColours.Shoes, "shoe");
        // The hero can start a run before the tab is ever opened: it wears the saved costume from the start.
        view.SetMatFirstTime();

        // A stage under the tab's parts, as the other tabs' cards are: without it the street, and the hero
        // waiting on it beside the preview, show between them.
        var stage = Sliced(CardSprite, new Vector2(StageWidth, StageHeight), Palette.Cream.WithAlpha(0.96f));
        stage.Name = "Stage";
        stage.Transform.LocalPosition = new Vector3(0, StageY, 0);
        Add(panel, stage);

        var cards = CharacterCards(view);
        cards.Transform.LocalPosition = new Vector3(0, 540, 0);
        Add(panel, cards);

        var preview = Preview(view);
        preview.Transform.LocalPosition = new Vector3(-Width / 2 + PreviewWidth / 2, 110, 0);
        Add(panel, preview);

        var customization = panel.AddComponent<CharacterCustomization>();
        var shirtTab = Tab(clicker, Kind.Shirt, "COSTUME_SHIRTS", ClickType.ShowShirts);
        var pantTab = Tab(clicker, Kind.Pant, "COSTUME_PANTS", ClickType.ShowPants);
        var shoeTab = Tab(clicker, Kind.Shoes, "COSTUME_SHOES", ClickType.ShowShoes);
        var tabRow = Column(shirtTab.Button, pantTab.Button, shoeTab.Button);
        // Under the hero cards with a gap, for the chosen tab's frame reaches past the tab.
        tabRow.Transform.LocalPosition = new Vector3(Width / 2 - 150, 150, 0);
        Add(panel, tabRow);
        (customization.ShirtsTab, customization.PantsTab, customization.ShoesTab) = (shirtTab.Ring, pantTab.Ring, shoeTab.Ring);
        view.tabPictures = [shirtTab.Picture, pantTab.Picture, shoeTab.Picture];
        view.tabTags = [shirtTab.Tag, pantTab.Tag, shoeTab.Tag];
        view.tabTagLabels = [shirtTab.TagLabel, pantTab.TagLabel, shoeTab.TagLabel];

        var shirts = Grid(Kind.Shirt, Shirts);
        var pants = Grid(Kind.Pant, Pants);
        var shoes = Grid(Kind.Shoes, Shoes);
        foreach (var g in new[] { shirts, pants, shoes })
        {
            g.Transform.LocalPosition = new Vector3(0, -330, 0);
            Add(panel, g);
        }
        (customization.ShirtsGrid, customization.PantsGrid, customization.ShoesGrid) = (shirts, pants, shoes);
        view.grids = [shirts.GetComponent<CostumeGrid>(), pants.GetComponent<CostumeGrid>(), shoes.GetComponent<CostumeGrid>()];

        var total = Text(UiText.Literal("0"), theme.HeadingFont, theme.HeadingSize, theme.Ink, new Vector2(220, theme.HeadingSize * 1.3f));
        var plate = Card(Row(Icon("icon_coin", 70), total));
        plate.Transform.LocalPosition = new Vector3(-200, BuyRowY, 0);
        Add(panel, plate);
        var buy = clicker(Button.Primary("COSTUME_BUY", () => { }, 360), ClickType.BuyNowInsideShop);
        buy.Transform.LocalPosition = new Vector3(230, BuyRowY, 0);
        Add(panel, buy);
        (view.storeClothPriceBG, view.storeClothBuyButton, view.storeClothPriceTag) = (plate, buy, total.GetComponent<Label>());
        // While nothing put on is still to pay for, the buy row's place says how the tab works, rather than
        // leaving the stage's foot empty.
        var hint = Paragraph("COSTUME_HINT", HintWidth);
        hint.Name = "ClothesHint";
        hint.Transform.LocalPosition = new Vector3(0, BuyRowY, 0);
        Add(panel, hint);
        var hintShown = panel.AddComponent<Boot.HiddenWhileCovered>();
        (hintShown.target, hintShown.covers) = (hint, [plate, buy]);

        gui.storeClothesPanel = panel;
        gui.CustomizationPopupGO = LeavePopup(storePanel, clicker);
        panel.SetActive(false);
        return panel;
    }

    private readonly record struct TabParts(SceneObject Button, SceneObject Ring, Sprite Picture, SceneObject Tag, Label TagLabel);

    // A tab wears a picture of the piece put on, a price tag beside it while that piece is not bought, and a
    // dark frame around it while its grid shows.
    private static TabParts Tab(Func<SceneObject, ClickType, SceneObject> clicker, Kind kind, string label, ClickType click)
    {
        var theme = Theme.Current;
        var tab = clicker(Button.Accent(label, () => { }, TabWidth), click);
        var face = tab.Transform.Find("Face")!.SceneObject;
        var caption = face.GetComponentInChildren<Label>()!;
        caption.Size = caption.Size with { X = TabWidth - TabPictureSize - 40 };
        caption.Transform.LocalPosition = new Vector3(TabPictureSize / 2, caption.Transform.LocalPosition.Y, 0);
        var picture = Icon(PieceSprite(kind), TabPictureSize);
        picture.Transform.LocalPosition = new Vector3(-TabWidth / 2 + TabPictureSize / 2 + 16, 0, 0);
        Add(face, picture);

        var ring = Sliced(PillSprite, new Vector2(TabWidth + 18, theme.ButtonHeight + 18), Palette.Indigo);
        ring.Name = "Ring";
        ring.Transform.LocalPosition = new Vector3(0, -theme.ButtonLip / 2 + 4, 0);
        Add(tab, ring);
        ring.Transform.SetSiblingIndex(0);

        var tag = Backed("Tag", PillSprite, new Vector2(TagWidth, TagHeight), Palette.Rose);
        var price = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize * 0.8f, Palette.White, new Vector2(TagWidth - 50, TagHeight));
        price.Name = "TagLabel";
        price.Transform.LocalPosition = new Vector3(16, 0, 0);
        Add(tag, price);
        var coin = Icon("coin", TagHeight - 14);
        coin.Transform.LocalPosition = new Vector3(-TagWidth / 2 + TagHeight / 2 + 2, 0, 0);
        Add(tag, coin);
        // Left of the tab, in the free space beside the preview: above it the tag would cover the character cards.
        tag.Transform.LocalPosition = new Vector3(-TabWidth / 2 - TagWidth / 2 - 8, 0, 0);
        Add(face, tag);
        tag.SetActive(false);
        return new TabParts(tab, ring, picture.GetComponent<Sprite>()!, tag, price.GetComponent<Label>()!);
    }

    private static string PieceSprite(Kind kind) => kind switch { Kind.Shirt => "costume_shirt", Kind.Pant => "costume_pants", _ => "costume_shoe" };

    private static SceneObject CharacterCards(StoreViewCustomCharacter view)
    {
        var theme = Theme.Current;
        var items = new SceneObject[PlayableCharacters.Templates.Length];
        var cards = new CharacterCard?[items.Length];
        string[] tokens = ["Morvani1Token", "Morvani2Token", "Morvani3Token", "Morvani4Token", "Morvani5Token"];
        for (int i = 0; i < items.Length; i++)
        {
            int character = i;
            CharacterCard? card = null;
            var button = new SceneObject("Character." + i);
            var b = button.AddComponent<Engine.Widgets.Button>();
            b.Size = new Vector2(176, 230);
            b.OnClick += () => card?.OnClick();
            Add(button, Sliced(CardSprite, new Vector2(176, 230), Palette.White));
            var selected = Sliced(CardSprite, new Vector2(176, 230), Palette.Leaf.WithAlpha(0.45f));
            Add(button, selected);
            var face = Icon(tokens[i], 100);
            face.Transform.LocalPosition = new Vector3(0, 52, 0);
            Add(button, face);
            var locked = Icon("icon_box", 48);
            locked.Transform.LocalPosition = new Vector3(56, 84, 0);
            Add(button, locked);
            // A hero's name of two words takes two lines between the face and the price, at a size that reads.
            var name = Text(UiText.Literal(""), theme.HeadingFont, CharacterNameSize, theme.Ink, new Vector2(166, 80));
            var nameLabel = name.GetComponent<Label>()!;
            (nameLabel.Overflow, nameLabel.Wrap, nameLabel.MaxLines, nameLabel.LineSpacing) = (LabelOverflow.ShrinkContent, true, 2, 0.8f);
            name.Transform.LocalPosition = new Vector3(0, -36, 0);
            Add(button, name);
            var price = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize * 0.8f, theme.Ink, new Vector2(110, theme.SmallSize * 1.1f));
            price.Transform.LocalPosition = new Vector3(18, -90, 0);
            Add(button, price);
            var currency = Icon("coin", 34);
            currency.Transform.LocalPosition = new Vector3(-50, -90, 0);
            Add(button, currency);
            card = button.AddComponent<CharacterCard>();
            (card.character, card.nameLabel, card.priceLabel, card.currencyIcon, card.selectedMark, card.lockedMark) =
                ((CharacterType)character, name.GetComponent<Label>(), price.GetComponent<Label>(), currency.GetComponent<Sprite>(), selected, locked);
            (items[i], cards[i]) = (button, card);
        }
        view.characterCards = cards;
        return Row(items);
    }

    /// <summary>The turning stand: one figure per character far below the street, and the camera that films them.</summary>
    private static SceneObject Preview(StoreViewCustomCharacter view)
    {
        var frame = Backed("Preview", CardSprite, new Vector2(PreviewWidth, PreviewHeight), Palette.Sky);
        var screen = new SceneObject("PreviewPicture");
        var model = screen.AddComponent<ModelView>();
        model.Size = new Vector2(PreviewWidth - 24, PreviewHeight - 24);
        (model.RenderWidth, model.RenderHeight) = (384, 512);
        Add(frame, screen);

        var theme = Theme.Current;
        var plate = Backed("ItemName", PillSprite, new Vector2(PreviewWidth - 48, NamePlateHeight), Palette.Indigo.WithAlpha(0.85f));
        var name = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize * 0.9f, Palette.White, new Vector2(PreviewWidth - 80, NamePlateHeight));
        name.GetComponent<Label>()!.Wrap = false;
        Add(plate, name);
        plate.Transform.LocalPosition = new Vector3(0, -PreviewHeight / 2 + NamePlateHeight / 2 + 22, 0);
        Add(frame, plate);
        plate.SetActive(false);
        (view.itemNamePlate, view.itemNameLabel) = (plate, name.GetComponent<Label>());

        var stand = new SceneObject("PreviewStand");
        stand.Transform.LocalPosition = StandAt;
        FigureDesign[] designs = [Morvani.Design, PlayableCharacters.Tavi, PlayableCharacters.Rukmo, PlayableCharacters.Ilsa, PlayableCharacters.Bhoran];
        var previews = new GameCostume?[designs.Length];
        for (int i = 0; i < designs.Length; i++)
        {
            var figure = FigureBuilder.Build(FigureCostume.Undyed(designs[i]));
            TurningStand.OnLayer(figure.Root, RunLayers.ThreeDUi);
            var costume = figure.Root.AddComponent<GameCostume>();
            FigureCostume.Attach(costume, figure, designs[i]);
            var moves = figure.Root.AddComponent<Engine.Animation.Animator>();
            moves.ResetsToRestPose = true;
            moves.Controller = ShopPreviewAnimator.Build(figure);
            // The stand dresses its figures from the tab, not from the run's rules.
            costume.Enabled = false;
            previews[i] = costume;
        }
        model.Camera = TurningStand.Eye(stand, "PreviewCamera", new Vector3(0, 1.0f, 4.4f), 4);
        view.previews = previews;
        // The camera stays put while the figures turn on their own holder.
        var turntable = TurningStand.Turntable(stand, 160);
        for (int i = 0; i < designs.Length; i++) previews[i]!.Transform.SetParent(turntable.Transform, false);
        _stand = stand;
        return frame;
    }

    private static SceneObject? _stand, _leaveRoot;

    /// <summary>The preview's stand and camera, which live in the 3D scene rather than on the screen.</summary>
    public static SceneObject TakeStand()
    {
        var stand = _stand ?? new SceneObject("PreviewStand");
        _stand = null;
        return stand;
    }

    /// <summary>The leave popup's own screen root.</summary>
    public static SceneObject TakeLeavePopup()
    {
        var root = _leaveRoot ?? new SceneObject("CostumeLeaveScreen");
        _leaveRoot = null;
        return root;
    }


    /// <summary>A piece of the grids: its kind and id, and the model and colouring it puts on (shoes: the colouring only).</summary>
    private readonly record struct Item(Kind Kind, int Id, int Model, int Colour, string ShoeDescription = "")
    {
        public string NameId => "COSTUME_" + Kind.ToString().ToUpperInvariant() + "_" + Id.ToString(System.Globalization.CultureInfo.InvariantCulture);

        public static Item Shirt(_ShirtID id, _Shirts model, _ShirtColor colour) => new(Kind.Shirt, (int)id, (int)model, (int)colour);

        public static Item Pant(_PantID id, _Pants model, _PantColor colour) => new(Kind.Pant, (int)id, (int)model, (int)colour);

        public static Item Shoe(_ShoeID id, _ShoeColor colour) => new(Kind.Shoes, (int)id, 0, (int)colour, colour.ToString());

        /// <summary>Puts the item's component on the swatch, which works out its model, material and description.</summary>
        public CostumeItem AddTo(SceneObject swatch)
        {
            switch (Kind)
            {
                case Kind.Shirt:
                    var shirt = swatch.AddComponent<ShirtSelect>();
                    shirt.Configure((_Shirts)Model, (_ShirtColor)Colour, (_ShirtID)Id);
                    return shirt;
                case Kind.Pant:
                    var pant = swatch.AddComponent<PantSelect>();
                    pant.Configure((_Pants)Model, (_PantColor)Colour, (_PantID)Id);
                    return pant;
                default:
                    var shoe = swatch.AddComponent<ShoeSelect>();
                    shoe.Configure((_ShoeColor)Colour, (_ShoeID)Id, ShoeDescription);
                    return shoe;
            }
        }
    }

    // Item 0 of each kind is the character's own; the others are the colourings a player buys.
    private static readonly Item[] Shirts =
    [
        Item.Shirt(_ShirtID.ID1, _Shirts.Default_Shirt, _ShirtColor.Default_Shirt_1),
        Item.Shirt(_ShirtID.ID2, _Shirts.Default_Shirt, _ShirtColor.Default_Shirt_2),
        Item.Shirt(_ShirtID.ID3, _Shirts.Default_Shirt, _ShirtColor.Default_Shirt_3),
        Item.Shirt(_ShirtID.ID4, _Shirts.Half_Shirt, _ShirtColor.Half_Shirt_1),
        Item.Shirt(_ShirtID.ID5, _Shirts.Half_Shirt, _ShirtColor.Half_Shirt_3),
        Item.Shirt(_ShirtID.ID6, _Shirts.T_Shirt, _ShirtColor.T_Shirt_2),
        Item.Shirt(_ShirtID.ID7, _Shirts.T_Shirt, _ShirtColor.T_Shirt_3),
        Item.Shirt(_ShirtID.ID8, _Shirts.Jacket, _ShirtColor.Jacket_1),
        Item.Shirt(_ShirtID.ID9, _Shirts.Jacket, _ShirtColor.Jacket_2),
        Item.Shirt(_ShirtID.ID10, _Shirts.Jacket, _ShirtColor.Jacket_3),
        Item.Shirt(_ShirtID.ID11, _Shirts.Banyan, _ShirtColor.Banyan_3),
        Item.Shirt(_ShirtID.ID12, _Shirts.Tradtional_Shirt, _ShirtColor.Shirt_1),
        Item.Shirt(_ShirtID.ID13, _Shirts.Tradtional_Shirt, _ShirtColor.Shirt_2),
    ];

    private static readonly Item[] Pants =
    [
        Item.Pant(_PantID.ID1, _Pants.Default_Pant, _PantColor.Default_Pant_1),
        Item.Pant(_PantID.ID2, _Pants.Default_Pant, _PantColor.Default_Pant_2),
        Item.Pant(_PantID.ID3, _Pants.Default_Pant, _PantColor.Default_Pant_3),
        Item.Pant(_PantID.ID4, _Pants.Traditional_Pant, _PantColor.TraditionaPant_1),
        Item.Pant(_PantID.ID5, _Pants.Three_Forth, _PantColor.Three_Forth_1),
        Item.Pant(_PantID.ID6, _Pants.Three_Forth, _PantColor.Three_Forth_2),
        Item.Pant(_PantID.ID7, _Pants.Three_Forth, _PantColor.Three_Forth_3),
        Item.Pant(_PantID.ID8, _Pants.Half_Pant, _PantColor.Half_Pant_1),
        Item.Pant(_PantID.ID9, _Pants.Half_Pant, _PantColor.Half_Pant_2),
    ];

    private static readonly Item[] Shoes =
    [
        Item.Shoe(_ShoeID.ID1, _ShoeColor.Default_Shoes), Item.Shoe(_ShoeID.ID2, _ShoeColor.Shoes_1),
        Item.Shoe(_ShoeID.ID3, _ShoeColor.Shoes_2), Item.Shoe(_ShoeID.ID4, _ShoeColor.Shoes_3),
    ];

    /// <summary>Every piece of one kind, for the grids and for checks of the shipped texts.</summary>
    public static IEnumerable<string> NameIds(Kind kind)
    {
        foreach (var item in kind switch { Kind.Shirt => Shirts, Kind.Pant => Pants, _ => Shoes }) yield return item.NameId;
    }

    private static SceneObject Grid(Kind kind, Item[] items)
    {
        var holder = new SceneObject("Grid." + kind);
        var grid = holder.AddComponent<Engine.Widgets.Grid>();
        (grid.CellWidth, grid.CellHeight, grid.MaxPerLine, grid.Centered) = (SwatchSize + 14, SwatchSize + 14, SwatchesPerLine, true);
        Color?[] colours = kind switch { Kind.Shirt => CostumeColours.Shirts, Kind.Pant => CostumeColours.Pants, _ => CostumeColours.Shoes };
        foreach (var item in items) Add(holder, Swatch(kind, item, colours));
        grid.Reposition();
        _ = kind switch
        {
            Kind.Shirt => holder.AddComponent<ShowSelectedShirt>(),
            Kind.Pant => holder.AddComponent<ShowSelectedPant>(),
            _ => (CostumeGrid)holder.AddComponent<ShowSelectedShoes>(),
        };
        holder.SetActive(false);
        return holder;
    }

    private static SceneObject Swatch(Kind kind, Item item, Color?[] colours)
    {
        var theme = Theme.Current;
        var obj = new SceneObject("Costume." + kind + "." + item.Id);
        var button = obj.AddComponent<Engine.Widgets.Button>();
        button.Size = new Vector2(SwatchSize, SwatchSize);
        var costume = item.AddTo(obj);
        button.OnClick += costume.OnClick;
        var glow = Sliced(CardSprite, new Vector2(SwatchSize + 12), Palette.Marigold);
        Add(obj, glow);
        Add(obj, Sliced(CardSprite, new Vector2(SwatchSize), Palette.White));
        // Item 0 wears the character's own colour; its swatch shows a mark for it instead of a colour.
        var colour = CostumeColours.Pick(colours, costume.material, Palette.Cream);
        var patch = Icon(PieceSprite(kind), SwatchSize * 0.72f);
        patch.GetComponent<Sprite>()!.Color = colour;
        Add(obj, patch);
        var tick = Icon("icon_tick", 44);
        tick.Transform.LocalPosition = new Vector3(SwatchSize / 2 - 22, SwatchSize / 2 - 22, 0);
        Add(obj, tick);
        // The price stands inside the tile, clear of its border, big enough to read on the grid's scale.
        var price = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize, theme.LightText, new Vector2(SwatchSize - 16, theme.SmallSize * 1.1f));
        var l = price.GetComponent<Label>()!;
        (l.Outline, l.OutlineWidth) = (Palette.Indigo, theme.ButtonOutline);
        price.Transform.LocalPosition = new Vector3(0, -SwatchSize / 2 + theme.SmallSize * 0.75f, 0);
        Add(obj, price);
        (costume.nameId, costume.picture) = (item.NameId, patch.GetComponent<Sprite>());
        (costume.Tick, costume.Glow, costume.PriceLabel) = (tick, glow, l);
        return obj;
    }

    /// <summary>Asked when leaving with clothes on that are not bought: buy them now, or take them off and leave.</summary>
    private static SceneObject LeavePopup(SceneObject storePanel, Func<SceneObject, ClickType, SceneObject> clicker)
    {
        var buy = clicker(Button.Primary("COSTUME_BUY_NOW", () => { }, 360), ClickType.BuyNow);
        var remove = clicker(Button.Danger("COSTUME_REMOVE", () => { }, 360), ClickType.RemoveAndExit);
        var stay = clicker(Button.Plain("COSTUME_STAY", () => { }, 300), ClickType.CustomizationPopupRemove);
        var popup = Popup("COSTUME_LEAVE_TITLE", Paragraph("COSTUME_LEAVE_TEXT"), Row(remove, buy), stay);
        // Its own root: showing the store switches on everything under the store's panel.
        var root = new SceneObject("CostumeLeaveScreen");
        root.AddComponent<UiRoot>();
        Add(root, popup);
        _leaveRoot = root;
        popup.SetActive(false);
        return popup;
    }
}
