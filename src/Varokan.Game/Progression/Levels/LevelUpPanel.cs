using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Progression;

/// <summary>The level-up screen: the level being reached, its multiplier, and the button that collects it.</summary>
public sealed class LevelUpPanel : Behaviour
{
    public GUIClickEventReceiver? Collectbtn;
    public Label? _Level, _ScoreMultiplier;

    protected override void OnEnabled()
    {
        if (DataManager.instance is not { } dm) return;
        PanelText.Number(_Level, LevelUpManager.LevelBeingReached(dm));
        PanelText.Set(_ScoreMultiplier, "X" + PanelText.Num(LevelUpManager.MultiplierBeingReached(dm)));
        if (Collectbtn is not null) Collectbtn.clickType = ClickType.LevelUpCollect;
    }
}
