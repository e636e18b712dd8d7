namespace Varokan.Game.Data;

/// <summary>The filter categories of <see cref="DebugUtils"/>.</summary>
public enum DebugCategory
{
    ALL = 0,
    USER1 = 1,
    USER2 = 2,
    USER3 = 3,
    USER4 = 4,
    CRITICAL = 5,
    USER5 = 6,
    USER6 = 7,
    USER7 = 8,
    EVENTS = 9,
}
