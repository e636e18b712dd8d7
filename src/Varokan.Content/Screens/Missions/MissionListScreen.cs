/*
 * Builds the missions list once, with empty texts, and leaves it hidden in gui.missionsPanel.
 * Build makes the frame, the caption, three cards through MissionRow and the multiplier line, then
 * stacks them in one column with a hint below. Each MissionRow call returns a card for the layout
 * and, through its out parameter, a MissionPanelRow with the card's changeable parts. MissionPanel
 * holds these rows and the other labels, so showing other missions means refilling the same cards.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Progression;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Missions.ProgressKit;

namespace Varokan.Content.Screens.Missions;

/// <summary>
/// The missions list, opened from the level badge of the main menu: the level caption, the three
/// active missions with their sentences, progress and the stars each pays, and the multiplier.
/// </summary>
public static class MissionListScreen
{
    /// <summary>
    /// Has to hold the icon (120), the texts (490) and the reward column side by side, together
    /// with the gaps between them.
    /// </summary>
    private const float RowWidth = 940;
    private const float TextWidth = 490;
    private const float IconSize = 120;
    private const float StarSize = 48;
    /// <summary>
    /// Sets both the number of star icons in a card and the width of its reward column.
    /// </summary>
    private const int MostStars = 3;

    public static SceneObject Build(GUIManager gui)
    {
        var theme = Theme.Current;
        // Only the inner screen is deactivated at the end. The root that is returned stays active
        // around it.
        var (root, screen, back) = Screen("MissionListScreen", "MissionPanel", Palette.Dim, Heading(Title("MISSIONS_LIST_TITLE", 620)), depth: 20);
        var panel = screen.AddComponent<MissionPanel>();
        panel.backButton = back.AddComponent<GUIClickEventReceiver>();
        panel.backButton.clickType = ClickType.BackFromMissions;

        var caption = Line(UiText.Literal(""), 800, theme.BodySize, theme.LightText, heading: true);
        panel.levelCaption = caption.GetComponent<Label>();

        // The array must exist before the loop, because each MissionRow call writes its result
        // straight into one of its slots.
        panel.rows = new MissionPanelRow[3];
        var cards = new SceneObject[3];
        for (int i = 0; i < cards.Length; i++) cards[i] = MissionRow(i, out panel.rows[i]);

        var multiplier = Line(UiText.Literal("x 2"), 160, theme.HeadingSize, theme.LightText, heading: true);
        panel.multiplierText = multiplier.GetComponent<Label>();
        var multiplierCaption = Line("MISSIONS_MULTIPLIER", 300, theme.BodySize, theme.LightText, heading: true);
        var footer = Row(multiplier, multiplierCaption);

        var list = Column([caption, .. cards, footer]);
        // Arrange runs after the new spacing is set, so that the positions are worked out with 22.
        list.GetComponent<StackLayout>()!.Spacing = 22;
        list.GetComponent<StackLayout>()!.Arrange();
        list.Name = "Missions";
        Pin(list, 0, -20);
        Add(screen, list);

        var hint = Paragraph("MISSIONS_LIST_HINT", 900);
        var hintLabel = hint.GetComponent<Label>()!;
        // The hint lies on the dimmed backdrop and not on a card, so it takes the light text
        // colour and an outline to stay readable.
        hintLabel.Color = theme.LightText;
        hintLabel.Outline = theme.Outline;
        hintLabel.OutlineWidth = 3;
        Pin(hint, 0, -820);
        Add(screen, hint);

        gui.missionsPanel = screen;
        screen.SetActive(false);
        return root;
    }

    private static SceneObject MissionRow(int i, out MissionPanelRow row)
    {
        var theme = Theme.Current;
        var badge = new SceneObject("MissionIcon");
        badge.AddComponent<Widget>().Size = new Vector2(IconSize, IconSize);
        var patch = Icon("patch_empty", IconSize);
        var picture = Icon("mission_flag", IconSize * 0.62f);
        var tick = Icon("icon_tick", IconSize * 0.55f);
        // Moves the tick 40.8 right and 40.8 down from the centre, onto the lower right of the
        // patch. It is added last, so it lies over the picture.
        tick.Transform.LocalPosition = new Vector3(IconSize * 0.34f, -IconSize * 0.34f, 0);
        Add(badge, patch);
        Add(badge, picture);
        Add(badge, tick);

        var title = Line(UiText.Literal(""), TextWidth, theme.BodySize, theme.Ink, heading: true);
        var description = Text(UiText.Literal(""), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(TextWidth, theme.SmallSize * 2.6f));
        // The box is 2.6 text sizes high, and a mission sentence too long for it shrinks instead
        // of running into the progress bar.
        description.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        // The bar is 320 wide and the count beside it 160, together 480 of the 490 that the text
        // column has.
        var progress = Bar("Progress", TextWidth - 170, 30, Palette.Leaf, out var bar);
        var count = Line(UiText.Literal("0/0"), 160, theme.SmallSize, theme.Ink, heading: true);
        var text = Column(title, description, Row(progress, count));

        var stars = new SceneObject[MostStars];
        for (int s = 0; s < stars.Length; s++) stars[s] = Icon(EmptyStar, StarSize);
        // As wide as the most stars a mission pays, so that every card has the same width and its texts line up.
        float rewardWidth = MostStars * StarSize + (MostStars - 1) * theme.Spacing;
        // With a spacing of 10, rewardWidth is 3 * 48 + 2 * 10 = 164. The caption above the stars
        // takes that width too.
        var reward = Column(Line("MISSIONS_LIST_REWARD", rewardWidth, theme.SmallSize, theme.Ink, heading: true), Row(stars));

        var card = Card(RowWidth, Row(badge, text, reward));
        // The names run from "Mission.0" to "Mission.2", in the same order as panel.rows.
        card.Name = "Mission." + i;
        var starSprites = new Sprite?[MostStars];
        for (int s = 0; s < stars.Length; s++) starSprites[s] = stars[s].GetComponent<Sprite>();
        // Holds references to the parts just built, not copies, so a change made through the row
        // shows on the card at once.
        row = new MissionPanelRow
        {
            card = card,
            title = title.GetComponent<Label>(),
            description = description.GetComponent<Label>(),
            count = count.GetComponent<Label>(),
            progress = bar,
            stars = starSprites,
            icon = picture.GetComponent<Sprite>(),
            tick = tick.GetComponent<Sprite>(),
        };
        return card;
    }
}
