using System.Collections;
using System.Globalization;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui;

// The run-start offer of boosters on the right-hand panel, and its timing.
public partial class GUIManager
{
    /// <summary>How long the run-start boosters are offered, in unpaused game time.</summary>
    public const float BoosterOfferSeconds = 5f;

    /// <summary>The calm after the offer before the owned power-ups are offered.</summary>
    public const float PowerUpOfferDelaySeconds = 2f;

    public const float BoosterCellHeight = 180f;

    public void ShowStartupPowerUp()
    {
        var data = DataManager.instance;
        if (data is null || data.getTutorialState())
        {
            HideBoosterItems();
            activateObject(inGameRightPanel_Hoverboard, false);
            return;
        }
        if (PlayerController.instance is not { Enabled: true }) return;

        var panel = InGameRightPanel.instance;
        OfferBooster(inGameRightPanel_MegaHeadStart, panel?.megaHeadStartCount, data.GetMegaHeadStartCount());
        OfferBooster(inGameRightPanel_HeadStart, panel?.headStartCount, data.GetHeadStartCount());
        OfferBooster(inGameRightPanel_ScoreBooster, panel?.scoreBoostCount, data.GetScoreBoosterCount());
        if (panel?.singleUsePowerGrid is { } grid)
        {
            grid.SceneObject.SetActive(true);
            grid.Enabled = true;
            grid.CellHeight = BoosterCellHeight;
        }
        StopRoutine(nameof(ShowInGameRightpanel));
        StartRoutine(ShowInGameRightpanel());
    }

    private void OfferBooster(SceneObject? item, Label? count, int stock)
    {
        // Once the offer of this run is over the boosters stay hidden.
        if (GameManager.instance?.isgamepaused == true) return;
        activateObject(item, true);
        if (count is not null) count.Text = stock > 0 ? stock.ToString(CultureInfo.InvariantCulture) : PanelText.Say("BOOSTER_GET", "GET");
    }

    private IEnumerator ShowInGameRightpanel()
    {
        InGameRightPanel.instance?.DisableAll();
        // Paused frames do not count, so a pause extends the offer by its length.
        float shown = 0f;
        while (shown < BoosterOfferSeconds)
        {
            yield return null;
            if (!RunPaused) shown += Time.DeltaTime;
        }

        HideBoosterItems();
        if (GameManager.instance is { } game) game.isgamepaused = true;

        // A pause during the calm starts the calm again.
        float calm = 0f;
        while (calm < PowerUpOfferDelaySeconds)
        {
            yield return null;
            calm = RunPaused ? 0f : calm + Time.DeltaTime;
        }

        var powerUps = PowerUpManager.instance;
        if (guiState != GUIState.MainMenu
            && powerUps is { activePowerUp: PowerUpTypes.None, activeSpecialPowerUp: SpecialPowerUpTypes.None }
            && PlayerController.instance is { Enabled: true })
            InGameRightPanel.instance?.enablePowerUps();
    }

    private static bool RunPaused => GameManager.instance?._gamePaused ?? false;

    public void DisableInGameRightPanelItems() => StopRoutine(nameof(ShowInGameRightpanel));

    public void DisableSingleUseItems()
    {
        HideBoosterItems();
        activateObject(inGameRightPanel_Hoverboard, false);
    }

    /// <summary>Offers the boosters, then after a while takes the power-up buttons away again.</summary>
    public IEnumerator StartupPowerUp()
    {
        ShowStartupPowerUp();
        yield return Wait.Seconds(BoosterOfferSeconds);
        if (PlayerController.instance is { Enabled: true }) InGameRightPanel.instance?.DisableAll();
    }
}
