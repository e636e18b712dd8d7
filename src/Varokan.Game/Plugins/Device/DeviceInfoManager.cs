/*
 * Forwards each question to the DeviceInformation handed to Initialize. Before that call the
 * getters return fallbacks: null for the id, the text "null" for version and bundle, 0 for the API
 * level and None for the platform. Only the id and the API level also log an exception then.
 */
using Varokan.Engine.Platform;

namespace Varokan.Game.Plugins;

/// <summary>The facade all code asks for device facts; it never throws.</summary>
public static class DeviceInfoManager
{
    /// <summary>
    /// An id of 60 characters passes whole, while one of 61 is cut to its first 59.
    /// </summary>
    private const int MaxIdLength = 60;
    private const int CutIdLength = 59;

    private static DeviceInformation? _instance;

    /// <summary>The player's language name, set by remote configuration at start-up.</summary>
    public static string? language;

    public static bool isEditor;

    public static void Initialize(DeviceInformation obj)
    {
        _instance = obj;
        // Stays false until Initialize has run, and Util.IsEditor reads this field.
        isEditor = App.IsEditor;
        Debug.IsEditor = App.IsEditor;
    }

    public static DeviceInformation? GetInstance() => _instance;

    public static string? GetDeviceUniqueIdentifier()
    {
        if (_instance is null)
        {
            Debug.LogException(new InvalidOperationException("Device information is not initialised"));
            return null;
        }
        string? id = _instance.GetDeviceUniqueIdentifier();
        return id is { Length: > MaxIdLength } ? id[..CutIdLength] : id;
    }

    public static string? GetBuildVersion() => _instance is null ? "null" : _instance.GetBuildVersion();

    public static string? GetBundleIdentifier() => _instance is null ? "null" : _instance.GetBundleIdentifier();

    public static int GetDeviceAPILevel()
    {
        if (_instance is null)
        {
            Debug.LogException(new InvalidOperationException("Device information is not initialised"));
            return 0;
        }
        return _instance.GetDeviceAPILevel();
    }

    public static Plateform GetPlatform() => _instance?.GetPlatform() ?? Plateform.None;

    /// <summary>
    /// Worked out on each call, so a language set later takes effect at once.
    /// </summary>
    public static string GetLanguage() => string.IsNullOrEmpty(language) ? "English" : language;

    internal static void ResetForTests()
    {
        _instance = null;
        language = null;
        isEditor = false;
    }
}
