using Newtonsoft.Json;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;
using Varokan.Game.Plugins;

namespace Varokan.Game.Data;

/// <summary>Reads configuration records from served data files, and writes their built-in copies when authoring.</summary>
public static class SyncManager
{
    /// <summary>The served file mapped to a new record; null when the file is missing, empty or does not parse.</summary>
    public static T? ReadDataFromPlugin<T>(string fileName, bool showLog) where T : class =>
        Parse<T>(PluginsManager.GetFileData(fileName), fileName, showLog);

    /// <summary>Authoring: the project copy at the asset folder joined with the path.</summary>
    public static T? ReadDataFromLocalFile<T>(string projectFilePath, bool showLog) where T : class
    {
        string path = ProjectPath(projectFilePath);
        return Parse<T>(File.Exists(path) ? File.ReadAllText(path) : null, projectFilePath, showLog);
    }

    /// <summary>Authoring: replaces the project copy with the record's JSON.</summary>
    public static void SaveData<T>(T t, string projectFilePath, bool showLog)
    {
        string path = ProjectPath(projectFilePath);
        string json = DataJson.Write(t, indented: true);
        if (File.Exists(path))
        {
            Log.Info(path + " already exists.");
            File.Delete(path);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json + "\n");
        if (showLog) Log.Info(json);
    }

    public static void RefreshEditorProjectWindow() { }

    /// <summary>Maps text to a record, logging why when it cannot.</summary>
    internal static T? Parse<T>(string? text, string source, bool showLog) where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Info(source + " has no text.");
            return null;
        }
        if (showLog) Log.Info(text);
        try
        {
            return DataJson.Read<T>(text);
        }
        catch (JsonException e)
        {
            Log.Warning(source + " does not parse as " + typeof(T).Name + ": " + e.Message);
            return null;
        }
    }

    // The shipped asset folder plays the part of the project's resources folder.
    private static string ProjectPath(string projectFilePath)
    {
        string relative = projectFilePath.Replace('\\', '/');
        if (relative.StartsWith(ResourcesPrefix, StringComparison.Ordinal)) relative = relative[ResourcesPrefix.Length..];
        return Path.Combine(Resources.AssetFolder, relative);
    }

    private const string ResourcesPrefix = "Resources/";
}
