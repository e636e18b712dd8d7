using System.Globalization;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Platform;

namespace Varokan.Game.Plugins;

/// <summary>Shares the player's run through the phone's share sheet: a screenshot and a boast with the store link.</summary>
public sealed class NativeManager : Behaviour
{
    public const string ScreenshotName = "Scrshot.png";
    public const string GameName = "Varokan";

    public static void NativeAndroidShare()
    {
        string path = Path.Combine(App.DataPath, ScreenshotName);
        int score = DataManager.instance?.getScore(false) ?? 0;
        string message = "check out this Amazing Varokan game ! I Just ran " + score.ToString(CultureInfo.InvariantCulture)
            + " meters, can you beat me ? " + BuildSettings.StoreLink + " ";
        // Share only once the capture is written, so that the picture is this run's and not an old one.
        void Share(bool _) => ShareImage(path, GameName, GameName, message);
        if (File.Exists(path)) File.Delete(path);
        if (Phone.ScreenCapture is { } capture) capture.CaptureTo(path, Share);
        else Share(false);
    }

    public static void ShareImage(string imageFileName, string subject, string title, string message)
    {
        var intent = new AndroidIntent { Action = AndroidIntent.ActionSend, Type = "image/*" };
        intent.Extras[AndroidIntent.ExtraSubject] = subject;
        intent.Extras[AndroidIntent.ExtraTitle] = title;
        intent.Extras[AndroidIntent.ExtraText] = message;
        bool exists = File.Exists(imageFileName);
        Debug.Log("File exist : " + exists);
        if (exists) intent.Extras[AndroidIntent.ExtraStream] = new Uri(Path.GetFullPath(imageFileName)).AbsoluteUri;
        try
        {
            Phone.Android?.StartActivity(intent);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
