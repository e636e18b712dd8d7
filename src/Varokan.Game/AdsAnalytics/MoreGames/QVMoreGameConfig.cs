namespace Varokan.Game.AdsAnalytics;

/// <summary>The more-games settings ("MoreGames/MoreGameConfig.txt"): the button's picture rule and the launch interval.</summary>
public sealed class QVMoreGameConfig
{
    public const string FileName = "MoreGames/MoreGameConfig.txt";

    public MOREGAMES_THUMBNAIL_LOGIC m_ThumbnailLogic = MOREGAMES_THUMBNAIL_LOGIC.RANDOM;
    public int m_MoreGameOnLaunchSessionCnt;
    public string AssetPath = "";
}
