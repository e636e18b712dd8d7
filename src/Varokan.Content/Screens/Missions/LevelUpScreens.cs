/*
 * Builds four hidden screens under one root: level-up, next level, badge unlocked and the
 * failed-share popup. Build makes each through its own method, passes it to Hidden, which attaches
 * and deactivates it, and stores it in a field of gui. The three card screens share one recipe:
 * Screen gives a dimmed backdrop and a body, a Card goes into the body, and AddRibbon then puts
 * the title on that card. Labels and star rows that change are handed to gui or to the screen's
 * own panel component, so the screens are built once and refilled.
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
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Missions;

/// <summary>The level-up screen, the screen after it, and the badge screen, each a card over the dimmed scene.</summary>
public static class LevelUpScreens
{
    /// <summary>
    /// Also the width of the body in Screen, and the base for the paragraph in NextLevel, which is
    /// 120 narrower at 780.
    /// </summary>
    private const float CardWidth = 900;

    public static SceneObject Build(GUIManager gui)
    {
        var root = new SceneObject("LevelUpScreens");
        root.AddComponent<UiRoot>().Depth = 22;
        gui.levelUpPanel = Hidden(root, LevelUp(gui));
        gui.nextLevelPanel = Hidden(root, NextLevel(gui));
        gui.BadgePanel = Hidden(root, Badge());
        // Beside the badge screen, not in it: showing a screen shows all that it holds.
        gui.BadgeSharePopUp = Hidden(root, ShareFailed(gui));
        return root;
    }

    private static SceneObject LevelUp(GUIManager gui)
    {
        var theme = Theme.Current;
        var screen = Screen("LevelUpPanel", out var body);
        var panel = screen.AddComponent<LevelUpPanel>();
        // The "2", "X2" and "0" on this card are starting texts, and their labels are handed over
        // for the real values.
        var level = Line(UiText.Literal("2"), 400, 220, theme.LightText, heading: true);
        var levelBack = Icon("Indian-patch", 330);
        // The number is a child of the patch, so the card lays the two out as one item.
        Add(levelBack, level);
        panel._Level = level.GetComponent<Label>();
        var multiplier = Line(UiText.Literal("X2"), 300, theme.HeadingSize, theme.Ink, heading: true);
        panel._ScoreMultiplier = multiplier.GetComponent<Label>();
        var reward = Line(UiText.Literal("0"), 260, theme.HeadingSize, theme.Ink, heading: true);
        gui.levelUpRewardAmount = reward.GetComponent<Label>();
        // The rows come back through the out parameter for gui to drive, while the returned object
        // is what goes into the card.
        var stars = LevelStars("LevelUpStars", 56, out var starRows);
        gui.levelUpStars = starRows;
        // The button's own callback is empty, and the receiver added to it carries the click. The
        // back key binding on the same object makes the back key collect as well, so leaving that
        // way takes the same path.
        var collect = Button.Primary("LEVELUP_COLLECT", () => { }, 520);
        panel.Collectbtn = collect.AddComponent<GUIClickEventReceiver>();
        panel.Collectbtn.clickType = ClickType.LevelUpCollect;
        collect.AddComponent<BackKeyBinding>();
        // The card stacks its items in the order given. The empty space on top keeps the first
        // item clear of the title ribbon: a ribbon height of 100 would leave 30.
        Add(body, Card(CardWidth,
            Space(1, theme.RibbonHeight * 0.3f),
            levelBack,
            Row(Column(multiplier, Line("LEVELUP_MULTIPLIER", 300, theme.SmallSize, theme.Ink)), Icon("icon_coin", 90), Column(reward, Line("LEVELUP_BONUS", 260, theme.SmallSize, theme.Ink))),
            stars,
            collect));
        AddRibbon(body, "LEVELUP_TITLE");
        return screen;
    }

    /// <summary>
    /// Built like LevelUp, but its level, coin and star parts all go to gui, and NextLevelPanel
    /// gets only the button's receiver.
    /// </summary>
    private static SceneObject NextLevel(GUIManager gui)
    {
        var theme = Theme.Current;
        var screen = Screen("NextLevelPanel", out var body);
        var panel = screen.AddComponent<NextLevelPanel>();
        // Starts empty because the whole line, not just a number, is filled in through
        // gui.levelNextCurrentLevel.
        var level = Line(UiText.Literal(""), 700, theme.TitleSize, theme.Ink, heading: true);
        gui.levelNextCurrentLevel = level.GetComponent<Label>();
        var coins = Line(UiText.Literal("0"), 300, theme.HeadingSize, theme.Ink, heading: true);
        gui.levelNextScore = coins.GetComponent<Label>();
        var stars = LevelStars("NextLevelStars", 56, out var starRows);
        gui.levelNextStars = starRows;
        var next = Button.Primary("LEVELNEXT_NEXT", () => { }, 520);
        panel.NextLevel = next.AddComponent<GUIClickEventReceiver>();
        panel.NextLevel.clickType = ClickType.LevelNextNext;
        next.AddComponent<BackKeyBinding>();
        Add(body, Card(CardWidth, Space(1, theme.RibbonHeight * 0.3f), level, Paragraph("LEVELNEXT_TEXT", CardWidth - 120), stars,
            Row(Icon("icon_coin", 80), coins), next));
        AddRibbon(body, "LEVELNEXT_TITLE");
        return screen;
    }

    private static SceneObject Badge()
    {
        var theme = Theme.Current;
        var screen = Screen("BadgePanel", out var body);
        var panel = screen.AddComponent<BadgeUnlockPanel>();
        var badge = Icon("badge_bronze", 340);
        panel.badgeSprite = badge.GetComponent<Sprite>();
        var name = Line(UiText.Literal(""), 700, theme.TitleSize, theme.Ink, heading: true);
        panel.badgeName = name.GetComponent<Label>();
        var level = Line(UiText.Literal(""), 200, theme.HeadingSize, theme.Ink, heading: true);
        panel.badgeLevel = level.GetComponent<Label>();
        // The back key is bound to this button and not to the share button, so going back moves on
        // without sharing.
        var next = Button.Primary("BADGE_NEXT", () => { }, BadgeButtonWidth);
        panel.NextButton = next.AddComponent<GUIClickEventReceiver>();
        panel.NextButton.clickType = ClickType.BadgeUnlockNext;
        next.AddComponent<BackKeyBinding>();
        var share = Clicks.Dispatching(Button.Secondary("BADGE_SHARE", () => { }, BadgeButtonWidth), ClickType.badgeShare);
        // "Reached level" and its number meet in the middle of the card, however long either is.
        level.GetComponent<Label>()!.Align = Engine.Graphics.TextAlign.Left;
        // The right-aligned text ends where its box of 420 ends, and the left-aligned number
        // starts where its box of 200 begins, so only the row's spacing lies between them.
        var reached = Line("BADGE_REACHED", 420, theme.BodySize, theme.Ink);
        reached.GetComponent<Label>()!.Align = Engine.Graphics.TextAlign.Right;
        Add(body, Card(CardWidth, Space(1, theme.RibbonHeight * 0.3f), badge, name, Row(reached, level), Row(share, next)));
        AddRibbon(body, "BADGE_TITLE");
        return screen;
    }

    /// <summary>
    /// Used by the badge screen and the failed-share popup. Two such buttons take 720 of the 900
    /// wide card, which leaves room for the gap and the edges.
    /// </summary>
    private const float BadgeButtonWidth = 360;

    // Said over the badge when a share could not go out: try again, or close and go on.
    private static SceneObject ShareFailed(GUIManager gui)
    {
        var close = Button.Plain("POPUP_CLOSE", () => gui.BadgeShareErrorPopUp(false), BadgeButtonWidth);
        // Retry does two things: its callback closes the popup, and its click type is the same
        // badgeShare that the badge screen's share button sends.
        var retry = Clicks.Dispatching(Button.Primary("POPUP_RETRY", () => gui.BadgeShareErrorPopUp(false), BadgeButtonWidth), ClickType.badgeShare);
        var popup = Popup("BADGE_SHARE_FAILED_TITLE", Paragraph("BADGE_SHARE_FAILED_TEXT"), Row(close, retry));
        popup.Name = "BadgeShareFailed";
        // Yes is the retry button and No the close button. Retry already has a receiver from
        // Dispatching, so that one is fetched, while close has none and gets a new one.
        var failed = popup.AddComponent<Varokan.Game.Social.ErrorBadgeSharePopUp>();
        (failed.Yes, failed.No) = (Clicks.Receiver(retry), close.AddComponent<GUIClickEventReceiver>());
        // The back key closes the popup just as the close button does, and it does not share
        // again.
        return OnBack(popup, () => gui.BadgeShareErrorPopUp(false));
    }

    // A full-screen panel that blocks touches to what lies under it, with a centred body.
    private static SceneObject Screen(string name, out SceneObject body)
    {
        // The body is empty on return. The caller must add its card as the first child before it
        // calls AddRibbon.
        var screen = FullScreen(name, Palette.Dim);
        body = new SceneObject("Body");
        body.AddComponent<Widget>().Size = new Vector2(CardWidth, 1200);
        Add(screen, body);
        return screen;
    }

    /// <summary>
    /// Takes the body's first child as the card, so it has to run after the card was added, and
    /// nothing may be put into the body ahead of it. The ribbon is added last and so lies over the
    /// card's contents.
    /// </summary>
    private static void AddRibbon(SceneObject body, string title)
    {
        var card = body.Transform.GetChild(0).SceneObject;
        Add(card, Ribbon(title));
    }

    /// <summary>
    /// Returns the screen it was given, so that Build can attach, hide and store it in one
    /// statement.
    /// </summary>
    private static SceneObject Hidden(SceneObject root, SceneObject screen)
    {
        Add(root, screen);
        screen.SetActive(false);
        return screen;
    }
}
