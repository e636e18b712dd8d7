using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.Progression;

/// <summary>The widgets of one mission on the missions list: name, sentence, progress, stars and tick.</summary>
public sealed class MissionPanelRow
{
    public const string EarnedStar = "star", EmptyStar = "star_empty";

    public SceneObject? card;
    public Label? title, description, count;
    public ProgressBar? progress;
    public Sprite?[] stars = [];
    public Sprite? icon, tick;

    /// <summary>Shows <paramref name="mission"/>: a completed one full, with its plain sentence; stars as the mission pays them.</summary>
    public void Show(Mission mission, int current, int goal)
    {
        bool done = mission.IsCompleted();
        if (title is not null) title.Text = Fix3dTextCS.hindiglyphchange(mission.missionName);
        if (description is not null)
            description.Text = Fix3dTextCS.hindiglyphchange(done || mission.completeMissionDescription.Length == 0
                ? mission.MissionDes_NonConcatinate
                : mission.completeMissionDescription);
        int shown = done ? goal : Math.Clamp(current, 0, Math.Max(goal, 0));
        if (progress is not null) progress.Value = done ? 1f : goal > 0 ? (float)shown / goal : 0f;
        if (count is not null) count.Text = MissionPanel.Fraction(shown, goal);
        for (int i = 0; i < stars.Length; i++)
        {
            if (stars[i] is not { } star) continue;
            star.SceneObject.SetActive(i < mission.numOfStars);
            star.SpriteName = done ? EarnedStar : EmptyStar;
        }
        if (icon is not null && mission.iconImage.Length > 0) icon.SpriteName = mission.iconImage;
        tick?.SceneObject.SetActive(done);
    }
}
