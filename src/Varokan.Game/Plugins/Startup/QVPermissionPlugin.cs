using System.Collections;
using Varokan.Engine.Platform;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Plugins;

/// <summary>
/// The first scene's start-up: starts the plugin layer on waking, and on each resume shows the
/// logo and the start-up picture, starts remote configuration and loads "QualityCheck" once it is ready.
/// </summary>
public sealed class QVPermissionPlugin : Behaviour
{
    public const string BackgroundImageName = "app_bg_image.jpg";
    public const string NextScene = "QualityCheck";
    private const float LogoSeconds = 4f;
    private const float PollSeconds = 0.1f;
    private const float NextSceneDelaySeconds = 5f;

    /// <summary>The start-up logo; may be absent, and the sequence then skips its wait.</summary>
    public SceneObject? texturesHolder;

    private bool isGameBalancingInitialized;

    protected override void OnWake()
    {
        Debug.Log("QVPermissionPlugin->>Initializing plugins");
        QVPluginsManager.Initialize();
        Debug.Log("QVPermissionPlugin->>Plugins initialized");
    }

    protected override void OnStart()
    {
        Debug.Log("QVPermissionPlugin->>Reading the start-up picture");
        BGImageManager.InitializeImage(BackgroundImageName, null);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) return;
        StartRoutine(ShowLogo());
        Debug.Log("QVPermissionPlugin->>Logo routine started");
    }

    public void StartGame(bool result) => StartRoutine(ShowLogo());

    private IEnumerator ShowLogo()
    {
        if (texturesHolder is not null)
        {
            texturesHolder.SetActive(true);
            yield return Wait.RealSeconds(LogoSeconds);
            texturesHolder.SetActive(false);
        }
        BGImageManager.ShowImage(BackgroundImageName);
        StartRoutine(LoadGame());
    }

    private IEnumerator LoadGame()
    {
        Debug.Log("QVPermissionPlugin->>Starting remote configuration");
        isGameBalancingInitialized = false;
        GameBalancingPlugin.Initialize(App.SystemLanguage, false, () => isGameBalancingInitialized = true, false);
        while (!isGameBalancingInitialized) yield return Wait.RealSeconds(PollSeconds);
        Invoke(LoadNextScene, NextSceneDelaySeconds);
    }

    public void LoadNextScene() => SceneManager.LoadScene(NextScene);
}
