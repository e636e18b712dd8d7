using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// What a coin is worth when touched, and where its value goes once it reaches the counter.
public partial class GameManager
{
    private const float MagnetCoinSoundDelay = 0.5f;
    private const int MegaCoinValue = 100;

    public FestivalsConfigData festivalsConfig = new();

    /// <summary>The multiplier for a coin just touched; starts the coin sound.</summary>
    public int coinCollected()
    {
        if (dataManager?.getSFXState() == true) StartRoutine(CoinSound());
        if (PowerUpManager.Running(PowerUpTypes.Matki)) return festivalsConfig.data.matkiData.matkiModeCoinMultiplier;
        return PowerUpManager.Running(PowerUpTypes.DoubleCoin) ? 2 : 1;
    }

    private IEnumerator CoinSound()
    {
        // Under the magnet the coin flies in first.
        if (PowerUpManager.Running(PowerUpTypes.CoinMagnet)) yield return Wait.Seconds(MagnetCoinSoundDelay);
        audioManager?.playSoundEffect(SoundEffects.NanCollected);
    }

    /// <summary>Credits a coin that has reached the counter: the run, its lane, its power-up and the missions.</summary>
    public void coinCollected(int coinValue)
    {
        if (dataManager is not { } data) return;
        switch (playerController?.currentSlotPosition ?? SlotPosition.Center)
        {
            case SlotPosition.Right: data.SetRightCoins(data.GetRightCoins() + coinValue); break;
            case SlotPosition.Left: data.SetLeftCoins(data.GetLeftCoins() + coinValue); break;
            default: data.SetCentreCoins(data.GetCentreCoins() + coinValue); break;
        }
        if (PowerUpManager.Running(PowerUpTypes.CoinMagnet)) data.SetMagnetCoins(data.GetMagnetCoins() + coinValue);
        else if (PowerUpManager.Running(PowerUpTypes.JetPack)) data.SetWingsCoins(data.GetWingsCoins() + coinValue);
        data.addToCoins(coinValue);
        data.UpdateCollectedCoinsForMission(coinValue);
    }

    public int megaCoinCollected()
    {
        dataManager?.IncrementTotalMegaNaansCollected();
        PlaySfx(SoundEffects.DoubleNan);
        return MegaCoinValue;
    }
}
