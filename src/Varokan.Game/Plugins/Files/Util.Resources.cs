/*
 * Reads content shipped with the build from two places. Resources are looked up by name without
 * extension, streamed assets by their path with it. On an Android device streamed assets are
 * reached through AndroidUtil; in the editor and on other platforms they are plain files under
 * StreamingAssetsPath.
 */
using Varokan.Engine.Content;
using Varokan.Engine.Diagnostics;

namespace Varokan.Game.Plugins;

// Built-in resources and the streamed-assets folder.
public static partial class Util
{
    /// <summary>The streamed-assets folder of the build, inside the shipped assets.</summary>
    public static string StreamingAssetsPath => Path.Combine(Resources.AssetFolder, "StreamingAssets");

    public static string? ReadFileFromResourceFolder(string filePath)
    {
        try
        {
            string path = WithoutExtension(filePath);
            Debug.Log("Resource Path: " + path);
            // Blanks and line breaks at both ends of the text are dropped; the bytes variant
            // returns its data untrimmed.
            return Resources.LoadText(path)?.Trim();
        }
        catch (Exception e)
        {
            Debug.Log(e.Message);
            return null;
        }
    }

    public static byte[]? ReadFileFromResourceFolder_Bytes(string filePath)
    {
        try
        {
            string path = WithoutExtension(filePath);
            Debug.Log("Resource Path: " + path);
            return Resources.LoadBytes(path);
        }
        catch (Exception e)
        {
            Debug.Log(e.Message);
            return null;
        }
    }

    /// <summary>Names (without extension) of the text assets in a resource folder, in name order.</summary>
    public static List<string> ListResourceNames(string folder)
    {
        var names = new List<string>();
        try
        {
            string dir = Path.Combine(Resources.AssetFolder, folder);
            // A missing folder gives an empty list and no log entry.
            if (!Directory.Exists(dir)) return names;
            foreach (var file in Directory.GetFiles(dir)) names.Add(Path.GetFileNameWithoutExtension(file));
            // GetFiles promises no order, so the sort makes the result repeatable. Two files that
            // differ only in extension give the same name twice.
            names.Sort(StringComparer.Ordinal);
        }
        catch (Exception e)
        {
            Log.Warning("Util.ListResourceNames: " + e.Message);
        }
        return names;
    }

    public static byte[]? ReadFileFromStreamingAssets(string filePath)
    {
        if (IsAndroidDevice()) return AndroidUtil.ReadFileBytesFromAndroidAssetFolder(filePath);
        return ReadFile_Bytes(Path.Combine(StreamingAssetsPath, filePath), "QV_Util->>ReadFile_Bytes->>");
    }

    public static bool IsFileExistInStreamingAssets(string filePath)
    {
        if (IsAndroidDevice()) return AndroidUtil.IsFileExistInAssetFolder(filePath);
        // IsFileExist also wants a length above zero, so an empty file counts as missing here.
        return IsFileExist(Path.Combine(StreamingAssetsPath, filePath));
    }

    /// <summary>
    /// GetRuntimePlatform reports Android for the editor too, so the editor must be ruled out
    /// separately. That flag is set by DeviceInfoManager.Initialize, which has to run first.
    /// </summary>
    private static bool IsAndroidDevice() => !IsEditor() && GetRuntimePlatform() == Plateform.Android;

    /// <summary>Resources are named without their extension: everything from the last dot on goes.</summary>
    internal static string WithoutExtension(string path)
    {
        int dot = path.LastIndexOf('.');
        // "levels.v2.json" becomes "levels.v2". A dot in first place is kept, since cutting there
        // would leave an empty name.
        return dot > 0 ? path[..dot] : path;
    }
}
