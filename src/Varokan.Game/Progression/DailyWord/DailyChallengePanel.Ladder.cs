/*
 * Draws the changing half of the daily word screen from saved progress: the letter cells, the
 * reward cards and today's reward picture. UpdateDailyLetters shows either today's word or the
 * next one in the same cells. UpdateDailyRewardsPanel turns the streak into a card index, gives
 * the cards their states and publishes today's card in the static m_TodayRewardPanel.
 * UpdateRewardImage reads that card a frame later, so Initialize starts it after the cards have
 * been updated.
 */
using System.Collections;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

// The word's letters and the ladder of day rewards.
public partial class DailyChallengePanel
{
    /// <summary>Today's word with the letters found marked, or tomorrow's word greyed once today's is done.</summary>
    public void UpdateDailyLetters()
    {
        var dm = DataManager.instance;
        string stored = dm?.GetActiveDailyChallengeWord_En() ?? "";
        DailyChallengeWord = stored.Length > 0 ? stored : GameManager.instance?.FirstDailyChallengeWord ?? "";
        PickedUpWord = dm?.GetActiveDailyChallengePickedUpWord() ?? "";
        var cells = Cells();
        // Cells are switched off first because ShowCell only switches on the ones it fills; a
        // shorter word would otherwise keep letters of a longer one.
        foreach (var cell in cells) cell.SetActive(false);

        // Comparing lengths is enough, since a pickup appends one character for each position it
        // fills: four picked letters complete a four-letter word.
        if (PickedUpWord.Length >= stored.Length)
        {
            m_CompleteChallengeIn?.TextFixer("NEXT CHALLENGE IN");
            string next = GameManager.instance?.NextDayWord ?? "";
            for (int i = 0; i < next.Length && i < cells.Count; i++) PopUpDailyChallengeNotification.ShowCell(cells[i], next[i], m_DisableColor);
        }
        else
        {
            m_CompleteChallengeIn?.TextFixer("COLLECT LETTER IN");
            var marked = stored.Length > 0 ? PausePanel.MarkedLetters(DailyChallengeWord, PickedUpWord) : new bool[DailyChallengeWord.Length];
            // The loop stops at the shorter of word and grid, so letters beyond the last cell are
            // not drawn.
            for (int i = 0; i < DailyChallengeWord.Length && i < cells.Count; i++)
                PopUpDailyChallengeNotification.ShowCell(cells[i], DailyChallengeWord[i], marked[i] ? m_LetterColor : m_TintColor);
        }
        if (LetterGrid?.GetComponent<Varokan.Engine.Widgets.Grid>() is { } grid)
        {
            LetterGrid.SetActive(true);
            grid.CellWidth = GridCellWidth;
            // Laid out last, once the cells in use are switched on and the new width is set.
            grid.Reposition();
        }
    }

    private List<Varokan.Engine.Scenes.SceneObject> Cells()
    {
        var cells = new List<Varokan.Engine.Scenes.SceneObject>();
        if (LetterGrid is null) return cells;
        for (int i = 0; i < LetterGrid.Transform.ChildCount; i++) cells.Add(LetterGrid.Transform.GetChild(i).SceneObject);
        return cells;
    }

    /// <summary>Cards before today's are claimed, those after it locked; today's shows how far the word is.</summary>
    public void UpdateDailyRewardsPanel()
    {
        var dm = DataManager.instance;
        // A streak of 2 gives card 2; a streak of 7 is held at 4, the last card, so a long streak
        // stays on the top reward.
        int k = TodayIndex(dm?.GetTotalDaysForDailyChallenge() ?? 0);
        for (int i = 0; i < m_DailyRewardSubPanelList.Length; i++)
        {
            var card = m_DailyRewardSubPanelList[i];
            if (card is null) continue;
            // Assigning the state redraws the card at once. Today's card is skipped here because
            // its state also depends on the word, the claim and the network.
            if (i < k) card.m_PanelStatus = DailyRewardSubPanel.PanelStatus.CLAIMED;
            else if (i > k) card.m_PanelStatus = DailyRewardSubPanel.PanelStatus.LOCKED;
        }
        if (k >= m_DailyRewardSubPanelList.Length || m_DailyRewardSubPanelList[k] is not { } today) return;
        m_TodayRewardPanel = today;
        today.m_PanelStatus = TodayStatus(dm?.GetActiveDailyChallengeWord_En() ?? "", dm?.GetActiveDailyChallengePickedUpWord() ?? "",
            Prefs.GetInt(ClaimedKey, 0) == 1, Util.IsNetworkAvailable());
    }

    /// <summary>The card of today: the streak, at most the last card.</summary>
    public static int TodayIndex(int days) => Math.Min(Math.Max(days, 0), DailyRewardSubPanel.Ladder.Length - 1);

    /// <summary>Today's card: open while letters are missing, paid once claimed, else waiting to pay; no state offline or without a word.</summary>
    public static DailyRewardSubPanel.PanelStatus TodayStatus(string word, string picked, bool claimed, bool online)
    {
        // The empty word must be ruled out first: with nothing picked, 0 < 0 is false, and the day
        // would pass for finished below.
        if (!online || word.Length == 0) return DailyRewardSubPanel.PanelStatus.NONE;
        if (picked.Length < word.Length) return DailyRewardSubPanel.PanelStatus.UNLOCKED;
        return claimed ? DailyRewardSubPanel.PanelStatus.CLAIMED : DailyRewardSubPanel.PanelStatus.FINISHED;
    }

    /// <summary>Shows today's reward picture once the cards have drawn themselves.</summary>
    public IEnumerator UpdateRewardImage()
    {
        // A card sets m_Rewards in its own OnEnabled; the frame's wait lets that happen before the
        // kind is read.
        yield return null;
        Reward_safebox?.SceneObject.SetActive(false);
        Reward_coin?.SceneObject.SetActive(false);
        Reward_superbox?.SceneObject.SetActive(false);
        // With no card for today, or a kind without a picture, this gives null and the three
        // pictures stay hidden.
        var shown = m_TodayRewardPanel?.m_Rewards switch
        {
            DailyRewardSubPanel.Rewards.COINS => Reward_coin,
            DailyRewardSubPanel.Rewards.MYSTERY_BOX => Reward_safebox,
            DailyRewardSubPanel.Rewards.SUPER_MYSTERY_BOX => Reward_superbox,
            _ => null,
        };
        shown?.SceneObject.SetActive(true);
    }
}
