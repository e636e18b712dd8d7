using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

// What the plugin layer calls of the makers' analytics events; declared ahead of ads and analytics.
public partial class QVAEvent : QVAEventBase
{
    /// <summary>Hands the event to the native library, except in the editor; returns at once.</summary>
    public void Send()
    {
        if (DeviceInfoManager.isEditor) return;
        QVPluginsCPPManager._SendEvent(name, AppendSemiColonsInSubEvent(), currencyName, currencyValue, accountBalance);
    }

    public static void SendDeviceIdChangedQVAEvent() => throw new NotImplementedException(); // TODO: ads and analytics
}
