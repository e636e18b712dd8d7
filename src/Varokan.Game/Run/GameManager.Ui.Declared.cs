/*
 * Carries the run state and the method signatures that screens and buttons compile against.
 * Listeners subscribe to the pause event and are told of a change through its raiser. The instance
 * fields belong to one manager, while the static ones are shared across the process and outlive
 * any single manager.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// Declared ahead of its owner: what the screens and buttons call of run control.
public partial class GameManager
{
    public event Action<bool>? onPauseGame;
    /// <summary>
    /// An event can be invoked only from inside its own class, so other code in the assembly has to
    /// raise it through this method. With no subscribers the null-conditional call does nothing.
    /// </summary>
    internal void RaisePauseGame(bool paused) => onPauseGame?.Invoke(paused); // TODO: raised by the pause handling
    public SceneObject? mainCamera, postPauseBlocker, countdown1, countdown2, countdown3;
    public bool isReviveActive, isTutorialPending, showTutorial, killInitiated, m_watchingRetryVideo, responseStatus;
    public int bossFightCount;
    public int ReviveNeedCount = 1;
    public string? obstacleName;
    public int Revive_GameoverType;
    public int currReward;
    /// <summary>
    /// Static, so a new manager instance does not reset these counts; they keep their values until
    /// code assigns them or the process ends.
    /// </summary>
    public static int TotalGamesPlayed, Revive_Used, _FBLoginSource;
    public static InsufficientType eInsufficientType;
    public static int iInsufficientBy;
    public static bool bIsReviving, GachaLock;
    public static string BannerAdPlacement = "";
    public static AIBrain? enemy;
    public Texture? facebookPic;
    public TextField? FeedbackMesssage;
    public void startGame(bool restart) { } // TODO
    public void pauseGame(bool pause, bool showMenu, bool countdown) { } // TODO
    public void backToMainMenu(bool restart) { } // TODO
    public void restartGame(bool countGame) { } // TODO
    public void PlayGame() { } // TODO
    public void sRevivePanel_Show() { } // TODO
    public void activatePowerUp(PowerUpTypes type, bool activate) { } // TODO
    public void ResetToRevive() { } // TODO
    public void ClearReviveTimer() { } // TODO
    public void ActivateRevive(bool byVideo) { } // TODO
    public void showStore(bool show) { } // TODO
    public void SetEnglishFont() { } // TODO
    public void SetHindiFont() { } // TODO
    public void gameOver_2(int gameOverType) { } // TODO
    public void OnIronSourceVideoGratified(string placement, bool ok) { } // TODO
    public void ReleaseReward(int reward, int count) { } // TODO
    public void ShowToastmsg(string msg) { } // TODO
    public void ClearFrontObstacles() { } // TODO
}
