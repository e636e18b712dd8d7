/*
 * Brings the main scene's interface to its starting state and then hands over to the game. LoadUI
 * waits until the localization texts are read, caches the managers in fields, subscribes to
 * pausing and switches the panels off. Camera_Pan then starts a chain of routines, each waiting a
 * frame: the first enables the listener and the menu music, the second calls startGame(false).
 */
using System.Collections;
using Varokan.Game.Data;
using Varokan.Game.Progression;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// Start-up of the main scene's screens: wait for the texts, park every panel, then start the intro.
public partial class GUIManager
{
    private IEnumerator LoadUI()
    {
        while (!LocalizationXML.isXMLDone) yield return null;

        gameManager = GameManager.instance;
        dataManager = DataManager.instance;
        missionManager = MissionManager.instance;
        coinGUICollection = Varokan.Game.Run.CoinGUICollection.instance;
        storeData = StoreData.instance;
        guiState = GUIState.MainMenu;
        inGamePowerUpData = new TimedEffectData();
        // OnDestroyed removes this handler through the same gameManager field, so the field must
        // keep pointing at the manager subscribed to here.
        if (gameManager is not null) gameManager.onPauseGame += gamePaused;
        if (FriendPanel is not null) FriendPanelPos = FriendPanel.Transform.LocalPosition;

        activateObject(AdLadderPanel, true);
        activateObject(AdLadderPanel, false);
        // Hiding the menu leaves guiState at MainMenu; activateObject writes the state only when
        // it shows the menu.
        activateObject(mainMenuPanel, false);
        activateObject(storePanel, true);
        HideBoosterItems();
        activateObject(inGameRightPanel_Hoverboard, false);
        activateObject(endGamePanel, false);
        activateObject(storePanel, false);
        activateObject(countdownPanel, false);
        // Switches the panel's own object alone, so its children keep their flags, while
        // activateObject works through the whole tree.
        Switch(pausePanel?.SceneObject, false);
        activateObject(settingsPanel, false);
        activateObject(AboutUsPanel?.SceneObject, false);
        activateObject(profilePanel, false);
        activateObject(leaderboardPanel, false);
        activateObject(loadingPanel, false);
        activateObject(levelUpPanel, false);
        activateObject(missionCompletedPanel, false);
        activateObject(MysteryBoxPanel, false);
        Camera_Pan();
    }

    public void Camera_Pan() => StartRoutine(PlayInitialCameraSequence());

    private IEnumerator PlayInitialCameraSequence()
    {
        yield return null;
        if (gameManager?.mainCamera?.GetComponent<Varokan.Engine.Audio.AudioListener>() is { } listener) listener.Enabled = true;
        PlayMenuMusic();
        StartRoutine(StartGame());
    }

    /// <summary>
    /// The instance is looked up after the wait, so a manager that appears or goes during that
    /// frame is taken into account.
    /// </summary>
    private IEnumerator StartGame()
    {
        yield return null;
        GameManager.instance?.startGame(false);
    }

    public void ActivateMainMenuPanel() => activateObject(mainMenuPanel, true);

    public void ActiavteMainMenuPanel(bool flag) => activateObject(mainMenuPanel, flag);

    /// <summary>Shows or hides the main menu; showing it also plays the intro again a frame later.</summary>
    public void ToggleMainMenuPanel(bool flag)
    {
        activateObject(mainMenuPanel, flag);
        if (flag) StartRoutine(StartGame());
    }
}
