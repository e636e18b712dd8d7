/*
 * Builds the achievements panel as a tree of widgets and hands the parts that change to an
 * AchievementManager on the same root. Build makes one Row per achievement, collects each row's
 * labels and sprites into the manager's array, and puts the rows in a scrolling list. It then
 * gives the panel and its scroll view to the GUIManager and returns the root with the panel
 * switched off.
 */
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Progression;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Missions.ProgressKit;

namespace Varokan.Content.Screens.Achievements;

/// <summary>The achievements: a scrolling list of every long-term goal with its icon, texts and a tick once reached.</summary>
public static class AchievementsScreen
{
    private const float RowWidth = 940;
    private const float TextWidth = 600;
    private const float RowIconSize = 120;

    /// <summary>The screen, with the achievement manager that fills it.</summary>
    public static SceneObject Build(GUIManager gui)
    {
        var (root, screen, back) = Screen("AchievementsScreen", "AchievementsPanel", Palette.Dim, Heading(Title("ACHIEVEMENTS_TITLE", 640)), depth: 20);
        var manager = root.AddComponent<AchievementManager>();
        back.AddComponent<GUIClickEventReceiver>().clickType = ClickType.BackFromAchievements;

        var rows = new SceneObject[AchievementManager.TOTAL_ACHIEVEMENTS];
        // Sized from the rows, so entry i holds the widgets of the row named "Achievement.i".
        manager.activeAchievementsUI = new AchievementManager.ActiveAchievementsDetails[rows.Length];
        var kit = Theme.Current;
        // Row and the kit's helpers work from Theme.Current, so the tighter theme must be set
        // before the loop; the copy leaves kit itself unchanged.
        Theme.Current = kit with { Spacing = 16, CardPadding = 28 };
        try
        {
            for (int i = 0; i < rows.Length; i++) rows[i] = Row(i, out manager.activeAchievementsUI[i]);
        }
        finally
        {
            // Restored even if a row throws, because the theme is shared; the list below is built
            // after this.
            Theme.Current = kit;
        }
        var list = List(RowWidth + 40, 1380, rows);
        Pin(list, 0, -150);
        Add(screen, list);

        // Found by name: if the list's child were called anything else, this would fail on null.
        manager.achievementsGrid = list.Transform.Find("Content")!.SceneObject;
        gui.achievementsPanel = screen;
        gui.achievementsScroll = list.GetComponent<ScrollView>();
        screen.SetActive(false);
        return root;
    }

    private static SceneObject Row(int i, out AchievementManager.ActiveAchievementsDetails details)
    {
        var theme = Theme.Current;
        var icon = Icon("ach_distance", RowIconSize);
        icon.Name = AchievementManager.IconChild;
        var title = Line(UiText.Literal(""), TextWidth, theme.BodySize, theme.Ink, heading: true);
        var description = Line(UiText.Literal(""), TextWidth, theme.SmallSize, theme.Ink);
        var tick = Icon("icon_tick", 96);
        tick.Name = AchievementManager.TickChild;
        // Needs the Ui prefix, since this class's own Row hides the imported one.
        var row = Card(RowWidth, Ui.Row(icon, Column(title, description), tick));
        row.Name = "Achievement." + i;
        details = new AchievementManager.ActiveAchievementsDetails
        {
            title = title.GetComponent<Label>(),
            description = description.GetComponent<Label>(),
            icon = icon.GetComponent<Sprite>(),
            tick = tick.GetComponent<Sprite>(),
        };
        return row;
    }
}
