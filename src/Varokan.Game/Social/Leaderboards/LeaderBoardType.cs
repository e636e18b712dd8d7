namespace Varokan.Game.Social;

/// <summary>The kinds of board; the daily and the weekly board share one list.</summary>
public enum LeaderBoardType
{
    Daily = 0,
    Weekly = 1,
    Global = 2,
    Friends = 3,
}
