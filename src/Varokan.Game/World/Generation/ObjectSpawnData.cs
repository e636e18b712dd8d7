namespace Varokan.Game.World;

/// <summary>Facts about the platform being placed, read by the appearance rules.</summary>
public sealed class ObjectSpawnData
{
    public float largestScene;
    public bool useWidthBuffer;
    public int slotPositions;
    public int section;
    public bool sectionTransition;
    public int prevSection;
}
