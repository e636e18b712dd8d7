/*
 * Forwards static calls to the classes that hold remote variables, news, reward pictures and
 * folder paths, so that subsystems depend on this facade alone. It keeps no state of its own here.
 */
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Plugins;

// Remote variables, data files and folders, as every subsystem reads them.
public abstract partial class PluginsManager
{
    public static string? GetVariableValue(string variableName) => GameVariableAPI.GetVariableValue(variableName);

    /// <summary>
    /// Passes default(T) along: 0 for int, false for bool, null for string. The ! only silences the
    /// compiler, so callers using a reference type must be ready for null.
    /// </summary>
    public static T GetVariableValue<T>(string variableName) => GameBalancingPlugin.GetVariableValue<T>(variableName, default!);

    public static string? GetFileData(string fileName) => GetFileData(fileName, false);

    public static string? GetFileData(string fileName, bool isLocalFileEncrypted) => GameVariableAPI.GetFileData(fileName, isLocalFileEncrypted);

    public static byte[]? GetFileData_Bytes(string fileName, bool isLocalFileEncrypted) =>
        GameVariableAPI.GetFileData_Bytes(fileName, isLocalFileEncrypted);

    /// <summary>
    /// The list comes through the callback, not as a return value.
    /// </summary>
    public static void GetNewsFeedList(GameBalancingPlugin.OnNewsFeedDownload callBack, bool shouldLoadImagesInMemory) =>
        GameVariableAPI.GetNewsFeedList(callBack, shouldLoadImagesInMemory);

    public static void DestroyNewsFeedListImages() => GameVariableAPI.DestroyNewsFeedListImages();

    public static void DestroyRewardListImages() => Inbox.DestroyRewardListImages();

    public static string GetQVPluginsDataFolderPath() => QVAppManager.GetQVPluginsDataFolderPath();

    /// <summary>
    /// Ends in a slash, so a file name can be appended directly: the folder "/a/b" gives
    /// "/a/b/QV_Database/".
    /// </summary>
    public static string GetFolderPathForDatabase() => QVAppManager.GetQVPluginsDataFolderPath() + "/QV_Database/";
}
