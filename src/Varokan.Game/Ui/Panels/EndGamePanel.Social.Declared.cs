namespace Varokan.Game.Ui;

// Declared ahead of its owner: the end screen's own leaderboard rows.
public partial class EndGamePanel
{
    public static EndGamePanel? instance;

    public void ShowPlayerData(bool show) { } // TODO
}
