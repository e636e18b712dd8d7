using Varokan.Engine.Scenes;
using Varokan.Game.Data;

namespace Varokan.Game.Run;

/// <summary>Lets a model's clips run a configured list of actions by index.</summary>
public partial class AnimationEventReciever : Behaviour
{
    public SerializableEvent[] events = [];

    /// <summary>Runs entry <paramref name="i"/>; an index outside the list does nothing.</summary>
    public void PlayEvent(int i)
    {
        if (i >= 0 && i < events.Length) events[i]?.Invoke();
    }
}
