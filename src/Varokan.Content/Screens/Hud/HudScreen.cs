using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Hud.RunParts;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Hud;

/// <summary>
/// The run's heads-up display: pause and lap bar at the top left with the power-up ring under them,
/// score, multiplier, coins and feathers at the top right, the rival strip, the booster column on the
/// right, the tutorial hint, the 3-2-1 countdown and the festival meter. Hidden until a run shows it.
/// </summary>
public static class HudScreen
{
    /// <summary>Under every screen and popup: the HUD belongs to the street.</summary>
    public const int Depth = -10;

    private const float ScoreWidth = 380, CountWidth = 300, LapWidth = 300, RingSize = 150;
    private const float ScoreSize = 64, CountSize = 46;

    public static SceneObject Build(GUIManager gui, GameManager game)
    {
        var (root, _) = Screen("Hud", Depth);
        var left = LeftPanel(gui, game);
        Add(root, left);
        Add(root, HudBoosters.Build(gui));
        Add(root, HudOverlays.Tutorial(gui));
        // Watches the tutorial arrow from the always-shown root, since the hint it drives starts hidden.
        root.AddComponent<TutorialHint>();
        Add(root, HudOverlays.Countdown(gui, game));
        Add(root, HudOverlays.Blocker(game));
        return root;
    }

    private static SceneObject LeftPanel(GUIManager gui, GameManager game)
    {
        var panel = new SceneObject("InGameLeftPanel");
        panel.AddComponent<Panel>().FillParent();
        var top = panel.AddComponent<TopLeftPanel>();
        gui.inGameLeftPanel = panel;

        var pause = Button.Round("run_pause", () => { }, Theme.Current.Secondary, "Button.Pause");
        Pin(pause, 0, 1, Theme.Current.EdgeMargin, -Top);
        // Esc pauses the run while the pause button shows.
        pause.AddComponent<BackKeyBinding>();
        top.Pause = Clicking(pause, ClickType.Pause);
        gui.pauseButton = pause;
        Add(panel, pause);

        var lapBar = LapBar();
        // A tap on the lap bar tells how many laps are done.
        lapBar.GetComponent<Widget>()!.AcceptsInput = true;
        top.Lap = Clicking(lapBar, ClickType.LapNotification);
        Add(panel, lapBar);
        AddRing(panel, top);
        AddCounters(panel, gui, top);
        Add(panel, HudOverlays.RivalStrip(gui));
        var rival = Leaderboard.RivalPanel.Build(game);
        Add(panel, rival);
        AddBossParts(panel, gui, top);
        top.bossfightExclusionList = [.. top.bossfightExclusionList, rival];
        AddSkipTutorial(panel, top);
        AddFestivalMeter(panel, top);
        panel.SetActive(false);
        return panel;
    }

    // How far the run is into its lap, and the laps done.
    private static SceneObject LapBar()
    {
        var theme = Theme.Current;
        var bar = Backed("LapBar", PillSprite, new Vector2(LapWidth, 56), theme.Outline.WithAlpha(0.78f));
        var fill = Sliced(PillSprite, new Vector2(LapWidth - 16, 40), Palette.Leaf);
        fill.Name = "Fill";
        var fillSprite = fill.GetComponent<Sprite>()!;
        fillSprite.Fill = SpriteFill.Horizontal;
        fillSprite.FillAmount = 0;
        Add(bar, fill);
        var percent = Outlined(UiText.Literal("0%"), theme.SmallSize, new Vector2(LapWidth - 40, 56));
        Add(bar, percent);
        // The laps done sit on a marigold disc at the bar's left end.
        var disc = Backed("Laps", Button.RoundSprite, new Vector2(76), Palette.Marigold);
        var laps = Outlined(UiText.Literal("0"), theme.SmallSize, new Vector2(64, 56));
        Add(disc, laps);
        disc.Transform.LocalPosition = new Vector3(-LapWidth / 2, 0, 0);
        Add(bar, disc);
        var lap = bar.AddComponent<LapPercentage>();
        (lap.Filler_Sprite, lap.Percentage, lap.Lapcount) = (fillSprite, percent.GetComponent<Label>(), laps.GetComponent<Label>());
        return Pin(bar, 0, 1, theme.EdgeMargin + 130 + LapWidth / 2, -Top);
    }

