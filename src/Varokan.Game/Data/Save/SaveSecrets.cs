using Newtonsoft.Json;
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;

namespace Varokan.Game.Data;

/// <summary>
/// The two secrets of the save data: the password of protected values (7 lower-case letters,
/// the same as the versions whose saves are migrated) and the key that signs weekly-challenge
/// requests (49 printable characters, shared with that service). They are settings, read from
/// the asset "VadedazeZazivData/save_settings"; the shipped values are samples.
/// </summary>
public sealed class SaveSecrets
{
    public const string AssetName = "VadedazeZazivData/save_settings";

    private static SaveSecrets? _current;

    public string password = "";
    public string signingKey = "";

    /// <summary>The secrets in force, read on first use.</summary>
    public static SaveSecrets Current
    {
        get => _current ??= Load();
        set => _current = value;
    }

    private static SaveSecrets Load()
    {
        string? text = Resources.LoadText(AssetName);
        if (text is null)
        {
            Log.Warning(AssetName + " is missing: protected values and signatures cannot be made.");
            return new SaveSecrets();
        }
        try
        {
            return DataJson.Read<SaveSecrets>(text) ?? new SaveSecrets();
        }
        catch (JsonException e)
        {
            Log.Warning(AssetName + " does not parse: " + e.Message);
            return new SaveSecrets();
        }
    }
}
