/*
 * Answers device questions through static calls into Java and keeps the answers in the static
 * fields inherited from DeviceInformation. Initialize creates the one instance and registers it
 * with DeviceInfoManager, which forwards questions to it. Each getter looks at its field first and
 * calls Java only when that field is still unset.
 */
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>Device facts asked of the Java side's DeviceUtility class.</summary>
public sealed class DeviceInfoAndroid : DeviceInformation
{
    private static DeviceInfoAndroid? _instance;

    public static DeviceInfoAndroid Initialize()
    {
        // A repeated call returns before the registration, so it does not put this instance back
        // if DeviceInfoManager was given another one meanwhile.
        if (_instance is not null) return _instance;
        _instance = new DeviceInfoAndroid();
        DeviceInfoManager.Initialize(_instance);
        return _instance;
    }

    public static string? CallNativeMethod(string methodName, object? context) =>
        AndroidNativeManager.CallStatic<string>(AndroidClasses.DeviceUtility, methodName, [context]);

    public static T? CallNativeMethod<T>(string methodName) =>
        AndroidNativeManager.CallStatic<T>(AndroidClasses.DeviceUtility, methodName, []);

    public override string? GetDeviceUniqueIdentifier()
    {
        // A Java answer of null, "" or "null" still counts as unset, so the next call asks again.
        if (!IsUnset(deviceUniqueId)) return deviceUniqueId;
        deviceUniqueId = CallNativeMethod("getAndroidId", AndroidNativeManager.GetContextForAndroid());
        Debug.Log("Device Unique Id: " + deviceUniqueId);
        return deviceUniqueId;
    }

    public override string? GetBuildVersion()
    {
        if (!IsUnset(buildVersion)) return buildVersion;
        buildVersion = CallNativeMethod("getBuildVersion", AndroidNativeManager.GetContextForAndroid());
        Debug.Log("Build Version: " + buildVersion);
        return buildVersion;
    }

    public override string? GetBundleIdentifier()
    {
        if (!IsUnset(bundleIdentifier)) return bundleIdentifier;
        bundleIdentifier = CallNativeMethod("getBundleIdentifier", AndroidNativeManager.GetContextForAndroid());
        Debug.Log("Bundle Identifier: " + bundleIdentifier);
        return bundleIdentifier;
    }

    public override int GetDeviceAPILevel()
    {
        if (deviceAPILevel >= 0) return deviceAPILevel;
        // No answer is 0 and stays 0 for the run.
        deviceAPILevel = CallNativeMethod<int>("getDeviceAPILevel");
        Debug.Log("Device API Level: " + deviceAPILevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return deviceAPILevel;
    }

    internal static void ResetForTests()
    {
        // The cached answers are static and would outlive the instance, so both are cleared.
        // DeviceInfoManager keeps its own reference and has its own reset.
        _instance = null;
        ResetCacheForTests();
    }
}