    // The ring that empties while a power-up runs, with the power-up's icon inside.
    private static void AddRing(SceneObject panel, TopLeftPanel top)
    {
        var timer = new SceneObject("PowerUpTimer");
        timer.AddComponent<Widget>().Size = new Vector2(RingSize);
        var back = Sliced(Button.RoundSprite, new Vector2(RingSize * 0.86f), Theme.Current.Outline.WithAlpha(0.7f));
        back.GetComponent<Sprite>()!.Fill = SpriteFill.Simple;
        back.Name = "PowerUpBack";
        Add(timer, back);
        var ring = Icon(TopLeftPanel.RingSprite, RingSize);
        ring.Name = "Ring";
        var ringSprite = ring.GetComponent<Sprite>()!;
        ringSprite.Fill = SpriteFill.Radial;
        Add(timer, ring);
        var icon = Icon("icon_shield", RingSize * 0.55f);
        icon.Name = "PowerUpIcon";
        Add(timer, icon);
        var festival = Icon(TopLeftPanel.MatkiIcon, RingSize * 0.55f);
        festival.Name = "FestivalIcon";
        festival.SetActive(false);
        Add(timer, festival);
        Pin(timer, 0, 1, Theme.Current.EdgeMargin, -Top - 190);
        timer.SetActive(false);
        Add(panel, timer);
        (top.Timer_object, top.Timer_bar, top.powerup_icon, top.powerup_bg, top.matkiPowerUpIcon) = (timer, ring, icon, back, festival);
    }

    /// <summary>The coin counter's icon, where the coins picked up fly to, under the HUD's root.</summary>
    public const string CoinCounterPath = "InGameLeftPanel/Coins/Icon.icon_coin";

    private static float CountersRight => -Theme.Current.EdgeMargin + 40;

    private static float CoinsTop => -Top - 116;

    /// <summary>Where the coin counter's icon sits on a canvas of the reference size.</summary>
    public static Vector3 CoinCounterOnReferenceCanvas =>
        new(UiRoot.ReferenceWidth / 2 + CountersRight - CountWidth + PillHeight * 0.4f, UiRoot.ReferenceHeight / 2 + CoinsTop, 0);

    private static void AddCounters(SceneObject panel, GUIManager gui, TopLeftPanel top)
    {
        float right = CountersRight;
        var (score, scoreLabel) = CountPill("Score", null, ScoreWidth, ScoreSize);
        Add(panel, Pin(score, 1, 1, right - ScoreWidth / 2, -Top));
        gui.inGameScore = scoreLabel;

        var multiplier = Backed("Multiplier", Button.RoundSprite, new Vector2(104), Palette.Marigold);
        var times = Outlined(UiText.Literal("1"), 44, new Vector2(90, 70));
        Add(multiplier, times);
        Add(panel, Pin(multiplier, 1, 1, right - ScoreWidth - 64, -Top));
        top.Multiplier = times.GetComponent<Label>();
        top.MultiplierTween = Pop(multiplier);

        var (coins, coinLabel) = CountPill("Coins", "icon_coin", CountWidth, CountSize);
        Add(panel, Pin(coins, 1, 1, right - CountWidth / 2, CoinsTop));
        gui.inGameCoins = coinLabel;
        gui.inGameCoinsTween = Pop(coinLabel.SceneObject);

        var (tokens, tokenLabel) = CountPill("Tokens", "icon_feather", CountWidth, CountSize);
        Add(panel, Pin(tokens, 1, 1, right - CountWidth / 2, -Top - 224));
        gui.inGameCurrency = tokenLabel;
        gui.inGameCurrencyTween = Pop(tokenLabel.SceneObject);
        // The boss fight needs the screen's edge free of the feather count.
        top.bossfightExclusionList = [tokens];
    }

    // The finishing-strike bar of a boss fight, and the coins its end pays.
    private const float FinisherBarWidth = 560;
    private static readonly Vector2 FinisherBarSize = new(FinisherBarWidth, 48);

