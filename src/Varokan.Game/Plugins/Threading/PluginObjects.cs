using Varokan.Engine.Scenes;

namespace Varokan.Game.Plugins;

/// <summary>Makes the plugin layer's own scene objects in the running world.</summary>
internal static class PluginObjects
{
    /// <summary>A new root object of the running world; objects made while a world runs join it at once.</summary>
    public static SceneObject Create(string name) => new(name);

    /// <summary>The live component of type T on the object of that name, or null.</summary>
    public static T? Find<T>(string name) where T : class
    {
        if (!World.HasCurrent) return null;
        return SceneObject.Find(name)?.GetComponent<T>();
    }
}
