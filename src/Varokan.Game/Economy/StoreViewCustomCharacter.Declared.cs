using Varokan.Engine.Scenes;

namespace Varokan.Game.Economy;

// Declared ahead of its owner: the costume view of the store.
public partial class StoreViewCustomCharacter : Behaviour
{
    public static StoreViewCustomCharacter? instance; // TODO: published by the owner
    public int totalcost;
    public void GetCharacterShirt() { } // TODO
    public void GetCharacterPant() { } // TODO
    public void GetCharacterShoe() { } // TODO
    public int GetCurrentAppliedPant() => 0; // TODO
    public int GetCurrentAppliedShirt() => 0; // TODO
    public int GetCurrentAppliedShoes() => 0; // TODO
    public void SetCurrentAppliedPant(int id) { } // TODO
    public void SetCurrentAppliedShirt(int id) { } // TODO
    public void SetCurrentShoes(int id) { } // TODO
    public void ResetConstimeCosts() { } // TODO
    public void UpdateGlowOnSelected() { } // TODO
    public void DisplayOrHidePriceAndBuyButton() { } // TODO
    public void SetOriginalCostume() { } // TODO
}
