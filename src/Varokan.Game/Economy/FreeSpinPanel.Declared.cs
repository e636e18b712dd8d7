using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the spin wheel screen.
public partial class FreeSpinPanel : Behaviour
{
    public sealed class SpinWheelHandler { public bool spin; }
    public static FreeSpinPanel? instance; // TODO: published by the owner
    public SceneObject? rewardPanel;
    public SpinWheelHandler? m_spinWheelHandler;
    public int CurrentReward;
    public string GetRewardName(int reward) => ""; // TODO
    public void DisableRewardPanel() { } // TODO
}
