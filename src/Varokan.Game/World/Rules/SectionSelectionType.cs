namespace Varokan.Game.World;

/// <summary>How the generator chooses the section of each platform.</summary>
public enum SectionSelectionType
{
    None = 0,
    Linear = 1,
    ProbabilityRandom = 2,
    ProbabilityLoop = 3,
}
