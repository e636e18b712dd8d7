/*
 * Builds two hidden panels under one root, the word hunt and the end-of-run reward, and registers
 * both with the GUIManager, through which they are reached later. Fill lays out the hunt and calls
 * DayCard once per entry of DailyRewardSubPanel.Ladder, while RewardPanel makes the other. This
 * code only creates widgets, placeholder texts and references: the game components
 * DailyChallengePanel, DailyRewardSubPanel and DailyChallengeReward receive the labels, sprites
 * and buttons through their fields. A part that is added or renamed here must therefore also be
 * assigned to the matching field.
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

namespace Varokan.Content.Screens.DailyChallenge;

/// <summary>
/// The word hunt: today's word with the letters found, the time until the next word, today's
/// reward and the ladder of five day cards; and the reward panel the end of a run opens once the
/// word is finished.
/// </summary>
public static class DailyChallengeScreen
{
    /// <summary>
    /// With the ladder's gap of 10, five cards of this width take 5 * 196 + 4 * 10 = 1020 units
    /// across.
    /// </summary>
    private const float CardWidth = 196;
    private const float CardHeight = 300;

    /// <summary>
    /// Both panels start inactive while the root stays active, so either can be shown without the
    /// other.
    /// </summary>
    public static SceneObject Build(GUIManager gui)
    {
        var (root, panel, back) = Screen("DailyChallengeScreens", "DailyChallengePanel", Palette.Dim, Heading(Title("DAILY_WORD_TITLE", 640), top: -250), depth: 21);
        Fill(panel, back, gui);
        panel.SetActive(false);
        var reward = RewardPanel(gui);
        Add(root, reward);
        reward.SetActive(false);
        return root;
    }

    /// <summary>Opens the word hunt, as the main menu's button does.</summary>
    public static void Open() => GUIManager.instance?.showGUI(GUIState.DailyChallenge);

    // The word hunt's own panel: the letters, the timers and today's reward under its heading.
    private static void Fill(SceneObject screen, SceneObject back, GUIManager gui)
    {
        var theme = Theme.Current;
        var panel = screen.AddComponent<DailyChallengePanel>();
        panel.Back_Btn = back.AddComponent<GUIClickEventReceiver>();
        panel.Back_Btn.clickType = ClickType.BackFromDailyChallenge;

        var letters = LetterCells.Row("LetterGrid", 80);
        // The panel gets the row itself, whose children are the letter tiles in order.
        panel.LetterGrid = letters;
        var caption = Line("COLLECT LETTER IN", 700, theme.BodySize, theme.Ink, heading: true);
        panel.m_CompleteChallengeIn = caption.AddComponent<Fix3dTextCS>();
        // The zeros are only a placeholder until a time is written to the label that the panel
        // keeps.
        var timeLeft = Line(UiText.Literal("00:00:00"), 400, theme.TitleSize, theme.RibbonColor, heading: true);
        panel.m_TimeLeft = timeLeft.GetComponent<Label>();
        var open = Column(caption, timeLeft);
        open.Name = "ChallengeNotComplete";
        var doneTime = Line(UiText.Literal("00:00:00"), 400, theme.TitleSize, theme.RibbonColor, heading: true);
        panel.m_TimeLeftChallengeComplete = doneTime.GetComponent<Label>();
        var done = Column(Line("NEXT CHALLENGE IN", 700, theme.BodySize, theme.Ink, heading: true), doneTime);
        done.Name = "ChallengeComplete";
        var timers = new SceneObject("Timers");
        // The two timer columns lie on top of each other in this holder. Both are a 700-wide
        // caption over a 400-wide time in the same text sizes, so the size of one serves for both,
        // and the card around them need not change when the word is finished.
        timers.AddComponent<Widget>().Size = open.GetComponent<Widget>()!.Size;
        Add(timers, open);
        Add(timers, done);
        (panel.ChallengeNotCompleteWidget, panel.ChallengeCompleteWidget) = (open, done);

        var todayPicture = new SceneObject("TodayReward");
        // The three possible rewards share this 200-unit square. None is switched off here, so
        // which one is seen depends on what is done with the three sprites given to the panel.
        todayPicture.AddComponent<Widget>().Size = new Vector2(200, 200);
        var safe = Icon("safe", 200);
        var coin = Icon("bag", 200);
        var super = Icon("safeBox_silver", 200);
        foreach (var p in new[] { safe, coin, super }) Add(todayPicture, p);
        (panel.Reward_safebox, panel.Reward_coin, panel.Reward_superbox) = (safe.GetComponent<Sprite>(), coin.GetComponent<Sprite>(), super.GetComponent<Sprite>());

        var wordCard = Card(960, letters, timers, Row(todayPicture, Paragraph("DAILY_WORD_HINT", 640)));
        Pin(wordCard, 0, 240);
        Add(screen, wordCard);

        var cards = new SceneObject[DailyRewardSubPanel.Ladder.Length];
        // The array must exist before the loop, because DayCard writes each card's component
        // straight into its slot through the out argument; slot i holds the card with DayNumber i.
        panel.m_DailyRewardSubPanelList = new DailyRewardSubPanel?[cards.Length];
        for (int i = 0; i < cards.Length; i++) cards[i] = DayCard(i, out panel.m_DailyRewardSubPanelList[i]);
        var ladder = Row(cards);
        ladder.GetComponent<StackLayout>()!.Spacing = 10;
        // Changing the spacing does not by itself move cards that are already laid out, so the row
        // is arranged again.
        ladder.GetComponent<StackLayout>()!.Arrange();
        Pin(ladder, 0, -420);
        Add(screen, ladder);

        var ladderTitle = Line("DAILY_WORD_LADDER", 900, theme.HeadingSize, theme.LightText, heading: true);
        // The cards are 300 high and centred on -420, so they reach up to -270; the title's middle
        // at -200 stays 70 above them.
        Pin(ladderTitle, 0, -200);
        Add(screen, ladderTitle);

        gui.DailyChallengePanelObj = screen;
    }

    /// <summary>
    /// Makes one card of the ladder. The day counts from 0, as DayNumber and the array slot do,
    /// while the object's name and the caption show day + 1, so day 0 reads "DAY 1". Parts are
    /// added from back to front, and all the states' parts are present at once; only the claim
    /// button is switched off here.
    /// </summary>
    private static SceneObject DayCard(int day, out DailyRewardSubPanel? card)
    {
        var theme = Theme.Current;
        var obj = Backed("Day" + (day + 1), CardSprite, new Vector2(CardWidth, CardHeight), Palette.White);
        var c = obj.AddComponent<DailyRewardSubPanel>();
        c.DayNumber = day;
        var glow = Sliced(CardSprite, new Vector2(CardWidth + 24, CardHeight + 24), Palette.Marigold);
        AddBehind(obj, glow);
        // The negative inset lets the glow stand out 12 units past the card on each side, 220 by
        // 324 around a card of 196 by 300, so it shows as a rim.
        glow.GetComponent<Widget>()!.FillParent(-12);
        var dark = Sliced(CardSprite, new Vector2(CardWidth, CardHeight), Palette.Indigo.WithAlpha(0.18f));
        Add(obj, dark);
        var name = Line(UiText.Literal("DAY " + (day + 1)), CardWidth - 20, theme.SmallSize, theme.Ink, heading: true);
        name.Transform.LocalPosition = new Vector3(0, CardHeight / 2 - 40, 0);
        Add(obj, name);
        var picture = Icon("bag", 110);
        // Only the last day of the ladder gets the silver box; with five entries that is day 4,
        // captioned "DAY 5".
        var box = Icon(day == DailyRewardSubPanel.Ladder.Length - 1 ? "safeBox_silver" : "safe", 120);
        Add(obj, picture);
        Add(obj, box);
        var value = Line(UiText.Literal(""), CardWidth - 20, theme.SmallSize, theme.Ink, heading: true);
        value.Transform.LocalPosition = new Vector3(0, -CardHeight / 2 + 44, 0);
        Add(obj, value);
        var tick = Icon("icon_tick", 100);
        tick.Transform.LocalPosition = new Vector3(0, -10, 0);
        Add(obj, tick);
        // Added after the texts, pictures and tick so that it pales them all; the claim button
        // comes later still and stays clear of it.
        var fade = Sliced(CardSprite, new Vector2(CardWidth, CardHeight), Palette.Cream.WithAlpha(0.75f));
        Add(obj, fade);
        var lockIcon = Icon("icon_lock", 70);
        // The lock is a child of the fade, so deactivating the fade's object takes the lock with
        // it.
        Add(fade, lockIcon);
        // The button's own action is empty because the click is meant for the receiver added to
        // it, which the card keeps as ClaimButton.
        var claim = Button.Accent("DAILY_WORD_CLAIM", () => { }, CardWidth - 20);
        c.ClaimButton = claim.AddComponent<GUIClickEventReceiver>();
        Add(obj, claim);
        claim.SetActive(false);
        (c.m_DayName, c.m_RewardValue) = (name.GetComponent<Label>(), value.GetComponent<Label>());
        (c.m_RewardSprite, c.MysteryBox, c.m_Tick) = (picture.GetComponent<Sprite>(), box, tick.GetComponent<Sprite>());
        (c.m_OuterGlow, c.m_BlackBg, c.m_fadeImage) = (glow.GetComponent<Sprite>(), dark.GetComponent<Sprite>(), fade.GetComponent<Sprite>());
        card = c;
        return obj;
    }

    /// <summary>
    /// Builds the panel in which the player takes the reward or watches a video to double it. The
    /// coin and box pictures overlap in one holder, and the amount starts empty, so the
    /// DailyChallengeReward component has to fill in both before the panel makes sense on screen.
    /// </summary>
    private static SceneObject RewardPanel(GUIManager gui)
    {
        var theme = Theme.Current;
        var screen = FullScreen("DailyChallengeRewardPanel", Palette.Dim);
        var reward = screen.AddComponent<DailyChallengeReward>();
        var pictures = new SceneObject("Rewards");
        pictures.AddComponent<Widget>().Size = new Vector2(300, 300);
        var coins = Icon("bag", 300);
        var boxes = Icon("safe", 300);
        Add(pictures, coins);
        Add(pictures, boxes);
        var amount = Line(UiText.Literal(""), 400, theme.TitleSize, theme.Ink, heading: true);
        var stock = Line(UiText.Literal("0"), 160, theme.BodySize, theme.Ink, heading: true);
        // This button calls the component directly, unlike the continue button, whose action is
        // empty and whose click goes by the receiver's clickType.
        var watch = Button.Secondary("DAILY_WORD_DOUBLE", reward.WatchAd, 520);
        var go = Button.Primary("DAILY_WORD_CONTINUE", () => { }, 520);
        // Despite its name, this field holds the continue button's receiver; the field of the same
        // name on the GUIManager holds the whole screen.
        reward.DailyChallengeRewardPanel = go.AddComponent<GUIClickEventReceiver>();
        reward.DailyChallengeRewardPanel.clickType = ClickType.OnDailyChallengeRewardClick;
        go.AddComponent<BackKeyBinding>();
        // The thin space at the top leaves room for the ribbon, which is added to the finished
        // card afterwards and so takes no part in its column.
        var card = Card(900, Space(1, theme.RibbonHeight * 0.3f), Paragraph("DAILY_WORD_REWARD_TEXT", 780), pictures, amount,
            Row(Icon("icon_box", 70), Line("DAILY_WORD_BOXES", 360, theme.SmallSize, theme.Ink), stock), watch, go);
        Add(card, Ribbon("DAILY_WORD_REWARD_TITLE"));
        Add(screen, card);
        (reward.IngameCurrency, reward.SafeBox, reward.Rewards, reward.WatchVideo_Btn) = (coins, boxes, pictures, watch);
        (reward.rewardAmount, reward.mysteryBoxCount, reward._ContinueLabel) = (amount.GetComponent<Label>(), stock.GetComponent<Label>(), go.GetComponentInChildren<Label>());
        // The coins and boxes held, with today's reward and its double in them.
        reward.panelHUD = CurrencyHud.Attach(screen, boxes: true);
        gui.DailyChallengeRewardPanel = screen;
        return screen;
    }
}
