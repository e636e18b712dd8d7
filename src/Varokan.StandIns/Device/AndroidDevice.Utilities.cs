using Varokan.Engine.Content;
using Varokan.Game.Platform;

namespace Varokan.StandIns.Device;

// The utilities class: folders, the app's built-in assets, toasts, links and settings.
public sealed partial class AndroidDevice
{
    /// <summary>The app's built-in assets: the streamed-assets folder of the shipped content.</summary>
    public static string AssetRoot => Path.Combine(Resources.AssetFolder, "StreamingAssets");

    public string ExternalStoragePath => Path.Combine(DataFolder, "external");

    private void AddUtilities()
    {
        Add(AndroidClasses.Util)
            .On("getAppDataDir", _ => DataFolder)
            .On("getExternalStoragePath", _ => ExternalStoragePath)
            .On("readFileFromExternalStorage", args => ReadText(Path.Combine(ExternalStoragePath, Text(args, 1))))
            .On("showToast", args => ShowToast(Text(args, 1), args.Length > 2 && args[2] is int duration && duration == 1))
            .On("readFileBytesFromAssetFolder", args => ReadAsset(Text(args, 1)))
            .On("isFileExistsInAssetFolder", args => ReadAsset(Path.Combine(Text(args, 1), Text(args, 2))) is not null)
            .On("setContext", _ => { })
            .On("isPermissionGranted", _ => GrantsPermissions)
            .On("requestForPermission", _ => { })
            .On("setInfoForPermissionCallback", _ => { })
            .On("cancelPermissionDialog", _ => { })
            .On("openAppSettings", _ => ShowToast("Settings are local on this computer: every permission is granted."));
    }

    private static string? ReadText(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    private static byte[]? ReadAsset(string relativePath)
    {
        string root = Path.GetFullPath(AssetRoot);
        string full = Path.GetFullPath(Path.Combine(root, relativePath));
        // An asset path never leads out of the asset folder.
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(full)) return null;
        return File.ReadAllBytes(full);
    }

    /// <summary>What opens a real web address on this computer (the desktop's browser); nothing until the host says.</summary>
    public Action<string> OpenInSystem { get; set; } = _ => { };

    /// <summary>Opens a link through the system; http(s) only, and a stand-in address only shows a toast.</summary>
    public void OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)) return;
        if (uri.Host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase))
        {
            ShowToast("That page is a local stand-in and opens nowhere.");
            return;
        }
        OpenInSystem(uri.AbsoluteUri);
    }
}
