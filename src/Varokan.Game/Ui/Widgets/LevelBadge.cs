/*
 * Fills the level number, the star count and the bar from the player data when the badge is
 * enabled; later changes show only after it is enabled again.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Progression;

namespace Varokan.Game.Ui;

/// <summary>The player's level as players count it (from 1), and the stars earned towards the next one.</summary>
public sealed class LevelBadge : Behaviour
{
    public Label? level, stars;
    public ProgressBar? progress;

    protected override void OnEnabled()
    {
        if (DataManager.instance is not { } data) return;
        PanelText.Number(level, data.GetProgressionLevel() + 1);
        int earned = Math.Max(0, data.GetStarCount());
        // Without a level-up manager the need counts as 0: the label then shows the bare star
        // count and the bar stands full. With 3 of 12 stars the bar stands at 0.25.
        int needed = LevelUpManager.instance?.GetNumberOfStarsRequiredforCurrenLevel() ?? 0;
        PanelText.Set(stars, needed > 0 ? PanelText.Num(earned) + " / " + PanelText.Num(needed) : PanelText.Num(earned));
        if (progress is not null) progress.Value = needed > 0 ? Math.Clamp(earned / (float)needed, 0f, 1f) : 1f;
    }
}
