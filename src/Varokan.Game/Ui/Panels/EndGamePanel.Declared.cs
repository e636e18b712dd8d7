using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the end screen that the dispatcher resets and reads.
public partial class EndGamePanel : Behaviour
{
    public static int FreeCoinCount;
    public SceneObject? EnableCharacter() => null; // TODO
}
