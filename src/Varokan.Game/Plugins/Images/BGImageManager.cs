/*
 * Puts a picture from the streamed assets on screen through static calls to a Java class.
 * InitializeImage and ShowImage both start the ReadImage routine, which reads the bytes, passes
 * them to Java, reports to the callback and, for ShowImage, displays the picture. The routine
 * needs a scene object to run on, so GetInstance makes one on demand and keeps it in the static
 * instance until HideAndDestroyImage. CallAndroid reaches Java only outside the editor on Android,
 * Amazon and TIZEN.
 */
using System.Collections;
using Varokan.Engine.Scenes;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>
/// The native start-up picture that covers the screen while the boot scenes load: read from the
/// streamed assets, handed to the Java side, then shown and at last hidden.
/// </summary>
public sealed class BGImageManager : Behaviour
{
    public const string ObjectName = "QVBGImageManager";
    public const string ImageFolder = "VadedazeZazivPlugins/";
    private const string NotSupported = "BGImageManager will work on Device only, not supported platform";

    public static BGImageManager? instance;

    public static BGImageManager GetInstance()
    {
        // A destroyed object can still be referenced here, so a null test would not do; a new
        // object is made when the old one is no longer live.
        if (PluginObjects.IsLive(instance)) return instance;
        instance = PluginObjects.Create(ObjectName).AddComponent<BGImageManager>();
        return instance;
    }

    protected override void OnWake()
    {
        instance = this;
        SceneObject.KeepAcrossScenes(SceneObject);
    }

    public static void InitializeImage(string imgName, Action<bool>? callback)
    {
        var component = GetInstance();
        component.StartRoutine(component.ReadImage(imgName, false, callback));
    }

    public static void ShowImage(string imgName)
    {
        if (IsImageAlreadyInitialized())
        {
            DisplayImage();
            return;
        }
        var component = GetInstance();
        component.StartRoutine(component.ReadImage(imgName, true, null));
    }

    public static void DisplayImage() => CallAndroid("showBackgroudImage");

    public static void HideAndDestroyImage()
    {
        // Reads the field rather than calling GetInstance, which would create an object only to
        // destroy it. The Java side is told to hide even when no object exists.
        if (instance is { IsDestroyed: false }) SceneObject.Destroy(instance.SceneObject);
        instance = null;
        CallAndroid("hideBackgroudImage");
    }

    /// <summary>
    /// Where there is no Java side the answer is true, so ShowImage skips reading the file and its
    /// DisplayImage call ends in CallAndroid without effect.
    /// </summary>
    public static bool IsImageAlreadyInitialized()
    {
        if (DeviceInfoManager.isEditor) return true;
        switch (DeviceInfoManager.GetPlatform())
        {
            case Plateform.Android or Plateform.Amazon or Plateform.TIZEN:
                return AndroidNativeManager.CallStatic<bool>(AndroidClasses.BackgroundImage, "isImageAlreadyInitialized");
            case Plateform.None:
                Engine.Diagnostics.Log.Info(NotSupported);
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// A byte[] is not an object[], so the params call wraps it as one argument, even when it is
    /// null: Java is still called when the picture was missing.
    /// </summary>
    public static void OnImageReadComplete(byte[]? imageBytes) => CallAndroid("initializeBackgroundImage", imageBytes);

    // Reading the asset directly keeps the picture local whatever the host's web request supports.
    private IEnumerator ReadImage(string imgName, bool display, Action<bool>? callback)
    {
        yield return null;
        byte[]? bytes = Util.ReadFileFromStreamingAssets(ImageFolder + imgName);
        if (bytes is not null) Debug.LogImportant("Read Image Successfully: {0}", [imgName]);
        else Debug.LogImportant("Error in reading image: {0}", ["no picture " + imgName]);
        // Java must have the bytes before DisplayImage asks it to show them.
        OnImageReadComplete(bytes);
        // Start-up goes on either way, but a caller is told whether the picture was there.
        callback?.Invoke(bytes is not null);
        if (display) DisplayImage();
    }

    private static void CallAndroid(string method, params object?[] extra)
    {
        if (DeviceInfoManager.isEditor) return;
        switch (DeviceInfoManager.GetPlatform())
        {
            case Plateform.Android or Plateform.Amazon or Plateform.TIZEN:
                // The context goes first and the extras after it: showing the picture sends one
                // argument, handing over the bytes sends two.
                var args = new object?[extra.Length + 1];
                args[0] = AndroidNativeManager.GetContextForAndroid();
                extra.CopyTo(args, 1);
                AndroidNativeManager.CallStatic(AndroidClasses.BackgroundImage, method, args);
                break;
            case Plateform.None:
                Engine.Diagnostics.Log.Info(NotSupported);
                break;
        }
    }
}
