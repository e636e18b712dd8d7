namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the makers' events with all their fields, as the screens send them.
public static partial class QVAnalyticsManager
{
    public static void SendEvent_Varokan(string eventName, string subEvent, string param1, string param2, string param3, string param4,
        string param5, string param6, string param7, string param8, string param9, string param10, string currencyName,
        string currencyValue, string accountBalance)
    {
    } // TODO
}
