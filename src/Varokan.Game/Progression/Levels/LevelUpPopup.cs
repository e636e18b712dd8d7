using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

/// <summary>The level-up offered over the pause menu when a skip there finished a set.</summary>
public partial class LevelUpPopup : Varokan.Game.Ui.Popups.PopUpBase
{
    public Label? CurrentLevel, ScoreMultiplier, RewardAmount;

    protected override void OnEnabled()
    {
        var dm = DataManager.instance;
        if (dm is null) return;
        if (CurrentLevel is not null) CurrentLevel.Text = LevelUpManager.LevelBeingReached(dm).ToString(CultureInfo.InvariantCulture);
        if (ScoreMultiplier is not null) ScoreMultiplier.Text = "X" + LevelUpManager.MultiplierBeingReached(dm).ToString(CultureInfo.InvariantCulture);
        if (RewardAmount is not null)
            RewardAmount.Text = (LevelUpManager.instance?.GetBonusCoinsForCurrentLevel() ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Continue: a due badge first, else the level-up screen in place of the pause menu.</summary>
    public void OnClickContinue()
    {
        Log.Info("LevelUpPopup continue");
        var gui = GUIManager.instance;
        gui?.ShowLevelUpPopup(false);
        if (LevelUpManager.AwardDueBadge()) return;
        gui?.TogglePauseMenu(false);
        gui?.showGUI(GUIState.LevelUp);
    }

    /// <summary>The back key continues as the button does.</summary>
    public void OnClick()
    {
        Log.Info("LevelUpPopup back");
        OnClickContinue();
    }
}
