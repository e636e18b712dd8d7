/*
 * Assembles the pause overlay once as a tree of widgets and hands those widgets to a PausePanel,
 * which drives them afterwards. Build takes the mission card from PauseMissions and the letter
 * card from Letters; both return their finished card and pass the widgets inside it out
 * separately. The panel component is created only after the popup is put together, so these
 * bundles hold the widgets until their Apply methods copy them into the panel's fields. The holder
 * under the root is what gets hidden, and the panel is published through the GUIManager.
 */
using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Hud.RunParts;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens.Pause;

/// <summary>
/// The pause screen over the frozen run: the multiplier level, the three missions with their skips,
/// the day's letter hunt with its time left, and home, settings and resume. Esc resumes.
/// </summary>
public static class PauseScreen
{
    /// <summary>
    /// Below PopupLayer.Depth (10 against 100), so queued popups draw over the pause screen.
    /// </summary>
    public const int Depth = 10;
    public const int LetterSlots = 8;

    private const float InnerWidth = 776, RowWidth = 776, LetterSize = 64;

    public static SceneObject Build(GUIManager gui)
    {
        var (root, holder) = Screen("PauseScreen", Depth);
        var theme = Theme.Current;
        var multiplier = Text(UiText.Literal(PausePanel.MultiplierLine(0)), theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(InnerWidth, theme.BodySize * 1.3f));
        // This call also fills gui.pauseMenuActiveMissions with each row's labels, so the
        // GUIManager is changed here as well as by the pausePanel assignment below.
        var missions = PauseMissions.Build(gui, out var parts);
        var letters = Letters(out var word);

        // The callbacks of these three buttons do nothing; their clicks are carried by the
        // receivers that Clicking makes below, each with its own ClickType.
        var home = Button.Round("run_home", () => { }, theme.Secondary, "Button.Home");
        var settings = Button.Round("run_settings", () => { }, theme.Secondary, "Button.Settings");
        var resume = Button.Primary("PAUSE_RESUME", () => { }, 360);
        var buttons = Row(home, settings, resume);

        var popup = Popup("PAUSE_TITLE", multiplier, missions, letters, buttons);
        popup.Name = "Pause";
        Add(holder, popup);
        // The panel sits on the holder, so it is switched off and on together with the popup.
        var panel = holder.AddComponent<PausePanel>();
        (panel.Resume, panel.MainMenu, panel.Settings) = (Clicking(resume, ClickType.Resume), Clicking(home, ClickType.MainMenuPopUp), Clicking(settings, ClickType.Pause_Settings));
        panel.MultiplierSet = multiplier.GetComponent<Label>();
        parts.Apply(panel);
        word.Apply(panel);
        gui.pausePanel = panel;
        // Back goes through the Resume button's own receiver, so both ways out of the pause run
        // the same code.
        OnBack(holder, () => panel.Resume.OnClick());
        // Only the holder starts hidden; the returned root stays active.
        holder.SetActive(false);
        return root;
    }

    // The day's word: a slot per letter, what is collected, the time left and the day's reward.
    private static SceneObject Letters(out LetterParts parts)
    {
        var theme = Theme.Current;
        var slots = new SceneObject[LetterSlots];
        for (int i = 0; i < LetterSlots; i++)
        {
            // Each slot is a 76-unit square (64 + 12). Eight of them with seven gaps of 10 take
            // 678 units, which fits in the 776-wide card.
            var slot = Backed("Letter" + i, Button.RoundSprite, new Vector2(LetterSize + 12), Palette.Cream);
            Add(slot, Text(UiText.Literal("A"), theme.HeadingFont, LetterSize * 0.8f, theme.Ink, new Vector2(LetterSize, LetterSize)));
            slots[i] = slot;
        }
        var grid = Row(slots);
        grid.Name = "LetterGrid";
        Respace(grid, 10);

        var heading = Text(UiText.Literal(""), theme.BodyFont, theme.SmallSize, theme.Ink, new Vector2(330, theme.SmallSize * 1.4f));
        // The heading is handed on as this component rather than as a Label, since
        // m_CompleteChallengeIn takes a Fix3dTextCS.
        heading.AddComponent<Fix3dTextCS>();
        var time = Text(UiText.Literal(PausePanel.ZeroTime), theme.HeadingFont, theme.SmallSize, Palette.Rose, new Vector2(200, theme.SmallSize * 1.4f));
        var progress = Text(UiText.Literal("0/0"), theme.HeadingFont, theme.SmallSize, theme.Ink, new Vector2(110, theme.SmallSize * 1.4f));
        var safe = Icon("icon_box", 72);
        var coins = Icon("icon_coins_pile", 72);
        var chest = Icon("icon_coins_chest", 72);
        // All three rewards start hidden, so none shows until its sprite's object is switched on.
        foreach (var reward in new[] { safe, coins, chest }) reward.SetActive(false);
        var status = Row(heading, time, progress, safe, coins, chest);
        status.Name = "ChallengeNotComplete";
        var card = Card(RowWidth, Text("PAUSE_LETTERS", theme.HeadingFont, theme.BodySize, theme.Ink, new Vector2(InnerWidth - 80, theme.BodySize * 1.3f)), grid, status);
        card.Name = "DailyWord";
        parts = new LetterParts(grid, heading.GetComponent<Fix3dTextCS>()!, time.GetComponent<Label>()!, progress.GetComponent<Label>()!,
            safe.GetComponent<Sprite>()!, coins.GetComponent<Sprite>()!, chest.GetComponent<Sprite>()!, status);
        return card;
    }

    /// <summary>
    /// Carries the letter card's widgets from Letters to the panel, which does not exist yet when
    /// they are built.
    /// </summary>
    private sealed record LetterParts(SceneObject Grid, Fix3dTextCS Heading, Label Time, Label Progress, Sprite Safe, Sprite Coins, Sprite Chest, SceneObject Status)
    {
        /// <summary>
        /// One time label fills both m_TimeLeft and m_TimeLeftChallengeComplete, so text written
        /// through either field replaces the other's.
        /// </summary>
        public void Apply(PausePanel panel)
        {
            (panel.LetterGrid, panel.m_CompleteChallengeIn, panel.m_TimeLeft, panel.m_TimeLeftChallengeComplete, panel.m_ProgressText) = (Grid, Heading, Time, Time, Progress);
            (panel.Reward_safebox, panel.Reward_coin, panel.Reward_superbox) = (Safe, Coins, Chest);
            // Status is the whole row under the grid: hiding it takes heading, time, progress and
            // rewards away together and leaves the letters showing.
            panel.ChallengeNotCompleteWidget = Status;
        }
    }
}
