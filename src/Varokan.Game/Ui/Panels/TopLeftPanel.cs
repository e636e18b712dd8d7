/*
 * Keeps the top-left corner of the run's HUD in step with the game. Enabling puts the widgets in a
 * known state, binds the button clicks, requests the top banner and may offer the tutorial skip
 * for a few seconds. From then on each frame advances the power-up ring and refreshes the
 * multiplier text, while the finisher bar moves only through routines that UpdateFinisherFill
 * starts. Other classes reach the panel through the static instance, and game state comes from the
 * GameManager and DataManager singletons, either of which may be absent.
 */
using System.Globalization;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui;

/// <summary>
/// The top-left panel of a run: pause and lap buttons, the ring timer of the running power-up, the score
/// multiplier, the finishing-strike bar of boss fights, the boss reward and the skip-tutorial button.
/// </summary>
public partial class TopLeftPanel : Behaviour
{
    public const string BannerPlacement = "Banner_Ingame";
    public const int DefaultSkipFtue = 1;
    public const int DefaultSkipButtonSeconds = 3;
    public const float MultiplierCap = 30f, DoubledMultiplierCap = 60f;

    public static TopLeftPanel? instance;
    /// <summary>
    /// Static, so the value outlives any one panel; the skip button is offered only while it is
    /// true.
    /// </summary>
    public static bool skipFTUEOnce = true;

    public GUIClickEventReceiver? Pause, Lap;
    public SceneObject? skipFtueObject, skipFtueParticle;
    public SceneObject? powerup_icon, powerup_bg, Timer_object, Timer_bar, matkiPowerUpIcon;
    public float ActivePowerup_duration, currentTime;
    public bool ispowerupActive;
    public Label? Multiplier;
    public Tween? MultiplierTween;
    public SceneObject[] bossfightExclusionList = [];
    public bool enableBossfightExclusions = true;
    public ProgressBar? finisherFillBar;
    public float finisherFillTarget;
    public bool isFinisherAttackActive;
    public Label? rewardLabel;
    public Animator? rewardAnimation;

    /// <summary>
    /// NaN equals nothing, not even itself, so the first comparison in UpdateMultiplier fails and
    /// the label gets written.
    /// </summary>
    private float _shownMultiplier = float.NaN;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        // Another panel may have taken over the reference since, and clearing it then would cut
        // that one off.
        if (instance == this) instance = null;
    }

    protected override void OnEnabled()
    {
        UpdateFinisherFill();
        skipFtueParticle?.SetActive(false);
        EnableBossfightExclusions(true);
        instance = this;
        PanelControls.SetClick(Pause, ClickType.Pause);
        PanelControls.SetClick(Lap, ClickType.LapNotification);
        if (MultiplierTween is not null) MultiplierTween.Enabled = false;
        Timer_object?.SetActive(false);
        matkiPowerUpIcon?.SetActive(false);
        InitializeFestivalCollection();
        // Must follow the earlier call with true: the list is shown by default and hidden again
        // only if the panel comes up during a boss fight.
        if (GameManager.instance is { isBossFightActive: true }) EnableBossfightExclusions(false);
        ShowInGameTopADBanner();
        OfferSkipTutorial();
    }

    protected override void OnFrame()
    {
        UpdatePowerUpRing();
        UpdateMultiplier();
    }

    public void ShowInGameTopADBanner()
    {
        GameManager.BannerAdPlacement = BannerPlacement;
        QVAdmobManager.Instance?.ShowAdMobBanner(BannerPlacement, QVAdmobManager.BannerPosition.Top);
    }

    /// <summary>Shows or hides what a boss fight must not cover.</summary>
    public void EnableBossfightExclusions(bool enable)
    {
        foreach (var obj in bossfightExclusionList) obj?.SetActive(enable);
        enableBossfightExclusions = enable;
    }

    private void UpdateMultiplier()
    {
        if (Multiplier is null || DataManager.instance is not { } data) return;
        float value = MultiplierValue(data.scoreMult, data.GetProgressionLevel());
        // Skips formatting and setting the label on frames where the number has not changed.
        if (value == _shownMultiplier) return;
        _shownMultiplier = value;
        Multiplier.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The score multiplier shown: the run's multiplier times the level, capped higher while doubled.</summary>
    public static float MultiplierValue(float scoreMult, int progressionLevel)
    {
        // Only a multiplier of exactly 2 gets the higher cap. At level 40, 2 gives 2 * 41 = 82,
        // cut to 60, while 1 gives 41, cut to 30.
        float cap = scoreMult == 2f ? DoubledMultiplierCap : MultiplierCap;
        return Math.Clamp(scoreMult * (progressionLevel + 1), 0f, cap);
    }

    private void OfferSkipTutorial()
    {
        // With no DataManager the comparison with true fails, so no button is offered.
        bool offer = DataManager.instance?.getTutorialState() == true
            && RemoteInt("SkipFTUE", DefaultSkipFtue) == 1
            && skipFTUEOnce;
        skipFtueObject?.SetActive(offer);
        if (offer) Invoke(CloseSkipPopUp, RemoteInt("FTUESkipButtonTime", DefaultSkipButtonSeconds));
    }

    /// <summary>A remote whole number; empty, missing or unreadable values give the default.</summary>
    public static int RemoteInt(string name, int fallback) =>
        int.TryParse(PluginsManager.GetVariableValue(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void CloseSkipPopUp() => skipFtueObject?.SetActive(false);

    public void RemoveSkipFTUE()
    {
        // Drops the pending timed hide, which could otherwise fire later and close a button
        // offered again in the meantime.
        CancelInvoke(CloseSkipPopUp);
        CloseSkipPopUp();
    }

    public void OnClick_SkipPopUp()
    {
        PopupManager._instance?.ActivatePopUp<PopUpSkipFTUE>(Popup.SkipFTUE, null);
        GameManager.instance?.pauseGame(true, false, false);
    }

    /// <summary>Shows the coins the won boss fight pays, and pays them.</summary>
    public void DispenseBossFightReward()
    {
        // Without a running game nothing is shown and nothing is paid.
        if (GameManager.instance is not { } game) return;
        rewardAnimation?.SceneObject.SetActive(true);
        rewardAnimation?.SetTrigger("show");
        if (rewardLabel is not null) rewardLabel.Text = "+" + game.bossFightReward.ToString(CultureInfo.InvariantCulture);
        game.StartBossFightReward();
    }
}
