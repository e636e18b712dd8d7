namespace Varokan.Game.World;

/// <summary>How the generator chooses the section of each platform.</summary>
public enum SectionSelectionType
{
    ProbabilityRandom = 0,
    ProbabilityLoop = 1,
    Linear = 2,
    None = 3,
}
