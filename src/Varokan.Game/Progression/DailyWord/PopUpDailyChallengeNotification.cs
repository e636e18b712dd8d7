/*
 * Redraws the notice after a letter is collected and reports a completed word.
 * DailyWordPickup.Collected stores the letter before calling UpdateDailyChallengeText, so the text
 * passed in already includes it. ShowCell is shared with DailyChallengePanel, which keeps letters
 * looking alike in both places.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

/// <summary>The in-run notice of a collected letter: the day's word with the letters found so far.</summary>
public partial class PopUpDailyChallengeNotification : Varokan.Game.Ui.Popups.PopUpBase
{
    public const float CellWidth = 90;

    public SceneObject? DailyChallengeComplete_text, DailyChallenge_CalenderIcon, DailyChallengeGrid;
    public Sprite? DailyChallengeCurrentReward_Tex;

    /// <summary>Draws the word in the tint colour and each letter found at its place in the letter colour.</summary>
    public void UpdateDailyChallengeText(string completeWord, string pickedUpWord)
    {
        DailyChallengeComplete_text?.SetActive(false);
        if (DailyChallengeGrid is null || DailyChallengeGrid.Transform.ChildCount == 0) return;
        // The cells are children of the grid's first child, not of the grid itself.
        var cells = DailyChallengeGrid.Transform.GetChild(0);
        // Cleared first, so cells past the end of a shorter word stay hidden.
        for (int i = 0; i < cells.ChildCount; i++) cells.GetChild(i).SceneObject.SetActive(false);
        for (int w = 0; w < completeWord.Length && w < cells.ChildCount; w++)
        {
            bool found = w < pickedUpWord.Length && pickedUpWord[w] == completeWord[w];
            ShowCell(cells.GetChild(w).SceneObject, completeWord[w], found ? DailyChallengePanel.LetterColor : DailyChallengePanel.TintColor);
        }
        if (cells.SceneObject.GetComponent<Grid>() is { } grid)
        {
            grid.CellWidth = CellWidth;
            grid.Reposition();
        }
        // The outer grid follows the inner one, whose cell width has just changed.
        DailyChallengeGrid.GetComponent<Grid>()?.Reposition();
        DailyChallenge_CalenderIcon?.SetActive(true);
        // The second test is needed because an empty word would pass the first, 0 >= 0, and
        // announce a completed challenge.
        if (pickedUpWord.Length >= completeWord.Length && completeWord.Length > 0) GUIManager.instance?.waitforDailyChallengeCompletePanel();
    }

    internal static void ShowCell(SceneObject cell, char letter, Color colour)
    {
        cell.SetActive(true);
        // Inactive labels are searched too, so one that is switched off still gets its text; a
        // cell without a label is merely shown.
        if (cell.GetComponentInChildren<Label>(includeInactive: true) is not { } label) return;
        label.Text = letter.ToString();
        label.Color = colour;
        label.Outline = Color.White;
    }
}
