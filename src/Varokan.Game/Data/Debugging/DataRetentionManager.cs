using Varokan.Engine.Scenes;

namespace Varokan.Game.Data;

/// <summary>An empty component that some scenes still carry.</summary>
public sealed class DataRetentionManager : Behaviour
{
}
