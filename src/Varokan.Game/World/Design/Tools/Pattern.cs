namespace Varokan.Game.World;

/// <summary>Which lanes a designer's row of pieces fills.</summary>
public sealed class Pattern
{
    public bool left;
    public bool right;
    public bool mid;
}
