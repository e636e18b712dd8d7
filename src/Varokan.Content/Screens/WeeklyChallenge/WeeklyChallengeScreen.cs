/*
 * Builds the weekly challenge popup, leaves it hidden and hands it to the GUI manager. Build makes
 * two tabs, lays the players' and winners' lists over each other inside one scrolling content, and
 * passes them to a WeeklyChallengeTabEventListener, which the tab clicks call. Both lists get the
 * same row template, whose Row method draws a blank card with named parts. The listener is added
 * last because it needs the finished lists, sprites and scroll view.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Content.Screens.Leaderboard;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.WeeklyChallenge;

/// <summary>The weekly challenge: this week's players and past weeks' winners, each tab a scrolling list.</summary>
public static class WeeklyChallengeScreen
{
    public const string TrophyIcon = "icon_trophy";
    public const string FriendsIcon = "icon_friends";

    private const float ListWidth = 880;
    // Three whole rows: the list ends between rows, not across one.
    private const float ListHeight = 3 * SocialRowList.RowSpacing;
    /// <summary>
    /// Sets the card's size and the first row's offset, not the distance between rows, which is
    /// SocialRowList.RowSpacing. The card itself is 20 less, 240 high.
    /// </summary>
    private const float RowHeight = 260;
    private const float PictureSize = 140;

    /// <summary>Room for a full list at the rows' spacing.</summary>
    private const float ContentHeight = FacebookUserData.Slots * SocialRowList.RowSpacing;

    public static readonly Template RowTemplate = new("WeeklyChallengeRow", Row);

    public static SceneObject Build(GUIManager gui)
    {
        var theme = Theme.Current;
        var root = new SceneObject("WeeklyChallengeScreen");
        root.AddComponent<UiRoot>();
        // Declared before the tabs because their click handlers capture this variable. It is null
        // until the listener is added further down, and until then a click does nothing.
        WeeklyChallengeTabEventListener? tabs = null;
        var playersTab = Tab("WEEKLY_PLAYERS", FriendsIcon, () => tabs?.SetPlayersTab(), out var playersSprite);
        var winnersTab = Tab("WEEKLY_WINNERS", TrophyIcon, () => tabs?.SetWinnersTab(), out var winnersSprite);

        var area = Space(ListWidth, ListHeight);
        var view = new SceneObject("ScrollView");
        var scroll = view.AddComponent<ScrollView>();
        scroll.Size = new Vector2(ListWidth, ListHeight);
        var content = new SceneObject("Content");
        content.AddComponent<Widget>().Size = new Vector2(ListWidth, ContentHeight);
        // Objects are placed by their centres, so this shift brings the content's top edge level
        // with the view's. If there were four slots, it would be (3 - 4) / 2, half a row spacing
        // down, with the overflow below.
        content.Transform.LocalPosition = new Vector3(0, (ListHeight - ContentHeight) / 2, 0);
        Add(view, content);
        scroll.Content = content.Transform;
        Add(area, view);
        var players = List<WeeklyChallengePlayersList>(content, "PlayersList");
        var winners = List<WeeklyChallengeWinnersList>(content, "WinnersList");
        var waiting = Text("WEEKLY_LOADING", theme.BodyFont, theme.BodySize, theme.Ink, new Vector2(ListWidth, theme.BodySize * 1.4f));
        // Added to the area and not to the content, so the text stays in place while the lists
        // scroll.
        Add(area, waiting);
        waiting.SetActive(false);

        var screen = Popup("WEEKLY_TITLE", Ui.Row(playersTab, winnersTab), area);
        screen.Name = "WeeklyChallengePanel";
        // The button's own action is empty; its effect comes from the click type dispatched with
        // it.
        Add(screen, Clicks.Dispatching(BackButton(() => { }), ClickType.BackFromWeeklyChallenge));
        Add(root, screen);
        // Only the panel is hidden, not the root. The GUI manager is given the panel too, so
        // activating that reference is what shows the screen.
        screen.SetActive(false);

        tabs = screen.AddComponent<WeeklyChallengeTabEventListener>();
        (tabs.PlayersList, tabs.WinnersList) = (players, winners);
        (tabs.PlayersTab, tabs.WinnersTab) = (playersSprite, winnersSprite);
        tabs.WinnersTabButton = winnersTab.GetComponent<Engine.Widgets.Button>();
        tabs.ScrollView = scroll;
        tabs.Waiting = waiting;
        gui.weeklyChallengeScreen = screen;
        return root;
    }

    private static SceneObject List<T>(SceneObject content, string name) where T : SocialRowList, new()
    {
        var list = new SceneObject(name);
        // Puts the list's origin half a row height below the content's top edge, so a first row
        // centred there fits under it.
        list.Transform.LocalPosition = new Vector3(0, ContentHeight / 2 - RowHeight / 2, 0);
        list.AddComponent<T>().Achievement = RowTemplate;
        Add(content, list);
        return list;
    }

    private static SceneObject Tab(string caption, string icon, Action onClick, out Sprite sprite)
    {
        var theme = Theme.Current;
        var size = new Vector2(400, 120);
        var tab = new SceneObject("Tab." + NameOf(caption));
        var button = tab.AddComponent<Engine.Widgets.Button>();
        button.Size = size;
        button.OnClick += onClick;
        var face = Sliced(LeaderboardScreen.TabNormalSprite, size, Palette.Teal);
        Add(tab, face);
        sprite = face.GetComponent<Sprite>()!;
        // The caller receives this same sprite through the out parameter, so the button and the
        // tab listener work on one object.
        button.SpriteTarget = sprite;
        Add(tab, Ui.Row(Icon(icon, 80), Text(caption, theme.HeadingFont, theme.BodySize, Palette.Indigo, new Vector2(260, size.Y))));
        return tab;
    }

    // A row: rank, picture, name and points, and for winners the week they won.
    private static SceneObject Row()
    {
        var theme = Theme.Current;
        // The card is 860 by 240, so the offsets below must stay within 430 and 120 of its centre.
        // Across it, the rank spans -400 to -280, the picture -270 to -130 and the texts -100 to
        // 320.
        var row = Backed("WeeklyChallengeRow", "card", new Vector2(ListWidth - 20, RowHeight - 20), Palette.Cream);
        var rank = Text(UiText.Literal("1"), theme.HeadingFont, theme.HeadingSize, Palette.Marigold, new Vector2(120, 90));
        rank.GetComponent<Label>()!.Outline = theme.Outline;
        Place(row, rank, "Serial Number", -340, 0);
        // The drawn portrait shows until the player's picture has been downloaded.
        Place(row, Icon(LeaderboardRow.DefaultAvatarSprite, PictureSize), "Placeholder", -200, 0);
        var picture = new SceneObject("Texture");
        picture.AddComponent<TextureWidget>().Size = new Vector2(PictureSize);
        Place(row, picture, "Texture", -200, 0);
        var name = Text(UiText.Literal(""), theme.HeadingFont, theme.HeadingSize * 0.9f, theme.Ink, new Vector2(420, 80));
        name.GetComponent<Label>()!.Align = TextAlign.Left;
        Place(row, name, "FriendName", 110, 40);
        var score = Text(UiText.Literal("0"), theme.HeadingFont, theme.BodySize, Palette.DeepTerracotta, new Vector2(420, 70));
        score.GetComponent<Label>()!.Align = TextAlign.Left;
        Place(row, score, "Score", 110, -30);
        var week = Text(UiText.Literal(""), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(420, 60));
        week.GetComponent<Label>()!.Align = TextAlign.Left;
        // The lowest text: 60 high and centred at -85, it reaches -115, just 5 inside the card's
        // edge.
        Place(row, week, "Week", 110, -85);
        return row;
    }

    /// <summary>
    /// Replaces the name the child was created with, so the strings passed here are the names a
    /// row's parts carry. Offsets count from the row's centre.
    /// </summary>
    private static void Place(SceneObject row, SceneObject child, string name, float x, float y)
    {
        child.Name = name;
        child.Transform.LocalPosition = new Vector3(x, y, 0);
        Add(row, child);
    }
}
