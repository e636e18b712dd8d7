using Varokan.Engine.Diagnostics;
using Varokan.Game.Plugins;

namespace Varokan.Game.Data;

/// <summary>
/// A configuration record tuned by one served data file. <see cref="data"/> starts as the scene's
/// copy; reading replaces it only with a record that parses and is usable. When the served text
/// is not, the game's own copy of the file is tried, and failing that the current values stay.
/// </summary>
public abstract class ConfigRecord<T> where T : class, new()
{
    public T data = new();

    /// <summary>The data file's name, such as "ReviveConfigData.txt".</summary>
    public abstract string FileName { get; }

    /// <summary>Authoring copy of the file in the project.</summary>
    public string projectFilePath => @"Resources\VadedazeZazivData\game_variable_api_files\cdn_files\" + FileName;

    /// <summary>Whether a parsed record can be used; the reason when it cannot.</summary>
    protected virtual string? Unusable(T record) => null;

    public void ReadDataFromPlugin() => Apply(PluginsManager.GetFileData(FileName));

    /// <summary>Takes the served text when it is usable, else the game's own copy, else keeps what is in force.</summary>
    internal void Apply(string? servedText)
    {
        if (TryUse(servedText, "served " + FileName)) return;
        if (TryUse(Utility.GetBuiltInFileData(FileName), "built-in " + FileName)) return;
        Log.Warning(FileName + ": keeping the values already in force.");
    }

    private bool TryUse(string? text, string source)
    {
        var record = SyncManager.Parse<T>(text, source, showLog: false);
        if (record is null) return false;
        string? reason = Unusable(record);
        if (reason is not null)
        {
            Log.Warning(source + " is not usable: " + reason);
            return false;
        }
        data = record;
        return true;
    }

    public void ReadDataFromLocalFile() => data = SyncManager.ReadDataFromLocalFile<T>(projectFilePath, ShowsLocalLog) ?? data;

    public void ReloadFromPMFile() => ReadDataFromLocalFile();

    public void SaveData() => SyncManager.SaveData(data, projectFilePath, showLog: true);

    public void CreatePMFile() => SaveData();

    protected virtual bool ShowsLocalLog => true;
}
