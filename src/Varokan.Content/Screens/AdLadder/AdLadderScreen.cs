/*
 * Builds the reward ladder's popup and wires it to an AdLadderPanel, which receives every widget
 * that has to change later. Build creates that component first, because the buttons bind to its
 * methods, then lays out the slots, the bar and the two sections. Slot and Bar each return a pair:
 * the object to place in the layout and the part the panel drives. The finished panel is given to
 * the GUIManager and left switched off, while the root goes back to the caller.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.AdLadder;

/// <summary>
/// The video ladder: a row of the current tier's rewards, a bar of the steps climbed, and either the
/// watch button or, once the ladder is finished, the time until it starts again.
/// </summary>
public static class AdLadderScreen
{
    /// <summary>
    /// Sets the length of both the visible row and the panel's RewardsList, so the two stay in
    /// step.
    /// </summary>
    public const int Slots = 5;
    private const float SlotWidth = 150;
    private const float BarWidth = 720;

    /// <summary>The reward kinds' pictures in reward-kind order (coins first).</summary>
    public static readonly string[] KindIcons =
    [
        "icon_coin", "icon_shield", "icon_speedboost", "icon_headstart", "icon_magnet",
        "icon_doubler", "icon_scorebooster", "icon_megaheadstart", "icon_feather", "Morvani1Token",
    ];

    public static SceneObject Build(GUIManager gui)
    {
        var theme = Theme.Current;
        var (root, panelObj) = ScreenRoot("AdLadderScreen", "AdLadderPanel", dim: null);
        var ladder = panelObj.AddComponent<AdLadderPanel>();
        ladder.SpriteNames = KindIcons;

        var steps = new SceneObject[Slots];
        ladder.RewardsList = new RewardSprite[Slots];
        // Fills both arrays at the same index: steps[i] is laid out in the popup, and
        // RewardsList[i] refers to the label and sprite inside it.
        for (int i = 0; i < Slots; i++) (steps[i], ladder.RewardsList[i]) = Slot(i);

        var (bar, progress) = Bar();
        ladder.Progress = progress;
        var collected = Text(UiText.Literal("REWARDS COLLECTED: 0/0"), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(BarWidth, theme.BodySize * 1.3f));
        ladder.RewardLabel = collected.GetComponent<Label>();

        var watch = Button.Accent("LADDER_WATCH", ladder.WatchAd, 560);
        var adSection = Column(Paragraph("LADDER_TEXT"), watch);
        adSection.Name = "AdSection";
        ladder.AdSection = adSection;

        var timer = Text(UiText.Literal("0:00:00"), theme.HeadingFont, theme.HeadingSize, Palette.Terracotta, new Vector2(400, theme.HeadingSize * 1.3f));
        ladder.TimerLabel = timer.GetComponent<Label>();
        var timerSection = Column(Paragraph("LADDER_DONE"), timer);
        timerSection.Name = "TimerSection";
        // The panel holds both sections, and both go into the popup below; nothing in this method
        // hides one of them.
        ladder.TimerSection = timerSection;

        var popup = Popup("LADDER_TITLE", Row(steps), bar, collected, adSection, timerSection);
        Add(panelObj, popup);
        // On the popup, over its dimmed backdrop, where it can be seen and tapped.
        Add(popup, BackButton(ladder.HideScreen));

        gui.AdLadderPanel = panelObj;
        panelObj.SetActive(false);
        return root;
    }

    private static (SceneObject Slot, RewardSprite Card) Slot(int index)
    {
        var theme = Theme.Current;
        var icon = Icon("icon_coin", 96);
        var quantity = Text(UiText.Literal("0"), theme.HeadingFont, 40, theme.Ink, new Vector2(SlotWidth, 52));
        var slot = Column(icon, quantity);
        // Names count from one, Step1 to Step5, while the index counts from zero.
        slot.Name = "Step" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return (slot, new RewardSprite { Quantity = quantity.GetComponent<Label>(), Sprite = icon.GetComponent<Sprite>() });
    }

    private static (SceneObject Track, ProgressBar Bar) Bar()
    {
        var size = new Vector2(BarWidth, 44);
        var track = new SceneObject("LadderBar");
        var bar = track.AddComponent<ProgressBar>();
        bar.Size = size;
        Add(track, Sliced(PillSprite, size, Palette.Shade(Palette.Indigo, 0.45f)));
        // Twelve units smaller each way, 708 by 32 inside 720 by 44, which leaves a rim of 6 when
        // centred. It is added after the dark track so that it lies over it.
        var fill = Sliced(PillSprite, size - new Vector2(12), Palette.Leaf);
        fill.Name = "Fill";
        Add(track, fill);
        bar.Foreground = fill.GetComponent<Sprite>();
        return (track, bar);
    }
}
