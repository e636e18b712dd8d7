using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;

namespace Varokan.Game.World;

/// <summary>Chooses the section of each platform and scenery piece by the distance laid; the rules of the pieces read it.</summary>
public sealed class SectionSelection : Behaviour
{
    public static SectionSelection? instance;

    public SectionSelectionType sectionSelectionType = SectionSelectionType.None;
    public bool useSectionTransitions;
    public int startSection, endSection;

    /// <summary>Probability modes: the chance by distance that a platform changes section. Linear: the section by distance.</summary>
    public DistanceValueList sectionList = new();

    public DistanceValueList platformSectionList = new(), sceneSectionList = new();
    public int activePlatformSection, activeSceneSection;
    public InfiniteObjectHistory? infiniteObjectHistory;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnStart()
    {
        infiniteObjectHistory = InfiniteObjectHistory.instance;
        if (sectionSelectionType == SectionSelectionType.Linear)
        {
            // Platforms and scenery are laid at different distances, so each reads its own cursor.
            platformSectionList = new DistanceValueList(sectionList.loop) { values = sectionList.values };
            sceneSectionList = new DistanceValueList(sectionList.loop) { values = sectionList.values };
            platformSectionList.init();
            sceneSectionList.init();
        }
        else sectionList.init();
    }

    public int getActiveSection(bool isSceneObject) => isSceneObject ? activeSceneSection : activePlatformSection;

    public int getSection(float distance, bool isSceneObject)
    {
        switch (sectionSelectionType)
        {
            case SectionSelectionType.None:
                return 0;
            case SectionSelectionType.Linear:
                if (isSceneObject) return activeSceneSection = (int)sceneSectionList.getValue(distance);
                return activePlatformSection = (int)platformSectionList.getValue(distance);
            default:
                // Scenery follows the section of the oldest platform it has not yet passed.
                if (isSceneObject) return activeSceneSection = infiniteObjectHistory?.getFirstPlatformSection() ?? -1;
                if (GameRandom.Value < sectionList.getValue(distance)) activePlatformSection = NextSection();
                return activePlatformSection;
        }
    }

    private int NextSection()
    {
        if (sectionSelectionType == SectionSelectionType.ProbabilityRandom) return GameRandom.Range(startSection, endSection + 1);
        // The loop mode steps through the range in order and wraps round to its start.
        int low = Math.Min(startSection, endSection), high = Math.Max(startSection, endSection);
        int next = activePlatformSection + 1;
        return next < low || next > high ? low : next;
    }

    public void reset()
    {
        activePlatformSection = 0;
        activeSceneSection = 0;
        if (sectionSelectionType == SectionSelectionType.Linear)
        {
            platformSectionList.reset();
            sceneSectionList.reset();
        }
        else sectionList.reset();
    }
}
