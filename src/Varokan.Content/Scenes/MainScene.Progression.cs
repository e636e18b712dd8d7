using Varokan.Content.Screens.Achievements;
using Varokan.Content.Screens.DailyChallenge;
using Varokan.Content.Screens.Missions;
using Varokan.Content.Streets.Letters;
using Varokan.Engine.Scenes;
using Varokan.Game.Progression;
using Varokan.Game.Ui;

namespace Varokan.Content.Scenes;

// The missions, the level table, the daily word, the achievements and their screens.
public static partial class MainScene
{
    /// <summary>
    /// One past the last mission set: the last set is still tested at the level before it, and
    /// finishing it leads to the end-of-levels view.
    /// </summary>
    public const int MissionMaxLevel = 51;

    private static SceneObject Progression()
    {
        LetterTiles.Register();
        var o = new SceneObject("MissionManager");
        o.AddComponent<MissionManager>().maxLevel = MissionMaxLevel;
        o.AddComponent<LevelUpManager>();
        return o;
    }

    private static SceneObject[] ProgressionScreens(GUIManager gui) =>
        [MissionSetScreen.Build(gui), MissionListScreen.Build(gui), LevelUpScreens.Build(gui), DailyChallengeScreen.Build(gui), AchievementsScreen.Build(gui)];
}
