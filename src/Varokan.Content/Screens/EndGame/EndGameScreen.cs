using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Social;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Hud.RunParts;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.EndGame;

/// <summary>
/// The end of a run: the balances on top; the chosen hero beside the score, the best and the score multiplier;
/// the coins and feathers of the run, the missions tab, the login gift, the double-coin video; home, store,
/// friends and run again. Esc goes home.
/// </summary>
public static class EndGameScreen
{
    public const int Depth = 10;

    private const float InnerWidth = 776, ScoreSize = 100, DoubleWidth = 440, CaptionWidth = 200, NumberWidth = 200, BadgeSize = 52, RestartWidth = 300;
    private const int MissionRows = 3;
    private const float MissionNameWidth = 200, MissionIconSize = 68;
    public const string MissionDoneIcon = "icon_tick";

    // The result stands beside the hero.
    private const float ResultWidth = InnerWidth - EndGameHero.Width - 28;

    /// <summary>The end screen, and the stand of its hero figures, which lives in the 3D scene rather than on the screen.</summary>
    public static (SceneObject Screen, SceneObject Stand) Build(GUIManager gui)
    {
        var (root, holder) = Screen("EndGameScreen", Depth);
        var theme = Theme.Current;
        var panel = holder.AddComponent<EndGamePanel>();

        var bar = CurrencyBar(new Currency("icon_coin", "Coins"), new Currency("icon_feather", "Tokens"));
        Pin(bar, 0.5f, 1, 0, -Top);
        panel.CurrentCoins = gui.endGameTotalCoins = CountOf(bar, "Coins");
        // The balance rolls up to its new value each time the screen shows.
        panel.CurrentCoins.SceneObject.AddComponent<TotalCoinsAnim>();
        panel.CurrentPremiumCoins = CountOf(bar, "Tokens");

        // A small rose flag over the score, shown only for a new best.
        var best = Backed("NewBest", RibbonSprite, new Vector2(400, 70), Palette.Rose);
        best.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!.SliceBorder = 35;
        Add(best, Title("END_NEW_BEST", 340));
        best.Transform.GetChild(1).LocalScale = new Vector3(0.6f);
        best.SetActive(false);
        gui.Highscore = best;

        var score = Outlined(UiText.Literal("0"), ScoreSize, new Vector2(ResultWidth, ScoreSize * 1.2f));
        score.GetComponent<Label>()!.Color = Palette.Marigold;
        gui.endGameScore = score.GetComponent<Label>();
        // The run's score counts up from 0 once the end of a run switches it on, pulsing as it goes.
        var pulse = score.AddComponent<TweenScale>();
        (pulse.From, pulse.To, pulse.Duration, pulse.Style, pulse.Enabled) = (Vector3.One, new Vector3(1.08f), 0.16f, TweenStyle.PingPong, false);
        score.AddComponent<ScoreAnimation>().Enabled = false;
        var bestLine = Row(Caption("END_BEST"), Number(out panel.bestScore, NumberWidth));
        var multiplierLine = Row(Caption("END_MULTIPLIER"), Number(out panel.multiplierLabel, NumberWidth));
        var (hero, stand) = EndGameHero.Build(panel);
        var result = Column(best, score, bestLine, multiplierLine);
        Respace(result, 2);
        var top = Row(hero, result);
        top.Name = "Result";

        var earned = Row(Icon("icon_coin", 80), Number(out gui.endGameCoins, 200), Icon("icon_feather", 80), Number(out gui.endGamePremiumCoins, 160));
        earned.Name = "Earned";
        // A doubled reward counts the run's coins and tokens up again.
        gui.endGameCoins!.SceneObject.AddComponent<CoinsRollingAnimation>();
        gui.endGamePremiumCoins!.SceneObject.AddComponent<GemsRollingAnimation>();

        var tab = MissionTab(gui);
        var tabCard = Card(InnerWidth - 40, tab);
        Leaderboard.EndGameFriends.Attach(panel, tabCard, tab);
        var videos = Row(MissionsButton(panel), DoubleCoins(panel), RewardVideo(panel));
        videos.Name = "Videos";

        var home = Button.Round("run_home", () => { }, theme.Secondary, "Button.Home");
        var store = Button.Round("icon_coins_stack", () => { }, theme.Accent, "Button.Store");
        var again = Button.Primary("END_RESTART", () => { }, RestartWidth);
        var buttons = Row(home, store, EndGameLogin.Friends(panel), again);
        (panel.Home, panel.Store, panel.Restart) = (Clicking(home, ClickType.MainMenu), Clicking(store, ClickType.StoreFromEndGameScreen), Clicking(again, ClickType.Restart));

        var card = Popup("END_TITLE", top, earned, tabCard, EndGameLogin.Offer(panel, InnerWidth), videos, buttons);
        card.Name = "EndGame";
        // Lower than centre, clear of the balances and the banner above them.
        Pin(card.Transform.Find("Card")!.SceneObject, 0.5f, 0.5f, 0, -60);
        Add(holder, card);
        Add(holder, bar);

        var tabs = holder.AddComponent<SocailTabEventListener>();
        tabs.MissionTab = tab;
        gui.endGamePanel = holder;
        OnBack(holder, () => panel.Home.OnClick());
        holder.SetActive(false);
        return (root, stand);
    }

