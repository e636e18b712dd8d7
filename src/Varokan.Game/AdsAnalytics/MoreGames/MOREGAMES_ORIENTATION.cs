namespace Varokan.Game.AdsAnalytics;

/// <summary>The screen orientation the more-games screens are laid out for.</summary>
public enum MOREGAMES_ORIENTATION
{
    LANDSCAPE = 0,
    POTRIATE = 1,
}
