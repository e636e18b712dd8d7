using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>Counts up the coins of the run on the end screen.</summary>
public sealed class CoinsRollingAnimation : RollingCountAnimation
{
    protected override int Value => DataManager.instance?.levelCoins ?? 0;

    public float CoinAnimationTime { get => animationTime; set => animationTime = value; }
}
