using System.Collections;
using System.Globalization;
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Ui;

// The festival collection meter of the top-left panel. It fills by one step per pot or sweet; a full set
// of pots starts the festival flight, a full set of sweets pays coins into the run.
public partial class TopLeftPanel
{
    public FestFillObject[] festFillObjects = [];
    public FestFillObject? activeFestFillObject;

    /// <summary>The meter's holder; hidden while a completed pot set flies, shown again after.</summary>
    public SceneObject? fillHolder;
    public Sprite? festFillBar;
    public Label? collectionLabel;
    public int fillMax, fillMin, maxHeight, minHeight;

    /// <summary>Shape of one step's fill over the step's time, 0 to 1.</summary>
    public KeyedCurve fillCurve = KeyedCurve.Smooth((0f, 0f), (1f, 1f));
    public float fillIncrementSize;
    public float fillDuration = 1f;
    public float targetFactor, formerTargetFactor, festTimer;
    public int heightTarget;
    public Vector3 positionTarget;

    private Routine? _festLevelUpdate;

    /// <summary>Length of the festival flight, in seconds.</summary>
    public static float matkiFlyDuration => Festivals?.data.matkiData.flyDuration ?? 0f;

    private static FestivalsConfigData? Festivals => GameManager.instance?.festivalsConfig;

    private static Festival ActiveFestival => GameManager.instance?.activeFestival ?? Festival.None;

    /// <summary>Which meter a festival fills: pots, sweets or none.</summary>
    public static FestivalMeter MeterOf(Festival festival) => festival switch
    {
        Festival.Janmasthami or Festival.Santa or Festival.RepublicDay => FestivalMeter.Matki,
        Festival.Ganesha or Festival.ValentinesDay => FestivalMeter.Modak,
        _ => FestivalMeter.None,
    };

    /// <summary>The share of the bar a count fills: 0 at each completed set.</summary>
    public static float FillFraction(int collected, int target) =>
        target < 1 ? 0f : (float)(collected % target) / target;

    /// <summary>Shows the look of the active festival and hides every other.</summary>
    public void GetActiveFillObject()
    {
        var festival = ActiveFestival;
        foreach (var look in festFillObjects)
        {
            bool active = look.festival == festival;
            look.Show(active);
            if (active) activeFestFillObject = look;
        }
    }

    public void InitializeFestivalCollection()
    {
        GetActiveFillObject();
        var festival = ActiveFestival;
        if (festival == Festival.None || activeFestFillObject is not { } look || Festivals is not { } config) return;
        fillMax = look.marginMax;
        fillMin = look.marginMin;
        maxHeight = look.heightMax;
        minHeight = look.heightMin;
        fillHolder = look.fillObjectHolder;
        festFillBar = look.fillBar;
        collectionLabel = look.collectionLabel;
        var game = GameManager.instance!;
        switch (MeterOf(festival))
        {
            case FestivalMeter.Matki:
                rewardAnimation?.SceneObject.SetActive(false);
                StartMeter(config.data.matkiData.fillDuration, config.data.matkiData.collectionTarget, game.maktiCollected);
                break;
            case FestivalMeter.Modak:
                if (rewardLabel is not null) rewardLabel.Text = RewardText(config.data.modakData.rewardAmount);
                StartMeter(config.data.modakData.fillDuration, config.data.modakData.collectionTarget, game.modakCollected);
                break;
        }
    }

    private void StartMeter(float duration, int target, int collected)
    {
        fillDuration = duration;
        fillIncrementSize = target < 1 ? 0f : 1f / target;
        if (target >= 1) OnFestival(collected, target);
    }

    public void OnFestival(int collected, int collectionTarget)
    {
        targetFactor = fillIncrementSize * (collected % collectionTarget);
        if (targetFactor != 0f) formerTargetFactor = fillIncrementSize * (collected % collectionTarget - 1);
        WriteLabel(collectionTarget);
        if (targetFactor == 1f) formerTargetFactor = 0f;
        if (festTimer == 0f || festTimer == fillDuration) ResetToTarget();
        else RestartFill();
    }

    /// <summary>Puts the bar at the current count at once (also when the festival flight ends).</summary>
    public void ResetToTarget()
    {
        if (!TryMeter(out var collected, out var target)) return;
        targetFactor = FillFraction(collected, target);
        ApplyBar(targetFactor);
    }

