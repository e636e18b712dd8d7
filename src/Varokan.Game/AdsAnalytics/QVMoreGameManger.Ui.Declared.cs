namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the more-games screens that the menu buttons open.
public partial class QVMoreGameManger
{
    public static QVMoreGameManger? Instance; // TODO: published by the owner

    public bool bIsMoreGameInitilized;

    public void ShowMoreGames() { } // TODO

    public void ShowMoreGamesNew() { } // TODO
}
