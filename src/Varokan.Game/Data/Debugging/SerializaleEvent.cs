using Varokan.Engine.Scenes;

namespace Varokan.Game.Data;

/// <summary>The same bindable event under the name some scene components use.</summary>
public class SerializaleEvent : SceneEvent
{
}
