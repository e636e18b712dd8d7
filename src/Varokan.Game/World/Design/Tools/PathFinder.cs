using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>A marker the designers place in a layout scene; it has no behaviour of its own.</summary>
public sealed class PathFinder : Behaviour
{
}
