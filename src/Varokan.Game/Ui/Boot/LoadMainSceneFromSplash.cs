/*
 * Holds the title for two seconds, then loads the main scene by its build index and shows how far
 * the load is. Waking hides the bar's parts, and starting launches the one routine that does the
 * waiting, the loading and the polling.
 */
using System.Collections;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Plugins;
using Varokan.Game.Social;

namespace Varokan.Game.Ui;

/// <summary>The splash: a short pause on the title, then the main scene loads behind a progress bar.</summary>
public sealed class LoadMainSceneFromSplash : Behaviour
{
    public const int MainSceneBuildIndex = 4;
    public const float SplashSeconds = 2f;
    private const float ProgressInterval = 0.1f;

    public ProgressBar? progressBar;

    /// <summary>The bar's fill and thumb, hidden until the load starts.</summary>
    public SceneObject? progressForeground;
    public SceneObject? progressThumb;

    protected override void OnWake()
    {
        GPGSManager.Instance?.Init();
        ShowProgress(false);
    }

    protected override void OnStart()
    {
        Log.Info("##### IN SPLASH START");
        StartRoutine(LoadNextScene(SplashSeconds));
    }

    private IEnumerator LoadNextScene(float duration)
    {
        Log.Info("##### IN SPLASH START LoadNextScene ");
        yield return Wait.Seconds(duration);
        // Runs before the load is requested, so the background image is already dismissed when the
        // progress bar appears.
        BGImageManager.HideAndDestroyImage();
        var load = SceneManager.LoadSceneAsync(MainSceneBuildIndex);
        var interval = Wait.Seconds(ProgressInterval);
        // Polls every tenth of a second until the load is done. Without a progress bar the loop
        // still runs, but the fill and thumb stay hidden.
        while (!load.IsDone)
        {
            if (progressBar is not null)
            {
                ShowProgress(true);
                progressBar.Value = Math.Clamp(load.Progress, 0f, 1f);
            }
            yield return interval;
        }
    }

    private void ShowProgress(bool show)
    {
        progressForeground?.SetActive(show);
        progressThumb?.SetActive(show);
    }
}
