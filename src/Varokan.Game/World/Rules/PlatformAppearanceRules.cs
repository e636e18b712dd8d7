/*
 * Splits platforms by what the spawn asks for: ordinary spawns refuse transition platforms, and
 * transition spawns refuse the rest, then match the old and new section.
 */
namespace Varokan.Game.World;

/// <summary>A platform keeps to its section, and a transition platform joins only the sections it was made for.</summary>
public sealed class PlatformAppearanceRules : AppearanceRules
{
    public PlatformObject? platformObject;

    public override void init()
    {
        base.init();
        platformObject = GetComponent<PlatformObject>();
    }

    public override bool canSpawnObject(float distance, ObjectSpawnData spawnData)
    {
        if (!base.canSpawnObject(distance, spawnData)) return false;
        bool transition = platformObject is { sectionTransition: true };
        if (!spawnData.sectionTransition) return !transition;
        if (!transition) return false;
        var p = platformObject!;
        // An empty fromSection list means the platform joins any two sections.
        if (p.fromSection.Count == 0) return true;
        // The lists are read in pairs: from {1, 2} and to {2, 3} allow 1 to 2 but not 1 to 3.
        for (int k = 0; k < p.fromSection.Count && k < p.toSection.Count; k++)
            if (p.fromSection[k] == spawnData.prevSection && p.toSection[k] == spawnData.section) return true;
        return false;
    }
}
