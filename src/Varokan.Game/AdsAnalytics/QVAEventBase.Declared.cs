namespace Varokan.Game.AdsAnalytics;

// The fields of the makers' analytics event that the plugin start-up sets; the rest belongs to ads and analytics.
public partial class QVAEventBase
{
    public string name = "";
    public string param_1 = "";
    public string param_2 = "";
}
