/*
 * The daily challenge panel is switched here and its row of letter labels refilled, whether it
 * opens or closes. HandleDailyChallengePanel takes the word in the challenge language and the
 * collected letters from DataManager and passes them to UpdateDailyChallengeText. Matching runs on
 * the word passed in, while the letters shown come from GameManager's word when there is one, so
 * the two are linked by position alone.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// The menu's letter grid of the day's word: every letter in white, and those collected in green.
public partial class GUIManager
{
    public static readonly Color CollectedLetterColor = new(0, 1, 0);

    public SceneObject? DailyChallengePanelGO, DailyChallengePanelGrid;
    public Label? DailyTextStatustText;

    public void HandleDailyChallengePanel(bool activate)
    {
        mainMenuLeftPanel?.SetActive(false);
        DailyChallengePanelGO?.SetActive(activate);
        if (GameManager.instance?.NextDailyChallenge == true)
            PanelText.Set(DailyTextStatustText, PanelText.Say("NEXT CHALLENGE IN", "Next Challenge in"));
        if (DataManager.instance is not { } dm) return;
        string complete = dm.GetDailyChallengeLanguage() == "Ar" ? dm.GetActiveDailyChallengeWord_Ar() : dm.GetActiveDailyChallengeWord_En();
        UpdateDailyChallengeText(DailyChallengePanelGrid, complete, dm.GetActiveDailyChallengePickedUpWord());
    }

    /// <summary>
    /// Writes the day's English word into the grid's letters and greens, for each collected letter, the
    /// first still-white letter of <paramref name="completeWord"/> that matches it.
    /// </summary>
    public static void UpdateDailyChallengeText(SceneObject? grid, string completeWord, string pickedUpWord)
    {
        if (grid is null || grid.Transform.ChildCount == 0) return;
        var row = grid.Transform.GetChild(0);
        string english = GameManager.instance?.GetDailyChallengeWord() ?? completeWord;
        // The shorter of word and row sets the count: a 7-letter word over 5 children fills 5
        // labels.
        var letters = new Label?[Math.Min(completeWord.Length, row.ChildCount)];
        for (int i = 0; i < letters.Length; i++)
        {
            letters[i] = row.GetChild(i).SceneObject.GetComponentInChildren<Label>(includeInactive: true);
            if (letters[i] is not { } label) continue;
            label.Text = i < english.Length ? english[i].ToString() : "";
            label.Color = Color.White;
        }
        // White marks a letter as still free, so each pick greens at most one label. For "LEVEL"
        // with picks "EE", the first E greens index 1 and the second index 3.
        foreach (char picked in pickedUpWord)
            for (int i = 0; i < letters.Length; i++)
                if (letters[i] is { } label && completeWord[i] == picked && label.Color == Color.White)
                {
                    label.Color = CollectedLetterColor;
                    break;
                }
        row.SceneObject.GetComponent<Grid>()?.Reposition();
        grid.GetComponent<Grid>()?.Reposition();
    }
}
