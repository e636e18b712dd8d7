using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

// The villain figures of the menu intro, hidden while a villain runs in the run.
public partial class GameManager
{
    public SceneObject?[] m_NarationDravmoor = [];
}
