namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the more-games screens' set-up at boot.
public partial class QVMoreGameManger
{
    public static MOREGAMES_ORIENTATION m_MoreGamesOrientation = MOREGAMES_ORIENTATION.POTRIATE;

    public static void Initialize(MOREGAMES_ORIENTATION mode) => m_MoreGamesOrientation = mode; // TODO: create or find the manager
}
