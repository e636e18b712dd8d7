namespace Varokan.Game.VillainsPowerups;

/// <summary>The tabs of the power-up panel; bikes has no content.</summary>
public enum SelectableType
{
    characters = 0,
    bikes = 1,
    hoverBoard = 2,
    headStart = 3,
    megaHeadStart = 4,
}
