using System.Globalization;
using Varokan.Game.AdsAnalytics;

namespace Varokan.Game.Economy;

/// <summary>The makers' event of a currency change: "Sink" or "Source", coins "1" or tokens "3", the amount and the new balance.</summary>
public static class CurrencyEvent
{
    public const string Sink = "Sink", Source = "Source";
    public const string CoinsId = "1", TokensId = "3";

    public static void Send(string eventName, string subEvent, string flow, string currency, string value, int balance) =>
        QVAnalyticsManager.SendEvent_Varokan(eventName, subEvent, "", "", "", "", "", "", "", "", "", flow, currency, value,
            balance.ToString(CultureInfo.InvariantCulture));

    public static void Send(string eventName, string subEvent, string flow, string currency, int value, int balance) =>
        Send(eventName, subEvent, flow, currency, value.ToString(CultureInfo.InvariantCulture), balance);
}
