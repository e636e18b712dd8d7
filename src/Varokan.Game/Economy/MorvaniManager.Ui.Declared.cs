namespace Varokan.Game.Economy;

// Declared ahead of its owner: the hero roster that revives and purchases touch.
public partial class MorvaniManager
{
    public static MorvaniManager? Instance; // TODO: published by the owner
    public static int Revive_Count;
    public void SetCharacter(Character hero) { } // TODO
}
