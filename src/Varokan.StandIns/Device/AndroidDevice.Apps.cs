using Varokan.Game.Platform;

namespace Varokan.StandIns.Device;

// Other apps on the phone: which are installed (none, unless a test says so), store pages and deep links.
public sealed partial class AndroidDevice
{
    /// <summary>The package names this phone reports as installed.</summary>
    public HashSet<string> InstalledPackages { get; } = new(StringComparer.Ordinal);

    private void AddApps() =>
        Add(AndroidClasses.Apps)
            .On("getInstalledPackages", _ => string.Join('\n', InstalledPackages))
            .On("openStoreLink", args => OpenLink(Text(args, 1)))
            .On("openDeepLink", args => ShowToast("The game " + Text(args, 1) + " would open here; this computer has no other games."));
}
