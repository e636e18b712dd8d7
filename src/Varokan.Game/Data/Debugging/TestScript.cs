using Varokan.Engine.Scenes;

namespace Varokan.Game.Data;

/// <summary>An empty test component that some scenes still carry.</summary>
public sealed class TestScript : Behaviour
{
}
