using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Run;

// The steps of the finishing strike that ends a boss fight, fired by events of the hero's strike animation.
public partial class PlayerController
{
    public void SlowDownWorld() => slowDownWorld = true;

    /// <summary>The hero dashes in while the beaten boss drifts down to meet the blow.</summary>
    public void StartAttack()
    {
        finisherAttackMode = true;
        slowDownWorld = false;
        GameManager.instance?.enemy?.PrepareForHit();
    }

    public void ShowTrail()
    {
        if (DataManager.instance?.getSFXState() == true) AudioManager.instance?.playSoundEffect(SoundEffects.VarokanDeflectSfx);
        if (slashEffect is null) return;
        slashEffect.SetActive(true);
        slashEffect.GetComponent<Varokan.Engine.Animation.Animator>()?.SetTrigger("Slash");
    }

    /// <summary>The blow: the boss flies off and the hero has his swipes back.</summary>
    public void ExecuteAttack()
    {
        finisherAttackMode = false;
        slowDownWorld = false;
        GameManager.instance?.enemy?.FlyAway();
    }

    public void AttackEnd()
    {
        TopLeftPanel.instance?.DispenseBossFightReward();
        slowDownWorld = false;
    }

    public void ResetSlow() => slowDownWorld = false;

    public void PlayFinalAttackSFX()
    {
        if (DataManager.instance?.getSFXState() == true) AudioManager.instance?.playSoundEffect(SoundEffects.FinalAttackSFX);
    }
}
