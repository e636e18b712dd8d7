using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Progression;

/// <summary>
/// The missions list: the three active missions with their sentences, progress and stars, under the
/// player's level and score multiplier. It only shows; skips and level-ups live on the mission-set screen.
/// </summary>
public sealed class MissionPanel : Behaviour
{
    public static MissionPanel? instance;

    public GUIClickEventReceiver? backButton;
    public Label? levelCaption, multiplierText;
    public MissionPanelRow[] rows = [];

    protected override void OnEnabled()
    {
        instance = this;
        if (backButton is not null) backButton.clickType = ClickType.BackFromMissions;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Reads the active missions and the level anew.</summary>
    public void Refresh()
    {
        int level = DataManager.instance?.GetProgressionLevel() ?? 0;
        if (levelCaption is not null)
            levelCaption.Text = Globals.GetText("ScoreMultiplier") + " " + Number(Math.Min(level + 1, MissionCompletePanel.LevelsShown))
                + "/" + Number(MissionCompletePanel.LevelsShown);
        if (multiplierText is not null) multiplierText.Text = "x " + Number(Math.Min(level + 2, MissionCompletePanel.LevelsShown));
        if (MissionManager.instance is not { } missions) return;
        int n = Math.Min(rows.Length, missions.activeMissions.Length);
        for (int i = 0; i < n; i++)
        {
            var row = rows[i];
            bool shown = missions.activeMissions[i] is not null;
            row.card?.SetActive(shown);
            if (missions.activeMissions[i] is { } mission)
                row.Show(mission, missions.GetActiveMissionCurrentProgess(i), missions.GetActiveMissionGoal(i));
        }
    }

    /// <summary>"progress/goal", in the digits every language of the game shows.</summary>
    public static string Fraction(int progress, int goal) => Number(progress) + "/" + Number(Math.Max(goal, 0));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
