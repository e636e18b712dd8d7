using System.Collections;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// The ring timer of the running power-up and the finishing-strike bar of a boss fight.
public partial class TopLeftPanel
{
    public const string RingSprite = "Circle2", MatkiRingSprite = "icon-bg1", MatkiIcon = "4xCoin";

    /// <summary>Starts the ring of a power-up that has just begun.</summary>
    public void Active_Powerup(string name, float duration)
    {
        SetSprite(powerup_icon, name);
        HideFestivalIcon();
        powerup_bg?.SetActive(true);
        StartRing(RingSprite, duration);
    }

    /// <summary>Starts the ring of the festival flight.</summary>
    public void ActivateMatkiPowerup()
    {
        SetSprite(powerup_icon, MatkiIcon);
        HideFestivalIcon();
        StartRing(MatkiRingSprite, matkiFlyDuration);
    }

    private void HideFestivalIcon()
    {
        matkiPowerUpIcon?.SetActive(false);
        if (matkiPowerUpIcon?.GetComponent<Sprite>() is { } sprite) sprite.Enabled = false;
    }

    private void StartRing(string sprite, float duration)
    {
        currentTime = 0f;
        Timer_object?.SetActive(true);
        if (Timer_bar?.GetComponent<Sprite>() is { } ring)
        {
            ring.SpriteName = sprite;
            ring.FillAmount = 0f;
        }
        ActivePowerup_duration = duration;
        ispowerupActive = true;
        InGameRightPanel.instance?.DisableAll();
    }

    // The ring empties over the power-up's duration; paused frames do not count.
    private void UpdatePowerUpRing()
    {
        if (!ispowerupActive)
        {
            if (Timer_object is { ActiveSelf: true }) Timer_object.SetActive(false);
            return;
        }
        if (GameManager.instance?._gamePaused == true || ActivePowerup_duration <= 0f) return;
        currentTime += Time.DeltaTime / ActivePowerup_duration;
        if (Timer_bar?.GetComponent<Sprite>() is { } ring) ring.FillAmount = Math.Clamp(1f - currentTime, 0f, 1f);
    }

    /// <summary>Moves the finishing-strike bar towards the share of boss health removed.</summary>
    public void UpdateFinisherFill()
    {
        if (isFinisherAttackActive) return;
        var game = GameManager.instance;
        if (game?.enemy is { health: > 0 } boss) finisherFillTarget = (boss.health - boss.currentHealth) / (float)boss.health;
        bool fighting = game is { isBossFightActive: true };
        finisherFillBar?.SceneObject.SetActive(fighting);
        // Each call adds a filler; together they raise the bar faster.
        if (fighting) StartRoutine(FinisherFillUpdater());
    }

    private IEnumerator FinisherFillUpdater()
    {
        var bar = finisherFillBar;
        if (bar is null) yield break;
        while (bar.Value < finisherFillTarget)
        {
            var game = GameManager.instance;
            if (game?.enemy is { health: > 0 } boss && !game._gamePaused) bar.Value += Time.DeltaTime / boss.health;
            yield return null;
        }
        bar.Value = finisherFillTarget;
        if (finisherFillTarget != 1f) yield break;
        isFinisherAttackActive = true;
        GameManager.instance?.PlayFinisherFightSequence();
        bar.SceneObject.SetActive(false);
        finisherFillTarget = 0f;
    }

    private static void SetSprite(Varokan.Engine.Scenes.SceneObject? obj, string name)
    {
        if (obj?.GetComponent<Sprite>() is { } sprite) sprite.SpriteName = name;
    }
}
