/*
 * Carries out the calls of AndroidNativeManager on the Android bridge currently held by Phone.
 * Initilize creates the single instance and installs it in the base class, after which the base's
 * static wrappers lead here. Each call looks up its class handle in a cache shared by the whole
 * process, asking the bridge only the first time a name is used.
 */
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>The bridge over <see cref="Phone.Android"/>, with a handle cache per class name.</summary>
public sealed class QVAndroidNativeManager : AndroidNativeManager
{
    /// <summary>
    /// Hides the base field of the same name; the two are separate, which is why Initilize must
    /// also call SetInstance for the base wrappers to find this object.
    /// </summary>
    private static new QVAndroidNativeManager? _instance;
    private static Dictionary<string, IAndroidClass>? nativeClassCache;
    private static IAndroidBridge? cachedBridge;

    public static QVAndroidNativeManager Initilize()
    {
        _instance ??= new QVAndroidNativeManager();
        SetInstance(_instance);
        return _instance;
    }

    /// <summary>
    /// Throws when there is no bridge; calls that came through the base wrappers have that caught
    /// and logged there.
    /// </summary>
    public static IAndroidClass GetAndroidJavaClassObject(string className)
    {
        var bridge = Phone.Android ?? throw new InvalidOperationException("No Android side on this device");
        // Handles belong to the Android side that made them; another one starts a cache of its own.
        if (nativeClassCache is null || cachedBridge != bridge)
        {
            nativeClassCache = new Dictionary<string, IAndroidClass>(StringComparer.Ordinal);
            cachedBridge = bridge;
        }
        if (nativeClassCache.TryGetValue(className, out var handle)) return handle;
        handle = bridge.FindClass(className);
        // Stored only once FindClass has returned, so a lookup that throws leaves no entry and the
        // next call tries again.
        nativeClassCache[className] = handle;
        return handle;
    }

    public override void CallStaticMethod(string className, string methodName, object?[] parameters) =>
        GetAndroidJavaClassObject(className).CallStatic(methodName, parameters);

    public override T? CallStaticMethod<T>(string className, string methodName, object?[] parameters) where T : default =>
        GetAndroidJavaClassObject(className).CallStatic<T>(methodName, parameters);

    public override object? GetAndroidJavaObjectStatic(string className, string variableName)
    {
        // Failures end here with a plain log line and null, so the base wrapper's own warning is
        // not reached for them.
        try
        {
            return GetAndroidJavaClassObject(className).GetStatic(variableName);
        }
        catch (Exception e)
        {
            Debug.Log(e.Message);
            return null;
        }
    }

    internal static new void ResetForTests()
    {
        _instance = null;
        nativeClassCache = null;
        AndroidNativeManager.ResetForTests();
    }
}
