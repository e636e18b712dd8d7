using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Hud.RunParts;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Pause;

/// <summary>The pause screen's missions: the set's progress bar with its badges, and a row per mission with its skips.</summary>
public static class PauseMissions
{
    public const int Count = 3;

    private const float CardWidth = 776, TextWidth = 400, BarHeight = 26, IconSize = 96, SkipWidth = 200, VideoWidth = 110;

    // The skip's coin, and the room it takes from the price's side of the face.
    private const float SkipCoinSize = 46, SkipCoinRoom = 52;

    public static SceneObject Build(GUIManager gui, out Parts parts)
    {
        var theme = Theme.Current;
        parts = new Parts();
        var (overall, overallBar) = Bar(new Vector2(CardWidth - 2 * theme.CardPadding - 60, BarHeight), Palette.Leaf);
        var badges = new Sprite?[PausePanel.BadgeThresholds.Length];
        for (int i = 0; i < badges.Length; i++)
        {
            // Empty until the set's progress passes its mark, as on the mission screen's bar.
            var badge = Icon(PausePanel.EmptyBadgeSprite, 56);
            badge.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(PausePanel.BadgeThresholds[i], 0.5f), Vector2.Zero);
            Add(overall, badge);
            badges[i] = badge.GetComponent<Sprite>();
        }
        parts.Overall = overallBar;
        parts.Badges = badges;

        var rows = new SceneObject[Count];
        gui.pauseMenuActiveMissions = new AciveMissionDetails[Count];
        for (int i = 0; i < Count; i++) rows[i] = MissionRow(gui, parts, i);
        var grid = Column(rows);
        grid.Name = "Missions";
        var done = Paragraph("PAUSE_ALL_MISSIONS", CardWidth - 2 * theme.CardPadding);
        done.SetActive(false);
        parts.Grid = grid;
        parts.More = done;
        var card = Card(CardWidth, overall, grid, done);
        card.Name = "MissionCard";
        return card;
    }

    private static SceneObject MissionRow(GUIManager gui, Parts parts, int i)
    {
        var theme = Theme.Current;
        var icon = Icon(PausePanel.BadgeSprite, IconSize);
        var tick = Icon("icon_tick", IconSize * 0.6f);
        tick.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.8f, 0.2f), Vector2.Zero);
        Add(icon, tick);
        var title = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize, theme.Ink, new Vector2(TextWidth, theme.SmallSize * 1.3f));
        title.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        var descriptionSize = new Vector2(TextWidth, theme.SmallSize * 2.1f);
        var description = Text(UiText.Literal(""), theme.BodyFont, theme.SmallSize * 0.85f, theme.Ink, descriptionSize);
        description.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        // A finished mission's line ends in a colon and this tick; the open ones wrap to two lines at
        // their full width, which a tick's room would shrink below what reads.
        var done = Icon(EndGame.EndGameScreen.MissionDoneIcon, theme.SmallSize);
        done.GetComponent<Sprite>()!.Enabled = false;
        var info = Text(UiText.Literal("0/0"), theme.HeadingFont, theme.SmallSize * 0.9f, theme.Ink, new Vector2(TextWidth, theme.SmallSize * 1.2f));
        var (bar, progress) = Bar(new Vector2(TextWidth, BarHeight), Palette.Leaf);
        var text = Column(title, AfterText.Line(description, done, descriptionSize, reserve: false), bar, info);
        Respace(text, 6);

        // The pause screen's own skip: it stays on the pause screen, where the mission-complete screen's skip
        // would open that screen over the paused run and leave it behind the menu on its way back.
        var skip = Button.Accent(UiText.Literal("0"), () => Skip(i), SkipWidth);
        skip.Name = "Button.PauseSkip" + i;
        // The coin stands at the face's left end and the price beside it, shifted clear of the coin.
        var skipFace = skip.Transform.Find("Face")!.SceneObject;
        skipFace.GetComponentInChildren<Label>()!.Transform.LocalPosition += new Vector3(SkipCoinRoom / 2, 0, 0);
        Add(skipFace, Pin(Icon("icon_coin", SkipCoinSize), 0, 0.5f, SkipCoinSize / 2 + 8, 0));
        // The strut keeps the button column as wide as the skip, so that a row offering only the video
        // keeps its icon and texts in line with the others.
        var buttons = new List<SceneObject> { Space(SkipWidth, 1), skip };
        if (i > 0)
        {
            var video = Button.Round("run_video", () => PausePanel.instance?.OnButton_AD(i), theme.Primary, "Button.SkipVideo" + i);
            video.Transform.LocalScale = new Vector3(VideoWidth / theme.RoundButtonSize);
            video.SetActive(false);
            buttons.Add(video);
            if (i == 1) parts.Video2 = video;
            else parts.Video3 = video;
        }
        var row = Row(icon, text, Column(buttons.ToArray()));
        row.Name = "Mission" + i;

        gui.pauseMenuActiveMissions[i] = new AciveMissionDetails { title = title.GetComponent<Label>(), description = description.GetComponent<Label>(), Done = done.GetComponent<Sprite>() };
        parts.Icons[i] = icon.GetComponent<Sprite>();
        parts.Ticks[i] = tick.GetComponent<Sprite>();
        parts.Info[i] = info.GetComponent<Label>();
        parts.Progress[i] = progress;
        parts.Cost[i] = skip.GetComponentInChildren<Label>();
        parts.Skip[i] = skip;
        return row;
    }

    /// <summary>The widgets the pause panel drives, gathered while the card is built.</summary>
    public sealed class Parts
    {
        public ProgressBar? Overall;
        public Sprite?[] Badges = [];
        public SceneObject? Grid, More, Video2, Video3;
        public readonly Sprite?[] Icons = new Sprite?[Count], Ticks = new Sprite?[Count];
        public readonly Label?[] Info = new Label?[Count], Cost = new Label?[Count];
        public readonly ProgressBar?[] Progress = new ProgressBar?[Count];
        public readonly SceneObject?[] Skip = new SceneObject?[Count];

        public void Apply(PausePanel panel)
        {
            panel.m_Progressbar = Overall;
            (panel.Progress_badges, panel.Mission_Icons, panel.Mission_Checkmarks) = (Badges, Icons, Ticks);
            (panel.Mission_Info, panel.Mission_Skip_Cost, panel.Mission_Progress, panel.Mission_Skip_Button) = (Info, Cost, Progress, Skip);
            (panel.missionsGrid, panel.moreMissions, panel.adbtn2, panel.adbtn3) = (Grid, More, Video2, Video3);
        }
    }

    private static void Skip(int mission)
    {
        if (PausePanel.instance is not { } panel) return;
        if (mission == 0) panel.BuyMission1();
        else if (mission == 1) panel.BuyMission2();
        else panel.BuyMission3();
    }
}
