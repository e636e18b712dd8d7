namespace Varokan.Game.Economy;

/// <summary>The grid of pants: its applied and owned marks follow every choice.</summary>
public sealed class ShowSelectedPant : CostumeGrid
{
    public void GlowSelectedPant() => Refresh();
}
