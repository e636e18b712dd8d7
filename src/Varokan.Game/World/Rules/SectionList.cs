/*
 * Keeps section numbers in a hash set, so duplicates count once and an empty list contains no
 * section.
 */
namespace Varokan.Game.World;

/// <summary>The sections a piece may appear in.</summary>
public sealed class SectionList
{
    public HashSet<int> sections = new();

    public SectionList() { }

    public SectionList(IEnumerable<int> list) => sections = new HashSet<int>(list);

    public bool containsSection(int section) => sections.Contains(section);

    public int count() => sections.Count;
}
