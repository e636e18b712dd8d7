namespace Varokan.Game.Platform;

/// <summary>
/// A scene component that takes the one-text messages the Java side sends to its object by name
/// (for example "OnAndroidNativeDialogClicked" to "QVPluginManager"). Messages come on the main thread.
/// </summary>
public interface IAndroidMessageReceiver
{
    void OnAndroidMessage(string methodName, string data);
}
