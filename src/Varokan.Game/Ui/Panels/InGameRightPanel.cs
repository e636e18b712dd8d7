using System.Collections;
using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui;

/// <summary>
/// The right-hand panel of a run: the buttons of the owned boosters, the run-start boosters, and the
/// hoverboard button, whose fill times the ride and then the refill.
/// </summary>
public partial class InGameRightPanel : Behaviour
{
    public const float CellHeight = 180f;

    // Used only when the special power-up data has no usable time, so that a ride still ends.
    public const float DefaultRideSeconds = 10f, DefaultRefillSeconds = 5f;

    public static InGameRightPanel? instance;

    public GUIClickEventReceiver? BtnHeadStart, BtnMegaHeadStart, BtnScoreBooster;
    public Label? headStartCount, megaHeadStartCount, scoreBoostCount;
    public GUIClickEventReceiver? shieldbtn, magnetbtn, speedboostbtn, doublecoinbtn;
    public Label? shieldcount, magnetcount, speedboostcount, doublecoincount;
    public SceneObject? hoverBoardButton;
    public Label? hoverBoardCount;
    public Sprite? HoverBoard_FillTex;
    public Grid? m_grid, singleUsePowerGrid;
    public SceneObject[] blinkBG = [];

    /// <summary>Shares of the ride and of the refill that have passed, 0 to 1.</summary>
    public float depletionTimer, refillTimer;

    // What the blinking backgrounds were last set to; unset until the first frame writes them.
    private bool? _blinkShown;

    protected override void OnStart() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnabled()
    {
        PanelControls.SetClick(BtnHeadStart, ClickType.ActivateHeadStart);
        PanelControls.SetClick(BtnMegaHeadStart, ClickType.ActivateMegaHeadStart);
        PanelControls.SetClick(BtnScoreBooster, ClickType.ActivateScoreBooster);
        PanelControls.SetClick(shieldbtn, ClickType.OnClickShield);
        PanelControls.SetClick(magnetbtn, ClickType.OnClickMagnet);
        PanelControls.SetClick(speedboostbtn, ClickType.OnClickSpeedBoost);
        PanelControls.SetClick(doublecoinbtn, ClickType.OnClickDoubleCoin);
        foreach (var (_, label, stock) in Stocks()) PanelText.Number(label, stock);
        PanelText.Number(hoverBoardCount, DataManager.instance?.GetHoverBoardCount() ?? 0);
        // A ride that outlived a hide goes on from its current timers.
        if (RidingHoverBoard) AnimateHoverBoardFill();
    }

    protected override void OnFrame()
    {
        bool show = !Paused;
        if (show == _blinkShown) return;
        _blinkShown = show;
        foreach (var obj in blinkBG) obj?.SetActive(show);
    }

    public void DisableAll()
    {
        foreach (var (button, _, _) in Stocks()) PanelControls.Show(button, false);
        if (!RidingHoverBoard) hoverBoardButton?.SetActive(false);
    }

    public void enablePowerUps()
    {
        DisableAll();
        foreach (var (button, label, stock) in Stocks())
        {
            if (stock <= 0) continue;
            PanelControls.Show(button, true);
            PanelText.Number(label, stock);
        }
        int boards = DataManager.instance?.GetHoverBoardCount() ?? 0;
        if (hoverBoardButton is not null && boards > 0)
        {
            GUIManager.instance?.activateObject(hoverBoardButton, true);
            PanelText.Number(hoverBoardCount, boards);
        }
        if (m_grid is not null)
        {
            m_grid.Enabled = true;
            m_grid.CellHeight = CellHeight;
        }
    }

    /// <summary>Starts a hoverboard ride from the panel's button.</summary>
    public void ActivateHoverBoard()
    {
        if (PowerUpManager.instance is { activeSpecialPowerUp: not SpecialPowerUpTypes.None }) return;
        var data = DataManager.instance;
        data?.UpdateHoverBoardCount(-1);
        PanelText.Number(hoverBoardCount, data?.GetHoverBoardCount() ?? 0);
        DisableAll();
        ResetTimers();
        hoverBoardButton?.SetActive(true);
        PowerUpManager.instance?.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
    }

