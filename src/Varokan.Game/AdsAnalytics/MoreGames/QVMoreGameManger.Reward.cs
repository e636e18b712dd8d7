using System.Globalization;
using Varokan.Engine.Storage;
using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

// The new-style list's free coins, and which promoted games the phone has installed.
public sealed partial class QVMoreGameManger
{
    public const string RewardClaimedKey = "MOREGAMES_REWARDCLAIMED_TIME";
    private const string NeverClaimed = "-1";
    private const int DeepLinkPrefixLength = 5;

    private HashSet<string>? installedPackages;

    /// <summary>
    /// True when more whole hours than the first new-style entry's interval have passed since the
    /// last claim, on the trusted clock (the server's time where known), so that a device date moved
    /// while the network's time is not at hand brings no claim early; never claimed, or a stored time
    /// that does not parse, is true.
    /// </summary>
    public bool CanGiveReward()
    {
        string stored = Prefs.GetString(RewardClaimedKey, NeverClaimed);
        if (stored == NeverClaimed || !long.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out long claimed)) return true;
        long now = Economy.TamperResistantClock.UnixSeconds;
        int hours = (int)(now - claimed) / 3600;
        int interval = GameInfoList_new.Count > 0 ? GameInfoList_new[0].m_RewardInterval : 0;
        return hours > interval;
    }

    /// <summary>Whether the phone has a package installed; the list is read once and again only when forced.</summary>
    public bool checkPackageAppIsPresentAndroid(string package, bool forceCheck)
    {
        try
        {
            if (installedPackages is null || forceCheck)
            {
                string? list = AndroidNativeManager.CallStatic<string>(AndroidClasses.Apps, "getInstalledPackages", AndroidNativeManager.GetContextForAndroid());
                installedPackages = new HashSet<string>((list ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
                    StringComparer.Ordinal);
            }
            return installedPackages.Contains(package);
        }
        catch (Exception e)
        {
            Debug.Log("QVMoreGameManger.checkPackageAppIsPresentAndroid()->>" + e.Message);
            return false;
        }
    }

    /// <summary>A deep link's game is installed when the link without its first five characters names an installed package.</summary>
    public bool CheckAppDownloaded(string? gameUrl) =>
        !string.IsNullOrEmpty(gameUrl) && gameUrl.Length > DeepLinkPrefixLength && checkPackageAppIsPresentAndroid(gameUrl[DeepLinkPrefixLength..], false);

    /// <summary>Opens a store page: web addresses only, handed to the phone.</summary>
    public static void OpenStoreLink(string? url)
    {
        if (!RemoteConfig.RemoteNames.IsWebAddress(url)) return;
        AndroidNativeManager.CallStatic(AndroidClasses.Apps, "openStoreLink", AndroidNativeManager.GetContextForAndroid(), url);
    }

    /// <summary>Opens an installed game by its deep link, through the phone only.</summary>
    public static void OpenDeepLink(string? link)
    {
        if (string.IsNullOrEmpty(link)) return;
        AndroidNativeManager.CallStatic(AndroidClasses.Apps, "openDeepLink", AndroidNativeManager.GetContextForAndroid(), link);
    }
}
