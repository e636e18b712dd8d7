namespace Varokan.Game.AdsAnalytics;

/// <summary>A more-games screen the manager opens: it builds itself from the manager's entries.</summary>
public interface IMoreGamesScreen
{
    void ShowMoreGames(int index);
}
