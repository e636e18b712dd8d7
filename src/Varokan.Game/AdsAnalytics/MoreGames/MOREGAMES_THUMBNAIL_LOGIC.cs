namespace Varokan.Game.AdsAnalytics;

/// <summary>How the main menu's more-games button picks its picture: a random entry, or the entries in turn.</summary>
public enum MOREGAMES_THUMBNAIL_LOGIC
{
    RANDOM = 0,
    STATIC = 1,
}
