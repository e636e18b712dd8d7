/*
 * Sends calls to static Java methods and fields through one installed instance, and shields
 * callers from whatever goes wrong on the way. The public static wrappers fetch that instance with
 * Require and pass the call to its abstract methods, which a subclass implements. SetInstance has
 * to run first: until then Require throws, and the wrappers turn that into a console warning and a
 * default value. The two path helpers pass the current activity to the Java utility class as its
 * context.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>
/// Static calls into the Java side. No call lets an exception reach its caller: failures go to
/// the engine console and the caller gets the default.
/// </summary>
public abstract class AndroidNativeManager
{
    protected static AndroidNativeManager? _instance;

    public static void SetInstance(AndroidNativeManager instance) => _instance = instance;

    public abstract void CallStaticMethod(string className, string methodName, object?[] parameters);
    public abstract T? CallStaticMethod<T>(string className, string methodName, object?[] parameters);
    public abstract object? GetAndroidJavaObjectStatic(string className, string variableName);

    public static void CallStatic(string className, string methodName, params object?[] parameters)
    {
        // Unlike the void form, the generic call and the field read have no editor check, so there
        // they go on to Require and end in its result or the default.
        if (DeviceInfoManager.isEditor) return;
        try
        {
            Require().CallStaticMethod(className, methodName, parameters);
        }
        catch (Exception e)
        {
            Log.Warning($"AndroidNativeManager.CallStatic {className}.{methodName}: {e.Message}");
        }
    }

    public static T? CallStatic<T>(string className, string methodName, params object?[] parameters)
    {
        try
        {
            return Require().CallStaticMethod<T>(className, methodName, parameters);
        }
        catch (Exception e)
        {
            Log.Warning($"AndroidNativeManager.CallStatic {className}.{methodName}: {e.Message}");
            // For a value type the default looks like a real answer: a failed CallStatic<bool>
            // gives false, the same as a Java method that answered false.
            return default;
        }
    }

    public static object? GetAndroidJavaObject_Static(string className, string variableName)
    {
        try
        {
            return Require().GetAndroidJavaObjectStatic(className, variableName);
        }
        catch (Exception e)
        {
            Log.Warning($"AndroidNativeManager.GetAndroidJavaObject_Static {className}.{variableName}: {e.Message}");
            return null;
        }
    }

    public static object? GetContextForAndroid()
    {
        try
        {
            return Phone.Android?.CurrentActivity;
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static string? GetAppDataDir()
    {
        // Checked up front so that a missing bridge gives an empty string; past this point a
        // failed call gives null, so callers must expect both.
        if (_instance is null)
        {
            Log.Warning("This Exception is not harmfull, Please Ignore");
            Log.Warning("AndroidNativeManager.GetAppDataDir: the Android bridge is not installed");
            return "";
        }
        // The context has static type object, so even a null one is wrapped and reaches Java as
        // one null argument, not as a null argument array.
        return CallStatic<string>(AndroidClasses.Util, "getAppDataDir", GetContextForAndroid());
    }

    public static string? GetExternalStoragePath()
    {
        if (_instance is null)
        {
            Log.Warning("AndroidNativeManager.GetExternalStoragePath: the Android bridge is not installed");
            return "";
        }
        return CallStatic<string>(AndroidClasses.Util, "getExternalStoragePath", GetContextForAndroid());
    }

    private static AndroidNativeManager Require() =>
        _instance ?? throw new InvalidOperationException("The Android bridge is not installed");

    internal static void ResetForTests() => _instance = null;
}
