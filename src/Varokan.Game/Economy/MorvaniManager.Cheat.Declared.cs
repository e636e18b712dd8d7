namespace Varokan.Game.Economy;

// Declared ahead of its owner: the developer level cheat of the settings screen.
public partial class MorvaniManager
{
    public static bool Cheat_On;
}
