namespace Varokan.Game.Run;

// Declared ahead of its owner: what the track's pickups read of run control.
public partial class GameManager
{
    public int maktiCollected;
    public int modakCollected;
}
