/*
 * Plays the storyboard clip, waits for a touch and then loads the next scene. PlayStoryboard sets
 * bStoryBoardFinished, which lets OnFrame accept a touch; OnFrame then shows the loading panel and
 * starts both the turning coin and the delayed Leave routine.
 */
using System.Collections;
using Varokan.Engine.Animation;
using Varokan.Engine.Input;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>A storyboard before the game: its pictures play, then a tap on the next button goes on to the game.</summary>
public sealed class MoviePlayer : Behaviour
{
    public const string NextScene = "MainScene_UI_No_Turns";
    public const string StoryBoardShownKey = "StoryBoardShown";
    private const float StoryboardSeconds = 2f;
    private const float LeaveSeconds = 0.2f;
    private const float CoinTurnDegrees = 20f;

    public Sprite? bg;
    public Sprite? loadingPanelNaan;
    public Sprite? nextButton;
    public SceneLoad? async;
    public bool bStoryBoardFinished;

    private bool leaving;

    protected override void OnStart()
    {
        if (loadingPanelNaan is not null) loadingPanelNaan.Alpha = 0;
        if (nextButton is not null) nextButton.Alpha = 0;
        bStoryBoardFinished = false;
        StartRoutine(PlayStoryboard());
    }

    protected override void OnFrame()
    {
        // Only a touch that begins after the storyboard flag is set counts, wherever it lands on
        // the screen. The leaving flag keeps a second touch from starting the routines twice.
        if (!bStoryBoardFinished || leaving || Input.TouchCount == 0 || Input.GetTouch(0).Phase != TouchPhase.Began) return;
        leaving = true;
        if (loadingPanelNaan is not null) loadingPanelNaan.Alpha = 1;
        StartRoutine(TurnCoin());
        StartRoutine(Leave());
    }

    private IEnumerator PlayStoryboard()
    {
        yield return Wait.Seconds(StoryboardSeconds);
        if (bg?.SceneObject.GetComponent<ClipPlayer>() is { DefaultClip: { } clip } player) player.Play(clip);
        // Set as soon as the clip starts, not when it ends, so a touch can cut the pictures short.
        bStoryBoardFinished = true;
        if (nextButton is not null) nextButton.Alpha = 1;
    }

    private IEnumerator TurnCoin()
    {
        // Has no end of its own while the panel is set. At 20 degrees a step, 18 steps make a full
        // turn.
        while (loadingPanelNaan is not null)
        {
            loadingPanelNaan.SceneObject.Transform.Rotate(new System.Numerics.Vector3(0, CoinTurnDegrees, 0));
            yield return null;
        }
    }

    private IEnumerator Leave()
    {
        yield return Wait.Seconds(LeaveSeconds);
        Prefs.SetInt(StoryBoardShownKey, 1);
        // The engine's loads cannot hold back their activation, so the next scene starts loading only now.
        if (async is null && SceneManager.Definition(NextScene) is not null) async = SceneManager.LoadSceneAsync(NextScene);
    }
}
