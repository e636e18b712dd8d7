/*
 * Builds the list-style more-games screen, which MoreGamesScreens registers as a template under
 * NewTemplateName. Build takes the backdrop, title, note and close button from MoreGamesScreens,
 * then adds a scrolling list holding just the free-coins tile. Game tiles are not made here:
 * MoreGameScreenNew is given the Tile template and the list's content to put them in. Each tile
 * carries its own component with references to its parts, so data reaches a tile through that
 * component.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Economy;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.MoreGames.MoreGamesScreens;
using Button = Varokan.Content.Kit.Screens.Button;
using WidgetButton = Varokan.Engine.Widgets.Button;

namespace Varokan.Content.Screens.MoreGames;

/// <summary>The new-style more-games screen: a scrolling list led by the free-coins tile, then a tile per game.</summary>
public static class NewMoreGamesScreen
{
    /// <summary>
    /// Both kinds of tile use this size, and their parts sit at fixed offsets from its centre, so a
    /// change of width means moving them too.
    /// </summary>
    private static readonly Vector2 TileSize = new(900, 200);
    private const float ListHeight = 1300;

    public static SceneObject Build()
    {
        var theme = Theme.Current;
        var (root, canvas) = Screen("MoreGamesScreenNew");
        var screen = canvas.AddComponent<MoreGameScreenNew>();
        screen.m_MoreGameCanvas = canvas;

        // Named in full to pick the version that takes a text key, as Ui has a Heading of its own
        // that takes a finished title.
        Add(canvas, MoreGamesScreens.Heading("MOREGAMES_NEW_TITLE"));
        MoreGamesScreens.Note(canvas);

        var reward = FreeTile();
        // The list is 40 wider than a tile, 20 on each side. The reward tile is its first item, so
        // tiles added to the content later come after it.
        var list = List(TileSize.X + 40, ListHeight, reward);
        list.Transform.LocalPosition = new Vector3(0, -80, 0);
        Add(canvas, list);
        var content = list.GetComponent<ScrollView>()!.Content!;
        content.SceneObject.GetComponent<StackLayout>()!.Spacing = 28;
        (screen.m_ScrollViewParent, screen.m_objFreeRwd, screen.m_scrollView) = (content, reward, list.GetComponent<ScrollView>());
        screen.m_objMoreGamePrefab = new Template("MoreGames/Tile", Tile);

        // Close gives the button an empty callback, so closing depends on the screen component
        // that receives it here.
        screen.m_btnClose = Close(canvas);
        // Returned switched off with its fields already filled; the root has to be activated for
        // the screen to show.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Across the tile's 900, measured from the centre, the icon spans -430 to -270, the name -250
    /// to 170 and the Get button 210 to 430, so nothing overlaps.
    /// </summary>
    private static SceneObject Tile()
    {
        var theme = Theme.Current;
        // The tile itself is the button that opens its game, under its own face and its Get button.
        var tile = new SceneObject("MoreGameTile");
        var open = tile.AddComponent<WidgetButton>();
        open.Size = TileSize;
        var face = Sliced(CardSprite, TileSize, Palette.Cream);
        face.Name = "Background";
        AddBehind(tile, face);
        var item = tile.AddComponent<MoreGameUIItemNew>();
        item._openURLBtn = open;
        var icon = Icon("mg_icon_lantern_hop", 160);
        icon.Transform.LocalPosition = new Vector3(-350, 0, 0);
        Add(tile, icon);
        item._image = icon.GetComponent<Sprite>();
        // Has the icon's size and position, which must therefore be set first, so a loaded picture
        // lands exactly where the icon was.
        item._picture = Picture("IconPicture", new Vector2(160), icon.Transform.LocalPosition);
        Add(tile, item._picture.SceneObject);
        var name = Text(UiText.Literal(""), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(420, theme.BodySize * 1.4f));
        var label = name.GetComponent<Label>()!;
        label.Overflow = LabelOverflow.ShrinkContent;
        label.Align = Engine.Graphics.TextAlign.Left;
        name.Transform.LocalPosition = new Vector3(-40, 0, 0);
        Add(tile, name);
        item.gameName = label;
        var get = Button.Primary("MOREGAMES_GET", Nothing, 220);
        get.Transform.LocalPosition = new Vector3(320, 0, 0);
        Add(tile, get);
        item._downloadBtn = get.GetComponent<WidgetButton>();
        return tile;
    }

    private static SceneObject FreeTile()
    {
        var theme = Theme.Current;
        var tile = Backed("FreeCoinsTile", CardSprite, TileSize, Palette.Shade(Palette.Marigold, 0.15f));
        // Added before the claim button is made, since that button's callback is the handler's own
        // method.
        var handler = tile.AddComponent<FreeRewardHandler>();
        var icon = Icon("mg_icon_free_coins", 160);
        icon.Transform.LocalPosition = new Vector3(-350, 0, 0);
        Add(tile, icon);
        (handler.imgHolder, handler.rwdImage, handler.claimedRwdImage) = (icon.GetComponent<Sprite>(), "mg_icon_free_coins", "icon_coins_chest");

        var heading = Text("MOREGAMES_FREE", theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(300, theme.BodySize * 1.4f));
        heading.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        heading.Transform.LocalPosition = new Vector3(-90, 36, 0);
        Add(tile, heading);
        var amount = Row(Icon("icon_coin", 52), Text(UiText.Literal("0"), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(160, theme.BodySize * 1.3f)));
        amount.Transform.LocalPosition = new Vector3(-90, -40, 0);
        Add(tile, amount);
        // The row's other item is an icon, so the label found is the amount.
        handler.rewardValue = amount.GetComponentInChildren<Label>();

        var claim = Button.Accent("MOREGAMES_CLAIM", handler.OnRewardButton, 240);
        claim.Transform.LocalPosition = new Vector3(310, 0, 0);
        Add(tile, claim);
        handler.rewardButton = claim;

        // The pill lies over the claim button, spanning 180 to 440 against its 190 to 430, and so
        // hides it completely while shown.
        var wait = Backed("Waiting", PillSprite, new Vector2(260, 96), Palette.Shade(Palette.Cream, 0.25f));
        wait.Transform.LocalPosition = new Vector3(310, 0, 0);
        Add(tile, wait);
        handler.GreyBtn = wait;
        var timer = Text(UiText.Literal("00h:00m:00s"), theme.HeadingFont, 36, theme.Ink, new Vector2(240, 50));
        timer.Transform.LocalPosition = new Vector3(310, 0, 0);
        // The timer belongs to the tile, not to the grey pill, so hiding the pill does not hide
        // the timer.
        Add(tile, timer);
        handler.timerText = timer.GetComponent<Label>();
        var tick = Icon("icon_tick", 56);
        tick.Transform.LocalPosition = new Vector3(-290, 60, 0);
        Add(tile, tick);
        handler.Checkmark = tick.GetComponent<Sprite>();
        return tile;
    }
}
