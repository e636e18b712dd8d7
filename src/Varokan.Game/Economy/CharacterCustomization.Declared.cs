using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the costume tabs.
public partial class CharacterCustomization : Behaviour
{
    public static CharacterCustomization? instance; // TODO: published by the owner
    public void SetShirtsTabSelected1() { } // TODO
    public void SetPantsTabSelected1() { } // TODO
    public void SetShoesTabSelected1() { } // TODO
}
