namespace Varokan.Game.Economy;

/// <summary>The grid of shoes: its applied and owned marks follow every choice.</summary>
public sealed class ShowSelectedShoes : CostumeGrid
{
    public void GlowSelectedShoes() => Refresh();
}
