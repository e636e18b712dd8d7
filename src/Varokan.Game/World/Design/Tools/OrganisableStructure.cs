namespace Varokan.Game.World;

/// <summary>A designer's note of where a template sat before and after reordering a pool, and how often it is used.</summary>
public sealed class OrganisableStructure
{
    public string name = "";
    public int olderIndex = -1;
    public int newerIndex = -1;
    public int count;
}
