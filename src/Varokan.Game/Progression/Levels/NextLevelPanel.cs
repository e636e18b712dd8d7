using Varokan.Engine.Scenes;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Progression;

/// <summary>The screen after a level-up that leads on to the next missions.</summary>
public sealed class NextLevelPanel : Behaviour
{
    public GUIClickEventReceiver? NextLevel;

    protected override void OnEnabled()
    {
        if (NextLevel is not null) NextLevel.clickType = ClickType.LevelNextNext;
    }
}
