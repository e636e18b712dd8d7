using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the box screen that the results and buttons open.
public partial class MysteryBox : Behaviour
{
    public enum ChestSource { NONE = 0, FREE_BOX = 1, INGAME_BOX = 2, SHOP_BOX = 3, DAILY_CHALLENGE_BOX = 4, DIWALI_REWARD = 5 }
    public static Varokan.Game.Ui.GUIState m_transitionfrom = Varokan.Game.Ui.GUIState.None;
    public static ChestSource m_ChestSource;
    public static MysteryBox? instance; // TODO: published by the owner
    public bool isSuperSafeBox;
    public int _NoOfRewardsToGive;
    public void MysteryBox_Rewards() { } // TODO
    public void SuperMysteryBox_Rewards() { } // TODO
}
