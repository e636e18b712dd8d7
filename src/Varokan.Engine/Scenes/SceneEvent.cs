namespace Varokan.Engine.Scenes;

/// <summary>
/// An event without arguments whose listeners are bound when content is built (animation event
/// lists, buttons, narrative cues). Listeners run in the order they were added; one that throws
/// is logged and the rest still run.
/// </summary>
public class SceneEvent
{
    private readonly List<Action> _listeners = new();

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public int ListenerCount => _listeners.Count;

    public void Invoke()
    {
        // A listener may remove itself while the event runs.
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Diagnostics.Log.Exception(e, "SceneEvent listener");
            }
        }
    }
}
