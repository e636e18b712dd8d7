namespace Varokan.Game.AdsAnalytics;

/// <summary>The game's mediation: IronSource is its one network, started when the configuration allows it.</summary>
public sealed class QVAdMediationManager : AdMediationManager
{
    /// <summary>Starts (or restarts) mediation for the player's age; the boot scenes call it as the age becomes known.</summary>
    public static void Initialize(float currentAge) => InitializeAdMediation(new QVAdMediationManager(), currentAge);

    public override void InitializeAdSdks()
    {
        if (IsSDkEnabled(AdSdk.IRONSOURCE, GetCurrentAgeFromPref())) QVIronSourceManager.Initialize();
    }
}
