using Varokan.Engine.Scenes;

namespace Varokan.Game.Plugins;

/// <summary>Makes the plugin layer's own scene objects in the running world.</summary>
internal static class PluginObjects
{
    /// <summary>A new root object of the running world (a loose object when none runs yet).</summary>
    public static SceneObject Create(string name) =>
        Engine.Scenes.World.HasCurrent ? SceneObject.Create(name) : new SceneObject(name);

    /// <summary>True for a component that is not destroyed and belongs to the running world.</summary>
    public static bool IsLive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Behaviour? component) =>
        component is { IsDestroyed: false } && Engine.Scenes.World.HasCurrent && component.SceneObject.World == Engine.Scenes.World.Current;
}
