namespace Varokan.Game.Plugins;

// Declared ahead of its owner: data files are read through the plugin facade.
public abstract partial class PluginsManager
{
    public static string? GetFileData(string fileName) => null; // TODO: the plugin layer's file store
}
