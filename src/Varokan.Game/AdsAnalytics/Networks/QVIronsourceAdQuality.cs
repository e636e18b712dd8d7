/*
 * Starts the ad-quality SDK: the static Initialize keeps the settings in the one instance and
 * calls the instance's Initialize, which passes them to the platform with two callbacks that only
 * log the result.
 */
using Varokan.Game.Platform;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics;

/// <summary>Starts the network's ad-quality SDK once, with the same app key and user id as the network.</summary>
public sealed class QVIronsourceAdQuality
{
    public static QVIronsourceAdQuality? instance;

    public string appKey = "";
    public string userId = "";
    public bool testMode;

    public static void Initialize(string appKey, string userId, bool testMode)
    {
        // A later call is dropped even if its key or user id differs, because the instance is set
        // before the SDK has answered.
        if (instance is not null)
        {
            Log("QVIronsourceAdQuality is already initialized");
            return;
        }
        instance = new QVIronsourceAdQuality { appKey = appKey, userId = userId, testMode = testMode };
        instance.Initialize();
    }

    /// <summary>
    /// An empty user id is passed as null. Without an ad-quality service nothing happens and
    /// neither callback runs.
    /// </summary>
    public void Initialize() => Phone.AdQuality?.Initialize(appKey, string.IsNullOrEmpty(userId) ? null : userId, testMode,
        Debug.DebugLogEnabled, adQualitySdkInitSuccess, adQualitySdkInitFailed);

    public void adQualitySdkInitSuccess() => Log("QVIronsourceAdQuality->adQualitySdkInitSuccess");

    public void adQualitySdkInitFailed(string error, string errorMessage) =>
        Log("QVIronsourceAdQuality->adQualitySdkInitFailed->" + error + ", message:" + errorMessage);

    public static void Log(string message)
    {
        if (Debug.DebugLogEnabled) Debug.Log(message);
    }
}
