using System.Collections;
using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Ui;

/// <summary>
/// The first game scene: sets the quality tier and resolution, holds the player on the update
/// popup while an update is pending, then sends a new player to the age and legal screens and a
/// known one on to the splash.
/// </summary>
public sealed class QualityCheck : Behaviour
{
    public const string SceneName = "QualityCheck";
    public const string LegalSceneName = "LegalPermissions";
    public const string SplashSceneName = "Splash";
    public const string EulaAcceptedKey = "EULA_ACCEPTED";
    public const float IronSourceDebugDelay = 2f;

    /// <summary>The scene's update popup.</summary>
    public ForceUpdatePopup? forceUpdatePopup;

    public ForceUpdateManager? m_forceUpdateMgr;

    public readonly Wait shortWaitTime = Wait.Seconds(0.05f);

    protected override void OnWake()
    {
        m_forceUpdateMgr = new ForceUpdateManager();
        QualityLevel.Initialize();
        ShaderGlobals.MaximumLod = QualityLevel.m_iShaderLODLevel;
        ResolutionManager.SetLowResolution();
        StartRoutine(ShowSplash());
        QVMoreGameManger.Initialize(MOREGAMES_ORIENTATION.POTRIATE);
    }

    /// <summary>True when the age and the legal agreement are both on record, so their screens are skipped.</summary>
    public static bool AgeAndAgreementKnown() =>
        AgeGateManager.Age != AgeGateManager.NotChosen && Prefs.GetInt(EulaAcceptedKey, 0) == 1;

    private IEnumerator ShowSplash()
    {
        var updates = m_forceUpdateMgr!;
        if (forceUpdatePopup is { } popup)
        {
            updates.InitForceUpdate(popup);
            while (!updates.m_GameUpdateCheckCompleted)
            {
                popup.SceneObject.SetActive(true);
                yield return shortWaitTime;
            }
            popup.SceneObject.SetActive(false);
        }

        if (!AgeAndAgreementKnown())
        {
            SceneManager.LoadSceneAsync(LegalSceneName);
            yield break;
        }

        float age = AgeGateManager.Age;
        QVAdMediationManager.Initialize(age);
        Invoke(CallIRdebug, IronSourceDebugDelay);
        Log.Error("User Age is " + age.ToString(CultureInfo.InvariantCulture));
        if (age >= AgeGateManager.LegalAge && AdMediationManager.IsSDkEnabled(AdSdk.ZAPR, age))
        {
            AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = granted =>
            {
                Log.Error("User result " + (granted ? "True" : "False"));
                Log.Error("User Age is " + age.ToString(CultureInfo.InvariantCulture));
                SceneManager.LoadSceneAsync(SplashSceneName);
            };
            QVPluginsManager.InitializeUtilClasses();
            AndroidPermissionUtil.AskOnlyOptionalPermissions(null);
        }
        else
        {
            SceneManager.LoadSceneAsync(SplashSceneName);
        }
    }

    public void CallIRdebug() => Globals.SetIronsourceDebugOn();
}
