/*
 * Builds the main menu as a tree of scene objects and hands its live parts to the components that
 * run it. Build makes a root and one full-screen panel carrying a MainMenuPanel, then each Add
 * method fills one region and stores the receivers, labels and sprites it makes in that
 * component's fields. The buttons get an empty callback and a ClickType, so a press acts through
 * the GUIClickEventReceiver and not through code here. The order of the Add calls matters, because
 * later children lie over earlier ones. The finished panel goes to gui.mainMenuPanel and is left
 * inactive.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Content.Screens.Boot;
using Varokan.Content.Screens.Missions;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Clicks;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Menu;

/// <summary>
/// The main menu over the live intro street: balances and level on top, the title, a column of
/// tiles down each side of the hero, the big Play button, and a row of smaller tiles under it.
/// The street between the buttons plays too. Hidden until run control's intro shows it.
/// </summary>
public static class MainMenuScreen
{
    public const string PlayIcon = "icon_play", SettingsIcon = "icon_settings", StoreIcon = "icon_store", CharactersIcon = "icon_characters";
    public const string MissionsIcon = "icon_missions", DailyIcon = "icon_daily", SpinIcon = "icon_spin", FreeCoinsIcon = "icon_freecoins";
    public const string LeaderboardIcon = "icon_leaderboard", MoreGamesIcon = "icon_moregames", PowerUpsIcon = "icon_powerups";
    public const string BadgeSprite = "badge_dot";
    /// <summary>
    /// StarIcon draws both the level badge and the star inside a call-to-action dot, so changing it
    /// changes both.
    /// </summary>
    public const string StarIcon = "icon_star", TrophyIcon = "icon_trophy", BoxIcon = "icon_box", CoinIcon = "icon_coin", TokenIcon = "icon_feather";

    // Tile columns sit clear of the hero, who stands just left of the middle.
    private const float ColumnX = 410;
    /// <summary>
    /// Height of the top tile above the panel's centre. Each row stands TileStep lower, so rows 0
    /// to 3 come out at 360, 124, -112 and -348.
    /// </summary>
    private const float TopTileY = 360;
    private const float TileStep = 236;
    private const float SmallTile = 176;
    private const float PlayWidth = 620;
    /// <summary>
    /// Measured up from the bottom edge. The first hint is placed from it as well, 170 higher at
    /// 530, so it moves along with the button.
    /// </summary>
    private const float PlayFromBottom = 360;
    private const float RowFromBottom = 150;
    private const float TitleSize = 150;
    private const float LogoSize = 210;
    private const float BadgeSize = 58;

    /// <summary>
    /// The MainMenuPanel must exist before the Add calls, since they write their results straight
    /// into its fields.
    /// </summary>
    public static SceneObject Build(GUIManager gui)
    {
        var root = new SceneObject("MainMenuScreen");
        root.AddComponent<UiRoot>();
        var panel = new SceneObject("MainMenuPanel");
        panel.AddComponent<Panel>().FillParent();
        Add(root, panel);
        var menu = panel.AddComponent<MainMenuPanel>();
        // The back key on the menu asks whether to quit.
        panel.AddComponent<GUIClickEventReceiver>().clickType = ClickType.QuitMenuPopUp;
        // Sits on the same object as the receiver above, so the back key raises that receiver's
        // click.
        panel.AddComponent<BackKeyBinding>();

        AddTapArea(panel, menu);
        AddTopBar(panel, menu);
        AddTitles(panel, menu);
        AddColumns(panel, menu);
        AddPlay(panel, menu);
        AddBottomRow(panel, menu);

        gui.mainMenuPanel = panel;
        // Hidden and unwoken: its enable step has effects, and runs first when the intro shows it.
        panel.SetActive(false);
        return root;
    }

    // Drawn first, so every button lies over it.
    private static void AddTapArea(SceneObject panel, MainMenuPanel menu)
    {
        var area = new SceneObject("TapToPlay");
        var widget = area.AddComponent<Widget>();
        // The widget has no picture of its own. Taking input over the whole panel makes a touch
        // that meets no button land here.
        widget.AcceptsInput = true;
        widget.FillParent();
        Add(panel, area);
        menu.TapToPlay = area.AddComponent<GUIClickEventReceiver>();
    }

    private static void AddTopBar(SceneObject panel, MainMenuPanel menu)
    {
        var theme = Theme.Current;
        // The name "Coins" ties three places together: this currency, the CountOf lookup and the
        // button name "Button.Add.Coins". If they drift apart, the loop below matches nothing and
        // the "+" keeps only its empty callback.
        var bar = CurrencyBar(new Currency(CoinIcon, "Coins", Nothing), new Currency(TokenIcon, "Tokens"));
        Add(panel, bar);
        var balances = bar.AddComponent<BalanceLabels>();
        (balances.coins, balances.tokens) = (CountOf(bar, "Coins"), CountOf(bar, "Tokens"));
        // The "+" opens the store at its coin packs.
        foreach (var button in bar.GetComponentsInChildren<Engine.Widgets.Button>())
            if (button.SceneObject.Name == "Button.Add.Coins") Dispatching(button.SceneObject, ClickType.StoreFromCurrencyTab);

        var settings = Dispatching(Button.Round(SettingsIcon, Nothing, theme.Secondary, "Button.Settings"), ClickType.Settings);
        // Pinned to the top right corner, so negative offsets go inwards. With an edge margin of
        // 30 the button lands at (-30, -180), the extra 150 taking it down from the corner.
        settings.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(1, 1), new Vector2(-theme.EdgeMargin, -theme.EdgeMargin - 150));
        Add(panel, settings);
        menu.SettingsButton = Receiver(settings);

        Add(panel, Level());
    }

    // A star with the level in it, and the stars earned towards the next level under it.
    private static SceneObject Level()
    {
        var theme = Theme.Current;
        var badge = new SceneObject("LevelBadge");
        var box = badge.AddComponent<Widget>();
        box.Size = new Vector2(170, 220);
        box.Anchor = WidgetAnchor.Pin(new Vector2(0, 1), new Vector2(theme.EdgeMargin + 10, -theme.EdgeMargin - 170));
        // The level and its stars lead to the missions that earn them.
        box.AcceptsInput = true;
        Dispatching(badge, ClickType.Missions);
        // The star is added before the number, so that the number lies over it. The parts are then
        // stacked downwards by hand: star at 30, number at 22, caption at -62, star count at -104
        // and bar at -138.
        var star = Icon(StarIcon, 160);
        star.Transform.LocalPosition = new Vector3(0, 30, 0);
        Add(badge, star);
        // The "1" here and the "0" further down are only starting texts. LevelBadge is given both
        // labels at the end of the method.
        var level = Outlined(UiText.Literal("1"), theme.HeadingSize, new Vector2(96, theme.HeadingSize * 1.2f));
        level.Transform.LocalPosition = new Vector3(0, 22, 0);
        Add(badge, level);
        var caption = Outlined("MENU_LEVEL", theme.SmallSize, new Vector2(170, theme.SmallSize * 1.3f));
        caption.Transform.LocalPosition = new Vector3(0, -62, 0);
        Add(badge, caption);
        var stars = Outlined(UiText.Literal("0"), theme.SmallSize, new Vector2(170, theme.SmallSize * 1.3f));
        stars.Transform.LocalPosition = new Vector3(0, -104, 0);
        Add(badge, stars);
        // How far the stars have come towards the next level, on a dark track that reads over the street.
        var toNext = ProgressKit.Bar("ToNextLevel", 150, 18, Palette.Marigold, out var progress, Palette.Indigo.WithAlpha(0.55f));
        toNext.Transform.LocalPosition = new Vector3(0, -138, 0);
        Add(badge, toNext);
        // Wired last, once both labels and the bar's progress part exist to be handed over.
        var shown = badge.AddComponent<LevelBadge>();
        shown.level = level.GetComponent<Label>();
        shown.stars = stars.GetComponent<Label>();
        shown.progress = progress;
        return badge;
    }

    // The drawn title over the street once the player knows the game; the big logo and the first hint before that.
    private static void AddTitles(SceneObject panel, MainMenuPanel menu)
    {
        var theme = Theme.Current;
        // Title and logo are both built up front, at nearly the same height (330 and 380 below the
        // top edge), and this method does not choose between them. The logo and the hint are
        // handed to the menu, while the title can only be found by its name.
        var title = Outlined(UiText.Literal(BootBackdrop.GameTitle), TitleSize, new Vector2(620, TitleSize * 1.25f), Palette.Marigold, 12);
        title.Name = "Title";
        title.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 1), new Vector2(0, -330));
        Add(panel, title);

        var logo = Outlined(UiText.Literal(BootBackdrop.GameTitle), LogoSize, new Vector2(UiRoot.ReferenceWidth - 120, LogoSize * 1.25f), Palette.Marigold, 14);
        logo.Name = "Logo";
        logo.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 1), new Vector2(0, -380));
        Add(panel, logo);
        menu.MorvaniLogo = logo;

        var hint = Outlined("MENU_FIRST_HINT", theme.BodySize, new Vector2(UiRoot.ReferenceWidth - 160, theme.BodySize * 2.6f));
        var label = hint.GetComponent<Label>()!;
        // Outlined turns wrapping off, so the hint turns it on again. Its box is 2.6 text sizes
        // high, for example 104 at a body size of 40, and a longer translation shrinks to fit.
        label.Wrap = true;
        label.Overflow = LabelOverflow.ShrinkContent;
        hint.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0), new Vector2(0, PlayFromBottom + 170));
        Add(panel, hint);
        menu.FTUEtext = label;
    }

    /// <summary>
    /// The left column uses the secondary style and the right one the accent style. Tiles whose
    /// receiver or badge the menu needs are kept in locals, and the leaderboard tile's result is
    /// dropped because nothing here refers to it again.
    /// </summary>
    private static void AddColumns(SceneObject panel, MainMenuPanel menu)
    {
        var theme = Theme.Current;
        var characters = Tile(panel, -ColumnX, 0, CharactersIcon, "MENU_CHARACTERS", ClickType.CharacterSelection, theme.Secondary);
        var missions = Tile(panel, -ColumnX, 1, MissionsIcon, "MENU_MISSIONS", ClickType.OnClickMission, theme.Secondary);
        var daily = Tile(panel, -ColumnX, 2, DailyIcon, "MENU_DAILY", ClickType.DailyChallengeClick, theme.Secondary);
        Tile(panel, -ColumnX, 3, LeaderboardIcon, "MENU_LEADERBOARDS", ClickType.Leaderboards, theme.Secondary);
        var store = Tile(panel, ColumnX, 0, StoreIcon, "MENU_STORE", ClickType.Store, theme.Accent);
        // This tile fills menu.Profile and menu.CTAMeSection below, so in MainMenuPanel those two
        // names mean the power-ups tile.
        var powerUps = Tile(panel, ColumnX, 1, PowerUpsIcon, "MENU_POWERUPS", ClickType.OnClickSpecialPowerUpPanel, theme.Accent);
        var spin = Tile(panel, ColumnX, 2, SpinIcon, "MENU_SPIN", ClickType.OnClickFreeSpin, theme.Accent);
        SpinTileRibbon.Attach(spin);
        var free = Tile(panel, ColumnX, 3, FreeCoinsIcon, "MENU_FREE_COINS", ClickType.FreeCoins, theme.Accent);

        (menu.Character_Selection, menu.Missions, menu.DailyChallenge) = (Receiver(characters), Receiver(missions), Receiver(daily));
        (menu.StoreButton, menu.Profile, menu.FreeCoins) = (Receiver(store), Receiver(powerUps), Receiver(free));

        // The badges come after the tiles are complete. Tile and SpinTileRibbon find the caption
        // by searching for a Label, and CountBadge puts a second Label under the same face.
        menu.unseendrewardlabel = CountBadge(characters);
        menu.CTAMissions = Badge(missions);
        menu.CTAWordHunt = Badge(daily);
        menu.CTAMeSection = Badge(powerUps);
        menu.CTASpinWheel = Badge(spin);
        menu.CTAFreeReward = Badge(free);
    }

    /// <summary>
    /// Makes one column tile and pins it relative to the panel's centre: row 2 in the right column
    /// lands at (410, -112). The text id serves twice, as the caption and as the LabelID that a
    /// language switch looks up.
    /// </summary>
    private static SceneObject Tile(SceneObject panel, float x, int row, string icon, string text, ClickType click, ButtonStyle style)
    {
        var tile = Dispatching(Button.Tile(icon, text, Nothing, style), click);
        // The caption knows its id, so that a language switch can rewrite it while the menu is up.
        tile.GetComponentInChildren<Label>()!.SceneObject.AddComponent<Fix3dTextCS>().LabelID = text;
        tile.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0.5f), new Vector2(x, TopTileY - row * TileStep));
        Add(panel, tile);
        return tile;
    }

    private static void AddPlay(SceneObject panel, MainMenuPanel menu)
    {
        var theme = Theme.Current;
        var play = Dispatching(Button.Primary("MENU_PLAY", Nothing, PlayWidth), ClickType.PlaceholderTutorial);
        var arrow = Icon(PlayIcon, theme.ButtonHeight * 0.62f);
        // Half the width is 310, so the arrow's centre lies 220 left of the face's centre. Being a
        // child of the face, it moves with the face and not just with the button.
        arrow.Transform.LocalPosition = new Vector3(-PlayWidth / 2 + 90, theme.ButtonLip / 2, 0);
        Add(play.Transform.Find("Face")!.SceneObject, arrow);
        // Scales the arrow along with the button, so the 620 wide button shows 713 wide. Offsets
        // inside it stay in unscaled units.
        play.Transform.LocalScale = new Vector3(1.15f);
        play.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0), new Vector2(0, PlayFromBottom));
        Add(panel, play);
        menu.Play = Receiver(play);
    }

    /// <summary>
    /// The tiles are finished first and then lined up by Row, and the row is pinned as one piece,
    /// so RowFromBottom moves all of them together.
    /// </summary>
    private static void AddBottomRow(SceneObject panel, MainMenuPanel menu)
    {
        var theme = Theme.Current;
        var box = Dispatching(Button.Tile(BoxIcon, "MENU_FREE_BOX", Nothing, theme.Plain, SmallTile), ClickType.OnClickTimerMysteryBox);
        FreeBoxTile.Attach(box);
        var trophies = Dispatching(Button.Tile(TrophyIcon, "MENU_TROPHIES", Nothing, theme.Plain, SmallTile), ClickType.GPGSPanelOpen);
        var moreGames = Dispatching(Button.Tile(MoreGamesIcon, "MENU_MORE_GAMES", Nothing, theme.Plain, SmallTile), ClickType.OnClickMoreGames);
        // Shares its icon with the tile before it but has its own click type, and it is the one of
        // the two that gets a call-to-action dot.
        var newGames = Dispatching(Button.Tile(MoreGamesIcon, "MENU_NEW_GAMES", Nothing, theme.Plain, SmallTile), ClickType.OnClickNewMoreGames);
        var row = Row(box, trophies, moreGames, newGames);
        row.Name = "BottomRow";
        row.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 0), new Vector2(0, RowFromBottom));
        Add(panel, row);

        // A picture laid over the face of the more-games tile, 98.56 units square and raised by
        // 22.88. It gets no texture here; the menu receives the widget as MoreGamesPreview.
        var preview = new SceneObject("Preview");
        var picture = preview.AddComponent<TextureWidget>();
        picture.Size = new Vector2(SmallTile * 0.56f);
        picture.Transform.LocalPosition = new Vector3(0, SmallTile * 0.13f, 0);
        Add(moreGames.Transform.Find("Face")!.SceneObject, preview);

        menu.MystryBox = box;
        menu.MoreGamesButton = moreGames;
        menu.MoreGamesPreview = picture;
        menu.MoreGamesNewBtn = newGames;
        menu.NewMoreGameCTA = Badge(newGames);
        // The offer wall gets its click type and stays hidden.
        var offers = new SceneObject("Button.OfferWall");
        // A bare widget without picture or size, there so that menu.OfferWall holds a receiver.
        offers.AddComponent<Widget>();
        Add(panel, offers);
        menu.OfferWall = Receiver(Dispatching(offers, ClickType.OfferWall));
    }

    /// <summary>A call-to-action dot on a tile's top-right corner.</summary>
    private static Sprite Badge(SceneObject tile)
    {
        // The star is a child of the dot, but the sprite returned is the dot's own, because that
        // is the one the menu tints.
        var dot = Dot(tile, "Badge");
        Add(dot, Icon(StarIcon, BadgeSize * 0.6f));
        return dot.GetComponent<Sprite>()!;
    }

    /// <summary>A dot with a count in it; the game fades the dot out at 0.</summary>
    private static Label CountBadge(SceneObject tile)
    {
        var theme = Theme.Current;
        var dot = Dot(tile, "Unseen");
        var count = Outlined(UiText.Literal("0"), theme.SmallSize, new Vector2(BadgeSize, BadgeSize));
        Add(dot, count);
        // Returns the label and not the dot, which can be reached from it as its parent.
        return count.GetComponent<Label>()!;
    }

    /// <summary>
    /// Needs a tile with a Widget and a child named "Face". The offset counts from the centre, so a
    /// tile of 200 by 200 puts the dot at (86, 90), just inside the top right corner. Hanging it on
    /// the face makes it move with the face.
    /// </summary>
    private static SceneObject Dot(SceneObject tile, string name)
    {
        var size = tile.GetComponent<Widget>()!.Size;
        // The dot carries its own colour: the menu tints it white, or clear to hide it.
        var dot = Icon(BadgeSprite, BadgeSize);
        dot.Name = name;
        dot.Transform.LocalPosition = new Vector3(size.X / 2 - 14, size.Y / 2 - 10, 0);
        Add(tile.Transform.Find("Face")!.SceneObject, dot);
        return dot;
    }

    /// <summary>
    /// Makes one line of heading text with an indigo outline. Callers pass either a text id or a
    /// string wrapped in UiText.Literal, and a missing colour becomes white. Wrapping is off, so a
    /// caller that wants several lines must set it afterwards.
    /// </summary>
    private static SceneObject Outlined(string text, float size, Vector2 box, Color? colour = null, float outline = 5)
    {
        var theme = Theme.Current;
        var obj = Text(text, theme.HeadingFont, size, colour ?? Palette.White, box);
        var label = obj.GetComponent<Label>()!;
        label.Outline = Palette.Indigo;
        label.OutlineWidth = outline;
        label.Wrap = false;
        return obj;
    }

    /// <summary>
    /// Fills the callback that the button factories ask for where the click type does the work.
    /// </summary>
    private static void Nothing() { }
}
