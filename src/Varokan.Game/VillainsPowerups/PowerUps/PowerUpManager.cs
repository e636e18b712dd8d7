using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// Runs the timed power-ups of a run: at most one normal and one special power-up, each with its
/// remaining time kept across pauses, its HUD icon and sound, and its end sequence. What a
/// power-up does to the run is decided by run control, which asks <see cref="isPowerUpActive"/>.
/// </summary>
public partial class PowerUpManager : Behaviour
{
    public static PowerUpManager? instance;

    public PowerUpTypes activePowerUp = PowerUpTypes.None;
    public SpecialPowerUpTypes activeSpecialPowerUp = SpecialPowerUpTypes.None;
    public TimedEffectData activePowerUpData = new();
    public TimedEffectData activeSpecialPowerUpData = new();

    public float headStartDuration = 5f;
    public float megaHeadStartDuration = 10f;
    public float revivePowerUpDuration = 2.1f;

    /// <summary>Seconds before a head start ends at which obstacles spawn again, so the street ahead is not empty.</summary>
    public float respawnOriginalOffset = 1.8f;

    public GameManager? gameManager;
    public DataManager? dataManager;

    public int activePowerUpData_distance;
    public float startDistance;
    public int currentLevel;
    public int selection;

    /// <summary>True while a pause may still stop the normal timing; false from a pause until the resume.</summary>
    public bool m_pauseCheck = true;

    private Routine? runPowerUpRoutine;
    private Routine? runSpecialRoutine;

    private static PlayerController? Hero => PlayerController.instance;

    protected override void OnWake()
    {
        instance = this;
        activeSpecialPowerUp = SpecialPowerUpTypes.None;
    }

    protected override void OnStart()
    {
        gameManager = GameManager.instance;
        dataManager = DataManager.instance;
        if (gameManager is not null) gameManager.onPauseGame += gamePaused;
        activePowerUp = PowerUpTypes.None;
        m_pauseCheck = true;
        activePowerUpData = new TimedEffectData();
        activeSpecialPowerUpData = new TimedEffectData();
        if (InfiniteObjectGenerator.instance is { } generator)
            respawnOriginalOffset = MathF.Sqrt(generator.sqrHorizon) / 100f - 0.1f;
    }

    protected override void OnDestroyed()
    {
        if (gameManager is not null) gameManager.onPauseGame -= gamePaused;
        if (instance == this) instance = null;
    }

    public bool isPowerUpActive(PowerUpTypes type) => activePowerUp == type;

    public PowerUpTypes getActivePowerUp() => activePowerUp;

    /// <summary>Whether a power-up of this type runs; false before the runner exists.</summary>
    public static bool Running(PowerUpTypes type) => instance?.isPowerUpActive(type) ?? false;

    /// <summary>
    /// A pause keeps only what is left of the normal power-up; the resume times that remainder from
    /// its first step. Pausing twice does not take the time off twice.
    /// </summary>
    public void gamePaused(bool paused)
    {
        if (activePowerUp == PowerUpTypes.None) return;
        if (paused && m_pauseCheck)
        {
            StopNormalRoutine();
            activePowerUpData.calcuateNewDuration();
            m_pauseCheck = false;
        }
        else if (!paused && !m_pauseCheck)
        {
            StartNormalRoutine();
        }
    }

    /// <summary>A restart ends both power-ups at once and hides the in-run power-up buttons.</summary>
    public void reset()
    {
        if (activePowerUp != PowerUpTypes.None)
        {
            StopNormalRoutine();
            StopPowerUps();
        }
        if (activeSpecialPowerUp != SpecialPowerUpTypes.None)
        {
            StopSpecialRoutine();
            StopSpecialPowerUps();
        }
        GUIManager.instance?.DisableInGameRightPanelItems();
    }

    private void StartNormalRoutine()
    {
        StopNormalRoutine();
        runPowerUpRoutine = StartRoutine(runPowerUp());
    }

    private void StopNormalRoutine()
    {
        StopRoutine(runPowerUpRoutine);
        runPowerUpRoutine = null;
    }

    private void StartSpecialRoutine()
    {
        StopSpecialRoutine();
        runSpecialRoutine = StartRoutine(RunSpecialPowerUp());
    }

    private void StopSpecialRoutine()
    {
        StopRoutine(runSpecialRoutine);
        runSpecialRoutine = null;
    }
}
