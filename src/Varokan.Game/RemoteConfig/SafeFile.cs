using System.Text;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

/// <summary>
/// Stores files whole or not at all: the content goes to a temporary file beside the target, which
/// then replaces it, so that a write cut short never leaves a half file that counts as current.
/// </summary>
internal static class SafeFile
{
    private const string PartSuffix = ".part";

    public static bool WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static bool WriteBytes(string path, byte[] bytes)
    {
        var part = path + PartSuffix;
        if (!Util.WriteFile(part, bytes, "QV_Util->>WriteFile_Bytes->>")) return false;
        try
        {
            File.Move(part, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("Unable to replace " + path + ": " + e.Message);
            Util.DeleteFile(part);
            return false;
        }
    }
}
