using System.Collections;
using Varokan.Engine.Graphics;
using Varokan.Engine.Routines;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui;

// The active-power-up indicator of the HUD and its fill.
public partial class GUIManager
{
    public const string CutoffProperty = "_Cutoff";
    public const float IndicatorFillStep = 0.05f;

    public Sprite? inGameActivePowerUp;
    public MeshRenderer? inGameActivePowerUpCutoff;
    public Material? inGameActivePowerUpCutoffMaterial;

    /// <summary>The pause between fill steps; one frame while unset.</summary>
    public float? inGamePowerUpProgressWaitForSeconds;

    public TimedEffectData? inGamePowerUpData;
    public bool powerUpActive;

    public void activatePowerUp(PowerUpTypes type, bool active, float length) => powerUpActive = active;

    public void gamePaused(bool paused)
    {
        if (!powerUpActive) return;
        if (paused) StopRoutine(nameof(updatePowerUpProgress));
        else StartRoutine(updatePowerUpProgress());
    }

    // The in-run screen shows the indicator exactly while a power-up is marked active.
    private void ShowActivePowerUpIcon()
    {
        if (inGameActivePowerUp is not null) inGameActivePowerUp.SceneObject.SetActive(powerUpActive);
        if (inGameActivePowerUpCutoff is not null) inGameActivePowerUpCutoff.Enabled = powerUpActive;
    }

    private IEnumerator updatePowerUpProgress()
    {
        InGameRightPanel.instance?.DisableAll();
        var data = inGamePowerUpData ??= new TimedEffectData();
        data.startTime = Time.GameTime;
        var material = inGameActivePowerUpCutoffMaterial;
        float value = material is not null && material.Floats.TryGetValue(CutoffProperty, out var v) ? v : 0f;
        // Without a duration there is nothing to time: the indicator is full at once.
        float step = data.duration > 0f ? IndicatorFillStep / data.duration : 1f;
        while (value < 1f)
        {
            value = MathF.Min(1f, value + step);
            if (material is not null) material.Floats[CutoffProperty] = value;
            if (inGamePowerUpProgressWaitForSeconds is { } wait) yield return Wait.Seconds(wait);
            else yield return null;
        }
        if (inGameActivePowerUpCutoff is not null) inGameActivePowerUpCutoff.Enabled = false;
    }
}
