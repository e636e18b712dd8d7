using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// The age gate's buttons bind their actions through this event.
public partial class AgeGate
{
    public class SerializableEvent : SceneEvent
    {
    }
}