    public void AnimateHoverBoardFill()
    {
        StopRoutine(nameof(HoverBoardFillUpdate));
        StartRoutine(HoverBoardFillUpdate());
    }

    private IEnumerator HoverBoardFillUpdate()
    {
        if (!RidingHoverBoard)
        {
            yield return null;
            yield break;
        }
        // A ride that begins after the last one ran out (the hero's board taken away marks it so) is a new ride.
        if (depletionTimer >= 1f) ResetTimers();
        var specials = SpecialPowerUpManager.instance;
        float ride = Positive(specials?.SelectedRow(SpecialPowerUpTypes.HoverBoard, out _)?.CurrentDuration, DefaultRideSeconds);
        float refill = Positive(specials?.specialPowerUpData.data.hoverBoardRefillDuration, DefaultRefillSeconds);
        InteractPowerUpButton(hoverBoardButton, false);

        var hero = PlayerController.instance;
        while (depletionTimer <= 1f && hero is { IsHoverboardActive: true })
        {
            if (!Paused && hero._HoverBoard is { ActiveInHierarchy: true })
            {
                depletionTimer += Time.DeltaTime / ride;
                SetFill(depletionTimer);
            }
            yield return null;
        }

        SetFill(0f);
        // The ride ends only the ride: a head start begun the moment the board went keeps running.
        if (PowerUpManager.instance is { activeSpecialPowerUp: SpecialPowerUpTypes.HoverBoard } powerUps) powerUps.DeactivateSpecialPowerUp();
        hero?.ActivateHoverBoard(false);
        if ((DataManager.instance?.GetHoverBoardCount() ?? 0) <= 0)
        {
            hoverBoardButton?.SetActive(false);
            yield return null;
            yield break;
        }

        while (refillTimer <= 1f)
        {
            if (!Paused)
            {
                refillTimer += Time.DeltaTime / refill;
                SetFill(1f - refillTimer);
            }
            yield return null;
        }
        ResetTimers();
        InteractPowerUpButton(hoverBoardButton, true);
        yield return null;
    }

    public void ForceDisableHoverBoard()
    {
        StopRoutine(nameof(HoverBoardFillUpdate));
        InteractPowerUpButton(hoverBoardButton, true);
        SetFill(0f);
        hoverBoardButton?.SetActive(false);
    }

    private static float Positive(float? seconds, float fallback) => seconds is > 0f ? seconds.Value : fallback;

    public void ResetTimers() => depletionTimer = refillTimer = 0f;

    /// <summary>Makes a button touchable or not through its touch collider, when it has one.</summary>
    public static void InteractPowerUpButton(SceneObject? obj, bool active)
    {
        if (obj?.GetComponent<Collider>() is { } collider) collider.Enabled = active;
        if (obj?.GetComponent<Widget>() is { } widget) widget.AcceptsInput = active;
    }

    private (GUIClickEventReceiver? Button, Label? Count, int Stock)[] Stocks()
    {
        var data = DataManager.instance;
        return
        [
            (shieldbtn, shieldcount, data?.GetShieldCount() ?? 0),
            (magnetbtn, magnetcount, data?.GetMagnetCount() ?? 0),
            (speedboostbtn, speedboostcount, data?.GetSpeedBoostCount() ?? 0),
            (doublecoinbtn, doublecoincount, data?.GetCoinDoublerCount() ?? 0),
        ];
    }

    private static bool RidingHoverBoard => PowerUpManager.instance?.activeSpecialPowerUp == SpecialPowerUpTypes.HoverBoard;

    private static bool Paused => GameManager.instance?._gamePaused ?? false;

    private void SetFill(float value)
    {
        if (HoverBoard_FillTex is not null) HoverBoard_FillTex.FillAmount = value;
    }
}
