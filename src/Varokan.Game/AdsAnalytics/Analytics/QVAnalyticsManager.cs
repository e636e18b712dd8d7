using Varokan.Engine.Scenes;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The game's door to the makers' analytics events: one call per event, fifteen texts. As a scene
/// component it starts the makers' analytics and the push registration when it wakes.
/// </summary>
public sealed class QVAnalyticsManager : Behaviour
{
    /// <summary>The object name of the obstacle the hero last ran into.</summary>
    public static string LastCollidedObstacleName = "";

    protected override void OnWake()
    {
        QVPluginsManager.InitializeQVAnalytics();
        QVPluginsManager.RegisterQVPushNotification();
    }

    /// <summary>Builds the event from its fifteen texts (parameters 11 to 25 stay empty) and sends it.</summary>
    public static void SendEvent_Varokan(string eventname, string subeventname, string param1, string param2, string param3, string param4,
        string param5, string param6, string param7, string param8, string param9, string param10, string curr_name,
        string curr_value, string acc_balance) => new QVAEvent
        {
            name = eventname,
            subEvent = subeventname,
            param_1 = param1,
            param_2 = param2,
            param_3 = param3,
            param_4 = param4,
            param_5 = param5,
            param_6 = param6,
            param_7 = param7,
            param_8 = param8,
            param_9 = param9,
            param_10 = param10,
            currencyName = curr_name,
            currencyValue = curr_value,
            accountBalance = acc_balance,
        }.Send();

    /// <summary>An event with at most its first parameter and no currency change.</summary>
    public static void SendEvent_Varokan(string eventname, string subeventname, string param1 = "") =>
        SendEvent_Varokan(eventname, subeventname, param1, "", "", "", "", "", "", "", "", "", "", "", "");
}