    private static void AddBossParts(SceneObject panel, GUIManager gui, TopLeftPanel top)
    {
        // The rival strip sits where the bar runs; a fight has the hero's eyes on the boss, not the rival.
        if (gui.FriendPanel is { } rival) top.bossfightExclusionList = [.. top.bossfightExclusionList, rival];
        var (bar, progress) = Bar(FinisherBarSize, Palette.Rose);
        bar.Name = "FinisherBar";
        // The bar starts empty; its caption says what filling it brings.
        Add(bar, Outlined("HUD_FINISHER", Theme.Current.SmallSize, FinisherBarSize));
        // From the left edge, so the rival card on the right stays clear of it.
        Add(panel, Pin(bar, 0, 1, Theme.Current.EdgeMargin + FinisherBarWidth / 2, -Top - 330));
        bar.SetActive(false);
        top.finisherFillBar = progress;

        var reward = Outlined(UiText.Literal("+0"), Theme.Current.TitleSize, new Vector2(600, 110));
        reward.GetComponent<Label>()!.Color = Palette.Marigold;
        Add(panel, Pin(reward, 0.5f, 0.5f, 0, 300));
        reward.SetActive(false);
        top.rewardLabel = reward.GetComponent<Label>();
        top.rewardAnimation = reward.AddComponent<Animator>();
        top.rewardAnimation.Controller = RewardPop();
    }

    private const float RewardShownSeconds = 2.4f, RewardFadeSeconds = 0.6f;

    // The fight's coins pop up big, hold a moment while the hero runs on, fade, and put themselves away.
    private static AnimatorController RewardPop()
    {
        var pop = new AnimationClip("RewardPop", RewardShownSeconds);
        var scale = KeyedCurve.Smooth((0f, 0.2f), (0.25f, 1.2f), (0.4f, 1f), (RewardShownSeconds, 1f));
        foreach (var axis in (TransformChannel[])[TransformChannel.ScaleX, TransformChannel.ScaleY, TransformChannel.ScaleZ]) pop.Curve("", axis, scale);
        pop.Float("", "Alpha", KeyedCurve.Linear((0f, 1f), (RewardShownSeconds - RewardFadeSeconds, 1f), (RewardShownSeconds, 0f)),
            (o, a) => o.GetComponent<Widget>()!.Alpha = a);
        pop.Event(RewardShownSeconds, "Done", o => o.SetActive(false));
        return new AnimatorController("BossReward") { EntryState = "Hidden" }
            .Trigger("show")
            .State("Hidden", null)
            .State("Show", pop, loop: false)
            .Transition(null, "Show", 0f, null, AnimatorCondition.If("show"))
            .Transition("Show", "Hidden", 0f, 1f);
    }

    private static void AddSkipTutorial(SceneObject panel, TopLeftPanel top)
    {
        var skip = Button.Plain("HUD_SKIP_TUTORIAL", () => top.OnClick_SkipPopUp());
        Add(panel, Pin(skip, 0.5f, 1, 0, -Top - 360));
        skip.SetActive(false);
        top.skipFtueObject = skip;
        var burst = Pin(SkipBurst(), 0.5f, 1, 0, -Top - 360);
        Add(panel, burst);
        top.skipFtueParticle = burst;
    }

    // Light thrown over the HUD as the tutorial is skipped: a marigold flash that swells and fades where the skip
    // button stood, and cream, marigold, teal and rose glints flying out of it. Showing it plays it once.
    private static SceneObject SkipBurst()
    {
        var burst = new SceneObject("SkipTutorialBurst");
        burst.AddComponent<Widget>().Size = new Vector2(SkipBurstRadius * 2);
        var flash = Icon("fx_glow", SkipBurstRadius * 1.8f);
        flash.GetComponent<Sprite>()!.Color = Palette.Marigold;
        Add(burst, flash);
        Play(flash.AddComponent<TweenScale>(), new Vector3(0.2f), new Vector3(1.4f));
        Play(flash.AddComponent<TweenAlpha>(), 1f, 0f);
        Color[] colours = [Palette.Cream, Palette.Marigold, Palette.Teal, Palette.Rose];
        for (int i = 0; i < SkipBurstStars; i++)
        {
            float angle = MathF.Tau * i / SkipBurstStars;
            var star = Icon("fx_spark", 84);
            star.GetComponent<Sprite>()!.Color = colours[i % colours.Length];
            Add(burst, star);
            var move = star.AddComponent<TweenPosition>();
            (move.From, move.To) = (Vector3.Zero, new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * SkipBurstRadius * (i % 2 == 0 ? 1f : 0.7f));
            Play(move);
            Play(star.AddComponent<TweenAlpha>(), 1f, 0f);
            var turn = star.AddComponent<TweenRotation>();
            turn.To = new Vector3(0, 0, 180);
            Play(turn);
        }
        burst.SetActive(false);
        return burst;
    }

