namespace Varokan.Game.AdsAnalytics;

// What the plugin layer calls of the makers' analytics events; the bodies belong to ads and analytics.
public partial class QVAEvent : QVAEventBase
{
    public void Send() => throw new NotImplementedException(); // TODO: ads and analytics

    public static void SendDeviceIdChangedQVAEvent() => throw new NotImplementedException(); // TODO: ads and analytics
}
