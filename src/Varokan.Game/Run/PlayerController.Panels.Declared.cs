using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the hoverboard model that a ride shows under the hero.
public partial class PlayerController
{
    public SceneObject? hoverBoard; // TODO: set by the hero's builder
}
