using Newtonsoft.Json;
using Varokan.Engine.Diagnostics;

namespace Varokan.Game.Data;

/// <summary>A record whose whole public content is the JSON of one served data file.</summary>
public abstract class JsonAsset
{
    // Authoring folder of the built-in copy; not part of the file.
    [JsonIgnore]
    private string AssetPath = "Assets/Resources/VadedazeZazivData/game_variable_api_files/cdn_files/";

    [JsonIgnore]
    public abstract string FileName { get; }

    /// <summary>Authoring: writes the record's JSON over the built-in copy.</summary>
    public void SaveJson()
    {
        string path = Path.Combine(AssetPath, FileName);
        Directory.CreateDirectory(AssetPath);
        File.WriteAllText(path, DataJson.Write(this, indented: true));
        Log.Info("Saved " + path);
    }

    /// <summary>Overwrites the fields that the text names; false (and a log line) when it does not parse.</summary>
    public bool Overwrite(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        try
        {
            DataJson.Populate(text, this);
            return true;
        }
        catch (JsonException e)
        {
            Log.Warning(FileName + " does not parse: " + e.Message);
            return false;
        }
    }
}
