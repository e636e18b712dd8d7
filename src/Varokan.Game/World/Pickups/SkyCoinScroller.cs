using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.World;

/// <summary>Keeps the coins of a flight moving with the track.</summary>
public sealed class SkyCoinScroller : Behaviour
{
    protected override void OnFrame()
    {
        if (GameManager.instance is { _gamePaused: true } || InfiniteObjectGenerator.instance is not { } g) return;
        Transform.Position -= g.delta;
    }
}
