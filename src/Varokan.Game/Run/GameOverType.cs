namespace Varokan.Game.Run;

/// <summary>The way a run ended.</summary>
public enum GameOverType
{
    Wall = 0,
    JumpObstacle = 1,
    DuckObstacle = 2,
    Pit = 3,
    Quit = 4,
}
