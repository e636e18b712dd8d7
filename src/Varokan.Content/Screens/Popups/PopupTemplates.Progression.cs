using System.Numerics;
using Varokan.Content.Kit.Screens;
using Varokan.Content.Screens.DailyChallenge;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Progression;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Hud.RunParts;
using static Varokan.Content.Screens.Missions.ProgressKit;
using Button = Varokan.Content.Kit.Screens.Button;
using Kind = Varokan.Game.Ui.Popups.Popup;

namespace Varokan.Content.Screens.Popups;

// The popups of missions, levels and the daily word.
public static partial class PopupTemplates
{
    /// <summary>Notices sit under the top bar and take no touches, so that a run goes on under them.</summary>
    public const float NoticeRank = 1;

    /// <summary>
    /// Where a notice's top edge stands, down from the top: under the run's counters and the rival
    /// card, and under the menu's title, over nothing but the street and the hero.
    /// </summary>
    public const float NoticeTop = 620;

    /// <summary>Pins a notice card with its top edge at <see cref="NoticeTop"/>.</summary>
    internal static void PinNotice(SceneObject card) =>
        card.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 1f), new Vector2(0, -NoticeTop - card.GetComponent<Widget>()!.Size.Y / 2));
    // Narrow enough to pass between the run's power-up buttons at the right edge.
    private const float NoticeWidth = 720;

    private static void AddProgressionPopups()
    {
        Add(Kind.MissionNotification, MissionNotification);
        Add(Kind.MissionInfo, MissionInfo);
        Add(Kind.LevelUp, LevelUp);
        Add(Kind.DailyChallengeNotification, DailyChallengePopups.Notification);
    }

    // The strip of the screens other than the run: slim, and narrow enough to pass between the menu's
    // tiles under its title. Over the end screen, whose card fills the picture, the notice waits.
    private const float StripWidth = 600, StripPadding = 16, StripIcon = 80, StripHeadingSize = 40, StripTextSize = 32;

    // The band under the menu's title, from the picture's top.
    private const float StripTop = 480;

    private static SceneObject MissionNotification()
    {
        var theme = Theme.Current;
        var text = Line(UiText.Literal(""), NoticeWidth - 250, theme.BodySize, theme.Ink);
        var heading = Line("MISSION_COMPLETE", NoticeWidth - 250, theme.HeadingSize, theme.RibbonColor, heading: true);
        var picture = Icon("Indian-patch", 120);
        var notice = Notice("MissionNotification", picture, Column(heading, text));
        var q = Queued<PopUpMissionNotification>(notice, NoticeRank, force: false);
        (q.missionNotificationText, q.heading, q.picture) = (text.GetComponent<Label>(), heading.GetComponent<Label>(), picture.GetComponent<Sprite>());
        q.card = notice.Transform.GetChild(0).SceneObject.GetComponent<Widget>();

        float words = StripWidth - 2 * StripPadding - StripIcon - theme.Spacing;
        var stripText = Line(UiText.Literal(""), words, StripTextSize, theme.Ink);
        var stripHeading = Line("MISSION_COMPLETE", words, StripHeadingSize, theme.RibbonColor, heading: true);
        var stripPicture = Icon("Indian-patch", StripIcon);
        var column = Column(stripHeading, stripText);
        Respace(column, 0);
        var strip = Card(StripWidth, Row(stripPicture, column));
        strip.Name = "Strip";
        var layout = strip.GetComponent<StackLayout>()!;
        layout.Padding = new Vector2(StripPadding);
        layout.Arrange();
        Ui.Add(notice, strip);
        SpringIn(strip);
        strip.SetActive(false);
        (q.strip, q.stripHeading, q.stripText, q.stripPicture) = (strip.GetComponent<Widget>(), stripHeading.GetComponent<Label>(), stripText.GetComponent<Label>(), stripPicture.GetComponent<Sprite>());
        float half = layout.Size.Y / 2;
        q.screenPlace = WidgetAnchor.Pin(new Vector2(0.5f, 1f), new Vector2(0, -StripTop - half));
        return notice;
    }

    private static SceneObject MissionInfo()
    {
        PopUpMissionInfo? q = null;
        var ok = Button.Primary("POPUP_OK", () => q?.CloseThisPopup());
        var popup = Popup("MISSION_INFO_TITLE", Paragraph("MISSION_INFO_TEXT_1"), Paragraph("MISSION_INFO_TEXT_2"), Paragraph("MISSION_INFO_TEXT_3"), ok);
        q = Queued<PopUpMissionInfo>(popup, MessageRank, force: false);
        return OnBack(popup, () => q.CloseThisPopup());
    }

    private static SceneObject LevelUp()
    {
        var theme = Theme.Current;
        LevelUpPopup? q = null;
        var level = Line(UiText.Literal("2"), 300, 160, theme.LightText, heading: true);
        var patch = Icon("Indian-patch", 260);
        Ui.Add(patch, level);
        var multiplier = Line(UiText.Literal("X2"), 300, theme.HeadingSize, theme.Ink, heading: true);
        var reward = Line(UiText.Literal("0"), 240, theme.HeadingSize, theme.Ink, heading: true);
        var go = Button.Primary("LEVELUP_CONTINUE", () => q?.OnClickContinue());
        var popup = Popup("LEVELUP_TITLE", patch,
            Row(Column(multiplier, Line("LEVELUP_MULTIPLIER", 300, theme.SmallSize, theme.Ink)), Icon("icon_coin", 84), Column(reward, Line("LEVELUP_BONUS", 240, theme.SmallSize, theme.Ink))),
            go);
        q = Queued<LevelUpPopup>(popup, QuestionRank, force: true);
        (q.CurrentLevel, q.ScoreMultiplier, q.RewardAmount) = (level.GetComponent<Label>(), multiplier.GetComponent<Label>(), reward.GetComponent<Label>());
        return OnBack(popup, () => q.OnClick());
    }

    /// <summary>A card pinned under the top bar that slides in, without a backdrop.</summary>
    internal static SceneObject Notice(string name, params SceneObject[] items)
    {
        var notice = new SceneObject("Notice." + name);
        notice.AddComponent<Panel>().FillParent();
        var card = Card(NoticeWidth, Row(items));
        PinNotice(card);
        Ui.Add(notice, card);
        SpringIn(card);
        return notice;
    }

    private static void SpringIn(SceneObject card)
    {
        var slide = card.AddComponent<TweenScale>();
        slide.From = new Vector3(0.8f);
        slide.To = Vector3.One;
        slide.Easing = Easing.BackOut;
        slide.Duration = Theme.Current.PopupSpringSeconds;
        slide.RealTime = true;
    }
}
