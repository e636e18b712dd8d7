namespace Varokan.Game.World;

/// <summary>
/// A distance window for a rare spawn: while undrawn (target −1) the next distance is drawn at the
/// first due test; it stays due until its piece is placed and the window is closed.
/// </summary>
public sealed class RangedSpawnData
{
    public string name = "";
    public int min;
    public int max;
    public float mileStone;
    public float target = -1;

    public void Copy(RangedSpawnData data)
    {
        name = data.name;
        min = data.min;
        max = data.max;
        mileStone = data.mileStone;
        target = data.target;
    }

    public void Reset()
    {
        mileStone = 0;
        target = -1;
    }

    /// <summary>Closes the window: the next test draws a new target.</summary>
    public void UpdateMilestone()
    {
        mileStone = target;
        target = -1;
    }
}