    private static void Play(Tween tween)
    {
        (tween.Duration, tween.Easing, tween.RealTime) = (SkipBurstSeconds, Easing.EaseOut, true);
    }

    private static void Play(TweenScale tween, Vector3 from, Vector3 to)
    {
        (tween.From, tween.To) = (from, to);
        Play(tween);
    }

    // The light holds bright for most of its flight and fades at the end.
    private static void Play(TweenAlpha tween, float from, float to)
    {
        (tween.From, tween.To) = (from, to);
        Play(tween);
        tween.Easing = Easing.EaseIn;
    }

    private const int SkipBurstStars = 12;
    private const float SkipBurstRadius = 300, SkipBurstSeconds = 0.9f;

    // One meter look per festival that collects: its pot or sweet above a tube that fills from the bottom,
    // and the count under it. The panel shows the look of the festival in force and hides the others.
    private static void AddFestivalMeter(SceneObject panel, TopLeftPanel top)
    {
        var looks = new FestFillObject[FestivalLooks.Length];
        for (int i = 0; i < looks.Length; i++)
        {
            var (festival, icon, color) = FestivalLooks[i];
            looks[i] = FestivalMeterLook(panel, festival, icon, color);
        }
        top.festFillObjects = looks;
    }

    public const string MatkiIcon = "fest_matki", ModakIcon = "fest_modak";
    private const float MeterWidth = 150, TubeWidth = 54, TubeHeight = 210, TubeInset = 8;

    private static readonly (Festival Festival, string Icon, Color Fill)[] FestivalLooks =
    [
        (Festival.Janmasthami, MatkiIcon, Palette.Marigold),
        (Festival.Ganesha, ModakIcon, Palette.Rose),
        (Festival.Santa, MatkiIcon, Palette.Leaf),
        (Festival.RepublicDay, MatkiIcon, Palette.Teal),
        (Festival.ValentinesDay, ModakIcon, Palette.Rose),
    ];

    private static FestFillObject FestivalMeterLook(SceneObject panel, Festival festival, string icon, Color color)
    {
        var theme = Theme.Current;
        var holder = new SceneObject("FestivalMeter." + festival);
        holder.AddComponent<Widget>().Size = new Vector2(MeterWidth, TubeHeight + 190);

        // The tube's dark sprite sits behind the fill, beside it rather than over it, so that it does not tint it.
        var tube = Backed("Tube", PillSprite, new Vector2(TubeWidth, TubeHeight), theme.Outline.WithAlpha(0.78f));
        tube.Transform.LocalPosition = new Vector3(0, -20, 0);
        tube.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!.SliceBorder = TubeWidth / 2;
        Add(holder, tube);

        // The fill's origin is its bottom edge, so growing its height raises only its top.
        var fill = Sliced(CardSprite, new Vector2(TubeWidth - 2 * TubeInset, 0), color);
        fill.Name = "Fill";
        var bar = fill.GetComponent<Sprite>()!;
        bar.SliceBorder = 12;
        bar.Pivot = new Vector2(0.5f, 0);
        Add(tube, fill);

        var image = Icon(icon, 120);
        image.Transform.LocalPosition = new Vector3(0, TubeHeight / 2 + 30, 0);
        Add(holder, image);

        var count = Outlined(UiText.Literal("0/0"), theme.SmallSize, new Vector2(MeterWidth, 56));
        count.Transform.LocalPosition = new Vector3(0, -20 - TubeHeight / 2 - 40, 0);
        Add(holder, count);

        Add(panel, Pin(holder, 0, 1, theme.EdgeMargin + 40, -Top - 520));
        holder.SetActive(false);
        return new FestFillObject
        {
            name = festival.ToString(),
            festival = festival,
            fillBar = bar,
            fillBG = tube.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>(),
            festImage = image.GetComponent<Sprite>(),
            collectionLabel = count.GetComponent<Label>(),
            fillObjectHolder = holder,
            marginMin = 0,
            marginMax = (int)(TubeHeight - 2 * TubeInset),
            // The fill sits in the tube's own space: its bottom edge stays on the tube's inner bottom.
            heightMin = (int)(-TubeHeight / 2 + TubeInset),
            heightMax = (int)(-TubeHeight / 2 + TubeInset),
        };
    }
}
