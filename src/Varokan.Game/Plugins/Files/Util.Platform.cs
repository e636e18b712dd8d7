using Varokan.Engine.Graphics;
using Varokan.Engine.Net;
using Varokan.Engine.Platform;

namespace Varokan.Game.Plugins;

// Platform, network and textures.
public static partial class Util
{
    public static Plateform GetRuntimePlatform() => App.Platform switch
    {
        RuntimePlatform.Android or RuntimePlatform.Editor => Plateform.Android,
        RuntimePlatform.IPhone => Plateform.IOS,
        _ => Plateform.None,
    };

    public static bool IsEditor() => DeviceInfoManager.isEditor;

    public static bool IsNetworkAvailable() => App.Platform == RuntimePlatform.Editor || Network.IsOnline;

    /// <summary>The format for new pictures: the 2-bit one on iPhones, 12 x 12 blocks everywhere else.</summary>
    public static CompressedTextureFormat GetTextureFormat() =>
        DeviceInfoManager.GetPlatform() == Plateform.IOS ? CompressedTextureFormat.PVRTC_RGBA2 : CompressedTextureFormat.ASTC_12x12;

    /// <summary>Decodes PNG or JPG bytes; null on any failure. The host keeps them as RGBA, whatever <see cref="GetTextureFormat"/> says.</summary>
    public static Texture? GetTexture(byte[]? bytes, bool highQuality, bool shouldCompress) => Texture.Decode(bytes);

    public static Texture? LoadTextureFromFile(string filePath, bool highQuality, bool shouldCompress)
    {
        if (!IsFileExist(filePath))
        {
            Debug.Log("LoadTextureFromFile()->>Image does not exist for path: " + filePath);
            return null;
        }
        return GetTexture(ReadAllBytes(filePath), highQuality, shouldCompress);
    }

    public static void DestroyTexture(Texture? tex) => tex?.Destroy();

    public static void putFloatInPref(string key, float value) => QVPlayerPref.SetFloat(key, value);

    public static void putIntInPref(string key, int value) => QVPlayerPref.SetInt(key, value);

    public static void putStringInPref(string key, string? value) => QVPlayerPref.PutValue(key, value);
}
