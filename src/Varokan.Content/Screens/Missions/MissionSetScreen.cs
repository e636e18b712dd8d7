/*
 * Builds the mission-set screen as a tree of scene objects and hands its live parts to the code
 * that fills them. Build creates the MissionCompletePanel first, because MissionRow, SpringIn,
 * SetBar and RewardLine each store the labels, bars and sprites they make in its fields. The row
 * details, the level stars and the screen itself go to the GUIManager instead. No mission state is
 * read here, so texts and progress are left to whoever holds those references. The rows take their
 * sizes from Theme.Current, which Build swaps while they are made.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Progression;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Missions.ProgressKit;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Missions;

/// <summary>
/// The mission-set screen: the level caption, the three missions of the set with their progress,
/// stars and skips, the set's bar with its three patches, the multiplier and bonus, and the
/// level-up button that turns to face the player once the set is done.
/// </summary>
public static class MissionSetScreen
{
    /// <summary>
    /// A row's parts must fit inside the card: icon 120, text 520 and skip 240 come to 880, against
    /// 960 less a padding of 26 on each side, which is 908. The 28 left over has to cover the gaps
    /// between them.
    /// </summary>
    private const float RowWidth = 960;
    private const float TextWidth = 520;
    private const float SideWidth = 250;
    private const float MissionIconSize = 120;
    private const float StarSize = 44;
    private const float SkipWidth = 240;

    public static SceneObject Build(GUIManager gui)
    {
        // Taken before the theme is swapped below, so everything Build styles through this local
        // keeps the ordinary sizes.
        var theme = Theme.Current;
        var caption = Line(UiText.Literal(""), 620, theme.TitleSize * 0.8f, theme.LightText, heading: true);
        var heading = Heading(caption);
        var (root, screen, close) = Screen("MissionSetScreen", "MissionCompletePanel", Palette.Dim, heading, depth: 20);
        var panel = screen.AddComponent<MissionCompletePanel>();
        panel.MissionSet = caption.GetComponent<Label>();
        (panel.m_CurrentCoinsText, panel.m_CurrentPremiumCoinsText) = Wallet(screen);
        close.GetComponent<Varokan.Engine.Widgets.Button>()!.OnClick += panel.OnButton_Close;
        panel.BackBtn = close.GetComponent<Widget>();

        var info = Button.Round("icon_info", panel.OnMissionInfoBtn, theme.Accent, "Button.MissionInfo");
        Pin(info, -theme.EdgeMargin, HeadingTop, 1f, 1f);
        Add(screen, info);

        // These arrays are indexed by mission, 0 to 2. The panel's four must exist before the loop
        // runs, since MissionRow writes straight into them.
        var rows = new SceneObject[3];
        var details = new CompletedMissionDetails[3];
        panel.Mission_Progress = new ProgressBar?[3];
        panel.Mission_Info = new Label?[3];
        panel.Mission_Title = new Label?[3];
        panel.Mission_Icon = new Sprite?[3];
        var skips = new GUIClickEventReceiver[3];
        var videos = new SceneObject?[3];
        // The rows are built tighter than the kit's cards, so that three fit with the set's bar.
        var kit = Theme.Current;
        // Theme.Current is shared state, and MissionRow and the kit calls under it read it, so
        // replacing it is how the tighter sizes reach them. The finally block puts the ordinary
        // theme back even if a row throws; otherwise later screens would be built tight as well.
        Theme.Current = kit with { Spacing = 10, CardPadding = 26, ButtonHeight = 104, ButtonTextSize = 44, ButtonLip = 12 };
        try
        {
            for (int i = 0; i < 3; i++) rows[i] = MissionRow(i, panel, out details[i], out skips[i], out videos[i]);
        }
        finally
        {
            Theme.Current = kit;
        }
        (panel.SkipMission1, panel.SkipMission2, panel.SkipMission3) = (skips[0], skips[1], skips[2]);
        (panel.adbtn2, panel.adbtn3) = (videos[1], videos[2]);
        // The ordinary theme is back by now, so the column's gap is set by hand and the rows
        // arranged again. This comes before SpringIn, which copies the column's Size.
        var missions = Column(rows);
        missions.GetComponent<StackLayout>()!.Spacing = 14;
        missions.GetComponent<StackLayout>()!.Arrange();
        missions.Name = "Missions";
        Add(screen, SpringIn(missions, panel));
        gui.missionCompletionMissions = details;

        var setBar = SetBar(panel);
        Pin(setBar, 0, -360);
        Add(screen, setBar);

        var rewards = RewardLine(panel);
        Pin(rewards, 0, -480);
        Add(screen, rewards);

        // The size of 54 gives cells of 54 * 1.4 = 75.6, so the block takes 378 by 151.2. The
        // GUIManager receives the inner grid, whose children are the two rows of five stars, and
        // not the scaled holder that is pinned here.
        var levelStars = LevelStars("LevelStars", 54, out var levelStarRows);
        Pin(levelStars, 0, -630);
        Add(screen, levelStars);
        gui.missionCompletedStars = levelStarRows;

        var hint = Paragraph("MISSIONS_HINT", 900);
        hint.GetComponent<Label>()!.Color = theme.LightText;
        hint.GetComponent<Label>()!.Outline = theme.Outline;
        hint.GetComponent<Label>()!.OutlineWidth = 3;
        Pin(hint, 0, -800);
        Add(screen, hint);
        // The hint and the level-up button below are pinned to the same point and the panel holds
        // both, so if one is moved the other should follow.
        panel.m_infolabel = hint.GetComponent<Label>();

        // The button's own callback is empty; what the click means is carried by the receiver's
        // clickType.
        var next = Button.Primary("MISSIONS_LEVEL_UP", () => { }, 560);
        panel.NextLevel = next.AddComponent<GUIClickEventReceiver>();
        panel.NextLevel.clickType = ClickType.MissionCompletionNextButton;
        Pin(next, 0, -800);
        Add(screen, next);

        var over = Paragraph("MISSIONS_ALL_DONE", 860);
        var overLabel = over.GetComponent<Label>()!;
        overLabel.Color = theme.LightText;
        overLabel.Outline = theme.Outline;
        overLabel.OutlineWidth = 4;
        overLabel.FontSize = theme.HeadingSize;
        Pin(over, 0, 0);
        Add(screen, over);
        panel.MissionOverLabel = overLabel;
        // Starts hidden, as it lies at the centre of the screen, over the missions.
        over.SetActive(false);

        // Lists the missions column itself rather than its spring holder, so the holder and its
        // tween stay active when the column is switched off.
        panel.DisableObjects = [heading, missions, setBar, rewards, levelStars, info];
        gui.missionCompletedPanel = screen;
        // Only the panel is switched off, while the root is returned active. The GUIManager holds
        // the panel, so showing the screen means activating that object.
        screen.SetActive(false);
        return root;
    }

    // The missions spring in as the screen opens, as a popup's card does, and the panel restarts the
    // spring at each opening. It holds the rows from outside, since the end of the levels folds them away.
    private static SceneObject SpringIn(SceneObject missions, MissionCompletePanel panel)
    {
        var holder = new SceneObject("MissionsSpring");
        holder.AddComponent<Widget>().Size = missions.GetComponent<Widget>()!.Size;
        Add(holder, missions);
        Pin(holder, 0, 170);
        // Grows the rows from 80% to full size; BackOut runs slightly past the target before
        // settling.
        var spring = holder.AddComponent<TweenScale>();
        (spring.From, spring.To, spring.Easing, spring.Duration, spring.RealTime) =
            (new Vector3(0.8f), Vector3.One, Easing.BackOut, Theme.Current.PopupSpringSeconds, true);
        // Left disabled so that it does not play by itself; the panel gets the tween to start it.
        spring.Enabled = false;
        panel.panelAnimation = spring;
        return holder;
    }

    /// <summary>
    /// Makes the card of mission i (0 to 2) and reports it twice: through the out values, which
    /// Build collects, and in slot i of the panel's arrays.
    /// </summary>
    private static SceneObject MissionRow(int i, MissionCompletePanel panel, out CompletedMissionDetails row, out GUIClickEventReceiver skip, out SceneObject? video)
    {
        var theme = Theme.Current;
        var icon = new SceneObject("MissionIcon");
        icon.AddComponent<Widget>().Size = new Vector2(MissionIconSize, MissionIconSize);
        var baseIcon = Icon("patch_empty", MissionIconSize);
        var picture = Icon("patch_empty", MissionIconSize * 0.72f);
        var tick = Icon("icon_tick", MissionIconSize * 0.6f);
        tick.Transform.LocalPosition = new Vector3(MissionIconSize * 0.32f, -MissionIconSize * 0.32f, 0);
        // Added from back to front: the patch, the picture at 86.4 across, then the tick, offset
        // by 38.4 towards the lower right corner.
        Add(icon, baseIcon);
        Add(icon, picture);
        Add(icon, tick);

        var title = Line(UiText.Literal(""), TextWidth, theme.BodySize, theme.Ink, heading: true);
        var description = Text(UiText.Literal(""), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(TextWidth, theme.SmallSize * 2.5f));
        description.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        // The bar's 370 and the count's 140 make 510, which leaves 10 of the text column's 520 for
        // the gap between them.
        var progress = Bar("Progress", TextWidth - 150, 28, Palette.Leaf, out var bar);
        var count = Line(UiText.Literal("0/0"), 140, theme.SmallSize, theme.Ink, heading: true);
        var text = Column(title, description, Row(progress, count));

        var stars = Stars("Stars", 3, StarSize, out var grid);
        // The coin skip and the video skip take turns in one place.
        var slot = new SceneObject("Skip");
        // The slot has a fixed size, so the column keeps its layout whichever of the two buttons
        // is showing.
        slot.AddComponent<Widget>().Size = new Vector2(SkipWidth, theme.ButtonHeight);
        var skipButton = Button.Accent(UiText.Literal("0"), () => { }, SkipWidth);
        skip = skipButton.AddComponent<GUIClickEventReceiver>();
        // Counts on from BuyMission1, so the enum's values for the three missions must stay
        // consecutive and in row order: the third row gets BuyMission1 + 2.
        skip.clickType = ClickType.BuyMission1 + i;
        var coin = Icon("icon_coin", 46);
        coin.Transform.LocalPosition = new Vector3(-SkipWidth / 2 + 34, 6, 0);
        Add(skipButton.Transform.Find("Face")!.SceneObject, coin);
        Add(slot, skipButton);
        // The first mission has no video skip, so its value stays null and Build passes on only
        // those of the second and third.
        video = null;
        if (i > 0)
        {
            int index = i;
            // The panel is told the zero-based row, so the second mission sends 1 and the third 2.
            video = Button.Secondary("MISSIONS_WATCH", () => panel.OnButton_AD(index), SkipWidth);
            Add(slot, video);
            video.SetActive(false);
        }
        var side = Column(stars, slot);

        var card = Card(RowWidth, Row(icon, text, side));
        card.Name = "Mission." + i;
        row = new CompletedMissionDetails
        {
            title = title.GetComponent<Label>(),
            description = description.GetComponent<Label>(),
            grid = grid,
            checkMark = tick.GetComponent<Sprite>(),
            Icon = picture.GetComponent<Sprite>(),
            baseIcon = baseIcon.GetComponent<Sprite>(),
            SkipButton = skip,
            SkipButtonCost = skipButton.GetComponentInChildren<Label>(),
        };
        // The title label and the picture are the same objects as in the row details, so a change
        // made through the panel also shows through the GUIManager's copy of the references.
        panel.Mission_Progress[i] = bar;
        panel.Mission_Info[i] = count.GetComponent<Label>();
        panel.Mission_Title[i] = row.title;
        panel.Mission_Icon[i] = row.Icon;
        return card;
    }

    private static SceneObject SetBar(MissionCompletePanel panel)
    {
        var theme = Theme.Current;
        const float width = 760;
        // The track is pale because this bar lies on the dimmed screen, where the default dark
        // track, meant for cream cards, would hardly show.
        var obj = Bar("SetProgress", width, 44, Palette.Marigold, out var bar, Palette.Cream.WithAlpha(0.6f));
        panel._ProgressBar = bar;
        panel.Progress_badges = new Sprite?[MissionCompletePanel.BadgeThresholds.Length];
        for (int i = 0; i < panel.Progress_badges.Length; i++)
        {
            var badge = Icon("patch_empty", 96);
            // Children are placed from the bar's centre, so a threshold, a fraction of the full
            // bar, is shifted by half: 0.75 gives 0.25 * 760 = 190, and 1 gives 380, the right
            // end.
            badge.Transform.LocalPosition = new Vector3((MissionCompletePanel.BadgeThresholds[i] - 0.5f) * width, 0, 0);
            Add(obj, badge);
            panel.Progress_badges[i] = badge.GetComponent<Sprite>();
        }
        var percent = Line(UiText.Literal("0%"), 160, theme.SmallSize, theme.LightText, heading: true);
        percent.Transform.LocalPosition = new Vector3(0, 56, 0);
        Add(obj, percent);
        panel._SliderText = percent.GetComponent<Label>();
        return obj;
    }

    /// <summary>
    /// The two figures are literal text and go to the panel to be rewritten; the captions are text
    /// keys and nothing keeps hold of them.
    /// </summary>
    private static SceneObject RewardLine(MissionCompletePanel panel)
    {
        var theme = Theme.Current;
        var multiplier = Line(UiText.Literal("x 2"), 220, theme.HeadingSize, theme.LightText, heading: true);
        panel._MultiplierText = multiplier.GetComponent<Label>();
        var multiplierCaption = Line("MISSIONS_MULTIPLIER", 240, theme.SmallSize, theme.LightText, heading: true);
        var bonus = Line(UiText.Literal("0"), 200, theme.HeadingSize, theme.LightText, heading: true);
        panel._RewardAmount = bonus.GetComponent<Label>();
        var bonusCaption = Line("MISSIONS_BONUS", 240, theme.SmallSize, theme.LightText, heading: true);
        return Row(Column(multiplier, multiplierCaption), Space(80, 10), Icon("icon_coin", 80), Column(bonus, bonusCaption));
    }
}
