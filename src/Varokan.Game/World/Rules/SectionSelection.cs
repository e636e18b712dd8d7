using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>Chooses the section of each platform and scenery piece; the rules of the pieces read it.</summary>
public sealed class SectionSelection : Behaviour
{
    public static SectionSelection? instance;

    public SectionSelectionType sectionSelectionType;
    public bool useSectionTransitions;
    public int startSection, endSection;
    public int activePlatformSection, activeSceneSection;
    private InfiniteObjectHistory? _history;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnStart() => _history = InfiniteObjectHistory.instance;

    public int getActiveSection(bool isSceneObject) => isSceneObject ? activeSceneSection : activePlatformSection;

    public int getSection(float distance, bool isSceneObject)
    {
        switch (sectionSelectionType)
        {
            case SectionSelectionType.None:
                return 0;
            default:
                // TODO: the distance-driven modes need run control's distance value lists; the
                // shipped street is one section, and a scenery piece follows its platform's section.
                if (isSceneObject) return activeSceneSection = _history?.getFirstPlatformSection() ?? activePlatformSection;
                return activePlatformSection;
        }
    }

    public void reset()
    {
        activePlatformSection = 0;
        activeSceneSection = 0;
    }
}
