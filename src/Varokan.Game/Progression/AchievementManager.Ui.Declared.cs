namespace Varokan.Game.Progression;

// Declared ahead of its owner: the achievement screen and checks.
public partial class AchievementManager
{
    public void CheckAchievementsComplete() { } // TODO
    public System.Collections.IEnumerator FillAchievementUIDetails() { yield break; } // TODO
}
