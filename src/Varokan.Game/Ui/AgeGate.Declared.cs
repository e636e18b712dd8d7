using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the age gate's buttons bind their actions through this event.
public partial class AgeGate
{
    public class SerializableEvent : SceneEvent
    {
    }
}