    /// <summary>A count changed: step the bar towards it, and start the set's reward when it is full.</summary>
    public void AnimateFillLevel()
    {
        if (!TryMeter(out var collected, out var target) || Festivals is not { } config) return;
        // A step still filling is settled first, so that a full set it announced still pays.
        SettleFill();
        float f = FillFraction(collected, target);
        if (MeterOf(ActiveFestival) == FestivalMeter.Matki)
        {
            formerTargetFactor = targetFactor;
            targetFactor = f;
            if (f == 0f && formerTargetFactor != 0f)
            {
                float speed = PlayerController.instance?.flyingSpeed ?? 0f;
                FlyCoinsManager.instance?.SetTotalCoinGroupsToSpawn(config.data.matkiData.flyDuration * speed);
                FlyCoinsManager.instance?.SpawnSkyCoins();
                targetFactor = 1f;
                GameManager.instance?.activatePowerUp(PowerUpTypes.Matki, true);
            }
            if (f == 0f) WriteLabel(target);
        }
        else
        {
            targetFactor = f;
            if (f == 0f && formerTargetFactor != 0f)
            {
                AudioManager.instance?.playSoundEffect(SoundEffects.NanMagnet);
                targetFactor = 1f;
                if (rewardLabel is not null) rewardLabel.Text = RewardText(config.data.modakData.rewardAmount);
                ShowFestivalReward();
                WriteLabel(target);
            }
        }
        RestartFill();
    }

    // Hiding the panel (the pause screen does) ends its routines: settle the step in flight.
    protected override void OnDisabled() => SettleFill();

    private void SettleFill()
    {
        if (_festLevelUpdate is null) return;
        StopRoutine(_festLevelUpdate);
        _festLevelUpdate = null;
        TryMeter(out _, out var target);
        FinishFill(target);
    }

    private void RestartFill()
    {
        festTimer = 0f;
        StopRoutine(_festLevelUpdate);
        _festLevelUpdate = null;
        // A hidden panel runs no routines: the step is settled at once, so that a full set still pays.
        if (!SceneObject.ActiveInHierarchy)
        {
            TryMeter(out _, out var target);
            FinishFill(target);
            return;
        }
        _festLevelUpdate = StartRoutine(FestLevelUpdate());
    }

    private IEnumerator FestLevelUpdate()
    {
        TryMeter(out _, out var target);
        UpdateCollectionlabel(target);
        while (festTimer <= fillDuration)
        {
            if (GameManager.instance?._gamePaused != true)
            {
                // A non-positive duration fills the step at once instead of never.
                festTimer = fillDuration > 0f ? festTimer + Time.DeltaTime / fillDuration : float.MaxValue;
                float progress = fillDuration > 0f ? Math.Min(festTimer / fillDuration, 1f) : 1f;
                ApplyBar(fillIncrementSize * fillCurve.Evaluate(progress) + formerTargetFactor);
            }
            yield return null;
        }
        _festLevelUpdate = null;
        FinishFill(target);
    }

    // The step has filled: a full set hides the meter for the flight or pays its coins, and the bar starts again.
    private void FinishFill(int target)
    {
        festTimer = 0f;
        if (targetFactor == 1f)
        {
            if (MeterOf(ActiveFestival) == FestivalMeter.Matki) fillHolder?.SetActive(false);
            else if (Festivals is { } config) DataManager.instance?.addToCoins(config.data.modakData.rewardAmount);
            targetFactor = 0f;
        }
        formerTargetFactor = targetFactor;
        ApplyBar(targetFactor);
        UpdateCollectionlabel(target);
    }

    public void UpdateCollectionlabel(int target) => WriteLabel(target);

    // The label counts whole items ("3/10"); the fraction is rounded so that float steps never show.
    private void WriteLabel(int target)
    {
        if (collectionLabel is null || target < 1) return;
        int shown = (int)MathF.Round(targetFactor * target);
        collectionLabel.Text = shown.ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture);
    }

    public const float FestivalRewardSeconds = 2f;

    // The coins a full set of sweets pays rise over the street for a moment.
    private void ShowFestivalReward()
    {
        rewardLabel?.SceneObject.SetActive(true);
        rewardAnimation?.SceneObject.SetActive(true);
        rewardAnimation?.SetTrigger("show");
        CancelInvoke(HideFestivalReward);
        Invoke(HideFestivalReward, FestivalRewardSeconds);
    }

    private void HideFestivalReward() => rewardLabel?.SceneObject.SetActive(false);

    private static string RewardText(int amount) => "+" + amount.ToString(CultureInfo.InvariantCulture);

    // The bar grows from its bottom: its height and its position follow the fraction.
    private void ApplyBar(float x)
    {
        if (festFillBar is null) return;
        heightTarget = (int)(x * (fillMax - fillMin) + fillMin);
        festFillBar.Height = heightTarget;
        positionTarget = positionTarget with { Y = (int)(x * (maxHeight - minHeight) + minHeight) };
        festFillBar.Transform.LocalPosition = new Vector3(0f, positionTarget.Y, 0f);
    }

    // The active festival's count and target; false when it has no meter or a target below 1.
    private bool TryMeter(out int collected, out int target)
    {
        collected = target = 0;
        if (GameManager.instance is not { } game) return false;
        switch (MeterOf(game.activeFestival))
        {
            case FestivalMeter.Matki:
                target = game.festivalsConfig.data.matkiData.collectionTarget;
                collected = game.maktiCollected;
                break;
            case FestivalMeter.Modak:
                target = game.festivalsConfig.data.modakData.collectionTarget;
                collected = game.modakCollected;
                break;
            default:
                return false;
        }
        return target >= 1;
    }
}
