using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Progression;

// Declared ahead of its owner: the in-run notification of the daily word.
public partial class PopUpDailyChallengeNotification : Varokan.Game.Ui.Popups.PopUpBase
{
    public SceneObject? DailyChallengeComplete_text, DailyChallenge_CalenderIcon, DailyChallengeGrid;
    public Sprite? DailyChallengeCurrentReward_Tex;
}
