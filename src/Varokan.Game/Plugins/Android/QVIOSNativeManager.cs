namespace Varokan.Game.Plugins;

public sealed class QVIOSNativeManager : IOSNativeManager
{
    public static void Initialize() => _instance = new QVIOSNativeManager();

    /// <summary>Ad-network attribution exists only on iOS; nothing to do here.</summary>
    public static void RegisterForAdNetworkAttribution() { }
}
