using Varokan.Engine.Diagnostics;

namespace Varokan.Game.Plugins;

// The plugin preference file on disk: whole-file writes by rename, unreadable files set aside.
public static partial class Util
{
    public const string UnreadableSuffix = ".unreadable";

    public static bool WriteObjectToStorage(IReadOnlyDictionary<string, object?> obj, string fileName)
    {
        try
        {
            CreateDirectory(fileName);
            ReplaceFile(fileName, PrefFileFormat.Write(obj));
            return true;
        }
        catch (Exception e)
        {
            Debug.LogFormat("Failed to save list object to disk, Exception:{0}", [e.Message]);
            return false;
        }
    }

    /// <summary>
    /// The stored dictionary; null when there is no file or it cannot be read. An unreadable file is
    /// moved aside first, so that the next save cannot destroy what may still be recovered.
    /// </summary>
    public static Dictionary<string, object?>? ReadObjectFromStorage(string fileName)
    {
        if (!File.Exists(fileName)) return null;
        try
        {
            var dict = PrefFileFormat.Read(File.ReadAllBytes(fileName));
            if (dict is not null) return dict;
            Log.Warning("Failed to read object from disk");
            SetAside(fileName);
            return null;
        }
        catch (Exception e)
        {
            Log.Warning("Failed to read object from disk: " + e.Message);
            SetAside(fileName);
            return null;
        }
    }

    private static void SetAside(string fileName)
    {
        try
        {
            File.Move(fileName, fileName + UnreadableSuffix, overwrite: true);
        }
        catch (Exception e)
        {
            Log.Warning("Could not set the unreadable file aside: " + e.Message);
        }
    }
}
