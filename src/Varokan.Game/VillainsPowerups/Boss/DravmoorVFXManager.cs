namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// The effect manager that the boss's own animation events drive: it has no revive flash of its
/// own, and its reset stops the effects but leaves their objects as they are.
/// </summary>
public sealed class DravmoorVFXManager : EnemyVFXManager
{
    protected override bool ResetHidesEffects => false;

    public override void ShowReviveEffect() { }
}
