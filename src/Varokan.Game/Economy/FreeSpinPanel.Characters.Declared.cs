namespace Varokan.Game.Economy;

// Declared ahead of its owner: the wheel's pending character token and its rebuild.
public partial class FreeSpinPanel
{
    /// <summary>The character whose token the wheel offers; NONE when it offers none.</summary>
    public static CharacterType CapType = CharacterType.NONE;

    public void initialize() { } // TODO: rebuild the wheel's slots
}
