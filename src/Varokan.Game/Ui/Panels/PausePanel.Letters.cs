/*
 * Fills the pause screen's row of letter slots from the daily word and the letters collected so
 * far. UpdateDailyLetters hides the slots, then shows either the current word, coloured by
 * MarkedLetters, or the next day's word once the current one is complete. Initialize runs it
 * before UpdateWidgetPanel, because both write m_Progressbar and the missions' value has to win.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// The letters of the daily word hunt on the pause screen.
public partial class PausePanel
{
    public static readonly Color m_LetterColor = Color32(19, 87, 152);
    public static readonly Color m_TintColor = Color32(90, 36, 16);
    public static readonly Color m_DisableColor = Color32(93, 93, 93);
    public static readonly Color LetterOutline = Color.White;

    public SceneObject? LetterGrid;
    public Fix3dTextCS? m_CompleteChallengeIn;
    public Label? m_ProgressText;
    public ProgressBar? m_Progressbar;
    public string DailyChallengeWord = "", PickedUpWord = "";

    public void UpdateDailyLetters()
    {
        var data = DataManager.instance;
        DailyChallengeWord = data?.GetActiveDailyChallengeWord_En() ?? "";
        if (DailyChallengeWord.Length == 0) DailyChallengeWord = GameManager.instance?.FirstDailyChallengeWord ?? "";
        PickedUpWord = data?.GetActiveDailyChallengePickedUpWord() ?? "";

        var slots = LetterSlots();
        foreach (var slot in slots) slot.Slot.SetActive(false);
        // The empty-word test keeps a day without a word from counting as complete, since 0 >= 0
        // would pass.
        if (PickedUpWord.Length >= DailyChallengeWord.Length && DailyChallengeWord.Length > 0)
        {
            m_CompleteChallengeIn?.TextFixer("NEXT CHALLENGE IN");
            string next = GameManager.instance?.NextDayWord ?? "";
            for (int i = 0; i < next.Length && i < slots.Count; i++) ShowLetter(slots[i], next[i], m_DisableColor, outline: false);
        }
        else
        {
            m_CompleteChallengeIn?.TextFixer("COLLECT LETTER IN");
            var marked = MarkedLetters(DailyChallengeWord, PickedUpWord);
            for (int i = 0; i < DailyChallengeWord.Length && i < slots.Count; i++)
                ShowLetter(slots[i], DailyChallengeWord[i], marked[i] ? m_LetterColor : m_TintColor, outline: true);
        }
        // The clamp keeps the count within the word: 7 letters held for a 6-letter word show 6/6,
        // and no word shows 0/0.
        int collected = Math.Clamp(PickedUpWord.Length, 0, DailyChallengeWord.Length);
        PanelText.Set(m_ProgressText, PanelText.Num(collected) + "/" + PanelText.Num(DailyChallengeWord.Length));
        // UpdateWidgetPanel overwrites this with the missions' progress, except when the missions
        // are exhausted; then the bar stays at zero.
        if (m_Progressbar is not null) m_Progressbar.Value = 0f;
    }

    /// <summary>
    /// Marks the word's letters left to right whenever their character was collected, up to as many
    /// as were collected: DIWALI with D and I collected marks D and the first I.
    /// </summary>
    public static bool[] MarkedLetters(string word, string picked)
    {
        var marked = new bool[word.Length];
        int count = 0;
        for (int i = 0; i < word.Length && count < picked.Length; i++)
        {
            if (picked.IndexOf(word[i]) < 0) continue;
            marked[i] = true;
            count++;
        }
        return marked;
    }

    /// <summary>
    /// Slots follow child order, and a child without a label is left out. Inactive labels must be
    /// searched too, because the previous refresh may have hidden them.
    /// </summary>
    private List<(SceneObject Slot, Label Label)> LetterSlots()
    {
        var slots = new List<(SceneObject, Label)>();
        if (LetterGrid is null) return slots;
        var t = LetterGrid.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var slot = t.GetChild(i).SceneObject;
            if (slot.GetComponentInChildren<Label>(includeInactive: true) is { } label) slots.Add((slot, label));
        }
        return slots;
    }

    private static void ShowLetter((SceneObject Slot, Label Label) slot, char letter, Color colour, bool outline)
    {
        slot.Slot.SetActive(true);
        slot.Label.Text = letter.ToString();
        slot.Label.Color = colour;
        // Null clears an outline left from an earlier refresh.
        slot.Label.Outline = outline ? LetterOutline : null;
    }

    private static Color Color32(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
