namespace Varokan.Game.Economy;

/// <summary>The grid of shirts: its applied and owned marks follow every choice.</summary>
public sealed class ShowSelectedShirt : CostumeGrid
{
    public void GlowSelectedShirt() => Refresh();
}
