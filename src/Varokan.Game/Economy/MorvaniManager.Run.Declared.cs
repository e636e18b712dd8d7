namespace Varokan.Game.Economy;

// Declared ahead of its owner: what run control records for the costume rewards.
public partial class MorvaniManager
{
    /// <summary>The object name of the obstacle that ended the last run.</summary>
    public static string GameOverObstacle = "";
}