    // The run's missions, and under them the hint that signing in shows friends' scores here.
    private static SceneObject MissionTab(GUIManager gui)
    {
        var theme = Theme.Current;
        var rows = new SceneObject[MissionRows];
        gui.endGameActiveMissions = new AciveMissionDetails[MissionRows];
        for (int i = 0; i < rows.Length; i++)
        {
            // The mission's picture on its rosette, as the mission screens show it.
            var icon = new SceneObject("MissionIcon");
            icon.AddComponent<Widget>().Size = new Vector2(MissionIconSize, MissionIconSize);
            var rosette = Icon(GUIManager.PlainMissionIcon, MissionIconSize);
            var picture = Icon(GUIManager.PlainMissionIcon, MissionIconSize * 0.7f);
            Add(icon, rosette);
            Add(icon, picture);
            // The mission's name, then what it asks, on one line.
            var name = Text(UiText.Literal(""), theme.HeadingFont, theme.SmallSize, Palette.Terracotta, new Vector2(MissionNameWidth, theme.SmallSize * 1.7f));
            name.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
            var textSize = new Vector2(InnerWidth - 240 - MissionNameWidth, theme.SmallSize * 1.7f);
            var text = Text(UiText.Literal(""), theme.BodyFont, theme.SmallSize, theme.Ink, textSize);
            text.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
            // A finished mission's line ends in a colon and this tick.
            var done = Icon(MissionDoneIcon, theme.SmallSize * 1.2f);
            done.GetComponent<Sprite>()!.Enabled = false;
            rows[i] = Row(icon, name, AfterText.Line(text, done, textSize));
            Respace(rows[i], 16);
            rows[i].Name = "Mission" + i;
            gui.endGameActiveMissions[i] = new AciveMissionDetails
            {
                title = name.GetComponent<Label>(),
                description = text.GetComponent<Label>(),
                Icon = picture.GetComponent<Sprite>(),
                BaseIcon = rosette.GetComponent<Sprite>(),
                Done = done.GetComponent<Sprite>(),
            };
        }
        var missions = Column(rows);
        missions.Name = "Missions";
        Respace(missions, 8);
        // One line, so that the card keeps clear of the notices at the foot of the screen.
        var hint = Text("END_LOGIN_HINT", theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(InnerWidth - 120, theme.SmallSize * 1.5f));
        var hintLabel = hint.GetComponent<Label>()!;
        (hintLabel.Wrap, hintLabel.Overflow) = (false, LabelOverflow.ShrinkContent);
        hint.SetActive(false);
        // The tab switch reads the hint as the tab's second child, so it stays second.
        var tab = Column(missions, hint);
        tab.Name = "MissionTab";
        return tab;
    }

    // Doubles the run's coins for a video; the panel shows it only when a video can pay.
    private static SceneObject DoubleCoins(EndGamePanel panel)
    {
        var button = Button.Accent("END_DOUBLE", () => { }, DoubleWidth);
        var face = button.Transform.Find("Face")!.SceneObject;
        // Small icons at the ends keep the caption clear in the narrower button.
        Add(face, Pin(Icon("run_video", 56), 0, 0.5f, 42, 0));
        Add(face, Pin(Icon("icon_coin", 50), 1, 0.5f, -38, 0));
        panel.DoubleCoin = Clicking(button, ClickType.DoubleCoinEndGame);
        button.SetActive(false);
        return button;
    }

    // All missions, on the mission screen; its back button comes back here.
    private static SceneObject MissionsButton(EndGamePanel panel) =>
        Button.Round(Menu.MainMenuScreen.MissionsIcon, panel.OnMutiplerButton, Theme.Current.Secondary, "Button.EndMissions");

    // The reward video of the price list, in coins or feathers as its badge shows; hidden while the friends show.
    private static SceneObject RewardVideo(EndGamePanel panel)
    {
        var button = Button.Round("run_video", panel.OnWatchADButton, Theme.Current.Primary, "Button.EndRewardVideo");
        var face = button.Transform.Find("Face")!.SceneObject;
        var coin = Pin(Icon("icon_coin", BadgeSize), 1, 0, -BadgeSize / 3, BadgeSize / 3);
        var token = Pin(Icon("icon_feather", BadgeSize), 1, 0, -BadgeSize / 3, BadgeSize / 3);
        Add(face, coin);
        Add(face, token);
        (panel.CoinSprite, panel.TokenSprite, panel.BannerPanel) = (coin, token, button);
        return button;
    }

    private static SceneObject Caption(string id)
    {
        var theme = Theme.Current;
        var obj = Text(id, theme.BodyFont, theme.BodySize, theme.Ink, new Vector2(CaptionWidth, theme.BodySize * 1.2f));
        obj.GetComponent<Label>()!.Overflow = LabelOverflow.ShrinkContent;
        return obj;
    }

    private static SceneObject Number(out Label? label, float width)
    {
        var theme = Theme.Current;
        var obj = Text(UiText.Literal("0"), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(width, theme.BodySize * 1.3f));
        obj.GetComponent<Label>()!.Wrap = false;
        label = obj.GetComponent<Label>();
        return obj;
    }
}
