using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Missions.ProgressKit;

namespace Varokan.Content.Screens.Profile;

/// <summary>The profile screen: the level with its stars, and a scrolling table of lifetime statistics.</summary>
public static class ProfileScreen
{
    public const string ProfileIcon = "icon_profile";

    /// <summary>As many rows as the statistics file has captions.</summary>
    public const int StatisticsRows = 11;

    /// <summary>
    /// The positions the profile keeps a figure for, in the order of the table. Positions 2 and 4
    /// have none: their rows are kept off the table, so that no line always reads 0.
    /// </summary>
    public static readonly int[] ShownStatistics = [0, 1, 3, 5, 6, 7, 8, 9, 10];

    private const float RowWidth = 760;
    private const float RowHeight = 84;
    private const float ListHeight = 760;
    private const float StarSize = 92;

    public static SceneObject Build(GUIManager gui)
    {
        var theme = Theme.Current;
        var root = new SceneObject("ProfileScreen");
        root.AddComponent<UiRoot>();

        var level = Text(UiText.Literal("1"), theme.HeadingFont, theme.TitleSize, Palette.Marigold, new Vector2(160, theme.TitleSize * 1.3f));
        level.GetComponent<Label>()!.Outline = theme.Outline;
        var levelRow = Row(Icon(ProfileIcon, 110), Text("PROFILE_LEVEL", theme.HeadingFont, theme.HeadingSize, theme.Ink, new Vector2(260, theme.HeadingSize * 1.3f)), level);
        // The screen manager draws an earned star larger than an empty one: the kit's grid leaves room for both.
        var stars = LevelStars("StarGrid", StarSize, out var starRows);

        var statistics = new ProfileManager.Statistics[StatisticsRows];
        var rows = new SceneObject[ShownStatistics.Length];
        for (int i = 0; i < ShownStatistics.Length; i++) rows[i] = StatRow(ShownStatistics[i], i, out statistics[ShownStatistics[i]]);
        var list = List(RowWidth, ListHeight, rows);
        var unshown = new SceneObject("UnshownStatistics");
        for (int position = 0; position < StatisticsRows; position++)
            if (statistics[position] is null) Add(unshown, StatRow(position, 0, out statistics[position]));
        unshown.SetActive(false);

        var screen = Popup("PROFILE_TITLE", levelRow, stars, list);
        screen.Name = "ProfilePanel";
        var back = Clicks.Dispatching(BackButton(() => { }), ClickType.BackFromProfile);
        Add(screen, back);
        Add(root, screen);
        // Beside the screen, not in it: showing the screen shows all of its parts.
        Add(root, unshown);

        var profile = screen.AddComponent<ProfileManager>();
        profile.currentLevel = level.GetComponent<Label>();
        profile.currentStarGrid = starRows;
        profile.scrollView = list.GetComponent<ScrollView>();
        profile.statistics = statistics;
        profile.BackButton = Clicks.Receiver(back);
        // The screen is hidden, and the statistics reader and the menu fill it before it first shows.
        ProfileManager.instance = profile;
        screen.SetActive(false);
        gui.statsPanel = screen;
        return root;
    }

    // A row of the statistic at that position, striped by its place in the table.
    private static SceneObject StatRow(int position, int place, out ProfileManager.Statistics statistic)
    {
        var theme = Theme.Current;
        var row = Backed("Stat" + position, PillSprite, new Vector2(RowWidth, RowHeight), place % 2 == 0 ? Palette.Shade(Palette.Cream, 0.08f) : Palette.Cream);
        var caption = Text(UiText.Literal(""), theme.BodyFont, theme.BodySize * 0.9f, theme.Ink, new Vector2(480, RowHeight));
        caption.GetComponent<Label>()!.Align = TextAlign.Left;
        Add(row, caption);
        var value = Text(UiText.Literal("0"), theme.HeadingFont, theme.BodySize, Palette.Terracotta, new Vector2(220, RowHeight));
        value.GetComponent<Label>()!.Align = TextAlign.Right;
        value.Transform.LocalPosition = new Vector3(RowWidth / 2 - 140, 0, 0);
        Add(row, value);
        statistic = new ProfileManager.Statistics { statDescription = caption.GetComponent<Label>(), value = value.GetComponent<Label>() };
        return row;
    }
}
