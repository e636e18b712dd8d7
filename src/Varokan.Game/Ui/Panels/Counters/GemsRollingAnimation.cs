using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>Counts up the tokens of the run on the end screen.</summary>
public sealed class GemsRollingAnimation : RollingCountAnimation
{
    protected override int Value => DataManager.instance?.levelPremiumCoins ?? 0;

    public float GemsAnimationTime { get => animationTime; set => animationTime = value; }
}
