/*
 * Wraps the Java utility class for toasts and for reading packaged assets, and turns native dialog
 * answers into an enum. Calls out go through AndroidNativeManager, so a failure shows up here as
 * null or false and not as an exception. Dialog answers travel the other way: a button's text name
 * is parsed to a DialogButton, which is then handed to the shared callback.
 */
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

public enum ToastDuration { LENGTH_SHORT = 0, LENGTH_LONG = 1 }

public enum ToastPosition { CENTER_TOP = 0, CENTER_BOTTOM = 1 }

public enum DialogButton { NONE = 0, POSITIVE = 1, NEGATIVE = 2, NEUTRAL = 3 }

/// <summary>Small Android services: toasts, the built-in asset folder, native dialog answers.</summary>
public static class AndroidUtil
{
    public delegate void onClicked(DialogButton btnClicked);

    /// <summary>
    /// One slot for the whole game: assigning it replaces the previous listener, and it stays set
    /// after a click until someone changes it.
    /// </summary>
    public static onClicked? callback;

    /// <summary>The position is not passed on: the Java side places every toast.</summary>
    public static void ShowToast(string msg, ToastDuration duration, ToastPosition toastPosition)
    {
        if (DeviceInfoManager.isEditor || DeviceInfoManager.GetPlatform() != Plateform.Android) return;
        AndroidNativeManager.CallStatic(AndroidClasses.Util, "showToast", AndroidNativeManager.GetContextForAndroid(), msg, (int)duration);
    }

    public static byte[]? ReadFileBytesFromAndroidAssetFolder(string filePath)
    {
        var bytes = AndroidNativeManager.CallStatic<byte[]>(AndroidClasses.Util, "readFileBytesFromAssetFolder",
            AndroidNativeManager.GetContextForAndroid(), filePath);
        // An empty array is folded into null, so callers have a single "nothing read" case; an
        // existing file of zero bytes therefore looks the same as a missing one.
        return bytes is { Length: > 0 } ? bytes : null;
    }

    public static bool IsFileExistInAssetFolder(string filePath)
    {
        if (string.IsNullOrEmpty(filePath)) return false;
        // Java wants folder and name apart: "data/levels/a.txt" becomes "data/levels" and "a.txt",
        // "a.txt" gets an empty folder, and "data/" has no name left and is answered false without
        // a call.
        int slash = filePath.LastIndexOf('/');
        string folder = slash >= 0 ? filePath[..slash] : "";
        string fileName = slash >= 0 ? filePath[(slash + 1)..] : filePath;
        if (fileName.Length == 0) return false;
        return AndroidNativeManager.CallStatic<bool>(AndroidClasses.Util, "isFileExistsInAssetFolder",
            AndroidNativeManager.GetContextForAndroid(), folder, fileName);
    }

    /// <summary>
    /// The match is exact and case-sensitive, so "Positive", null or an unknown name gives NONE.
    /// </summary>
    public static DialogButton ParseStringToDialogButton(string? buttonName) => buttonName switch
    {
        "positive" => DialogButton.POSITIVE,
        "negative" => DialogButton.NEGATIVE,
        "neutral" => DialogButton.NEUTRAL,
        _ => DialogButton.NONE,
    };

    public static void InvokeNativeDialogCallback(DialogButton clickedButton) => callback?.Invoke(clickedButton);
}
