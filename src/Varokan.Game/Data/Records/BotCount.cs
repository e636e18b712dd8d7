namespace Varokan.Game.Data;

/// <summary>One bot of the board without login: its name, score and picture.</summary>
public sealed class BotCount
{
    public string name = "";
    public int score;
    public string img = "";
}
