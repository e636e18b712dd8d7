namespace Varokan.Game.World;

/// <summary>The generator's lanes of track: the hero's lane, and the two branches after a junction.</summary>
public enum ObjectLocation
{
    Center = 0,
    Left = 1,
    Right = 2,
    Last = 3,
}
