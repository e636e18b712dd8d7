using Varokan.Engine.Scenes;

namespace Varokan.Game.Data;

/// <summary>An event field whose listeners content binds (animation events, narrative cues, selection).</summary>
public class SerializableEvent : SceneEvent
{
}
