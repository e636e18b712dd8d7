/*
 * Turns one touched pickup into its effect: statistics in DataManager, a sound, and a power-up
 * started now or kept for later. PowerUpObject calls Apply on the hero's touch and passes whether
 * a special power-up was running at that moment. The four boosters share Boost, which chooses
 * between stock and activation, while the jet pack ends the running special and starts at once. No
 * touch is remembered here, so crediting a pickup only once is the caller's part.
 */
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

/// <summary>What touching each kind of pickup does; a running special power-up sends boosters to the stock.</summary>
public static class PowerUpPickup
{
    public static void Apply(PowerUpTypes type, bool specialRunning, DataManager dm, GameManager? gm, CharacterType token = CharacterType.NONE)
    {
        switch (type)
        {
            case PowerUpTypes.DoubleCoin:
                dm.SetNumOfDoubleCoinPowerUpsCollectedForMission(dm.GetNumOfDoubleCoinPowerUpsCollectedForMission() + 1);
                // The mission count above rises whichever way Boost goes. With a special running,
                // a count of 4 becomes 5 and one doubler goes to stock; otherwise it becomes 5 and
                // the doubler is activated.
                Boost(type, specialRunning, gm, () => dm.UpdateCoinDoublerCount(1));
                break;
            case PowerUpTypes.CoinMagnet:
                dm.SetNumOfMagnetPowerUpsCollected(dm.GetNumOfMagnetPowerUpsCollected() + 1);
                WorldSounds.WithMusic(SoundEffects.Collectable_Magnet);
                Boost(type, specialRunning, gm, () => dm.UpdateMagnetCount(1));
                break;
            case PowerUpTypes.Invincibility:
                dm.SetNumOfShieldPowerUpCollected(dm.GetNumOfShieldPowerUpsCollected() + 1);
                dm.SetNumOfShieldPowerUpCollectedForMission(dm.GetNumOfShieldPowerUpsCollectedForMission() + 1);
                WorldSounds.WithMusic(SoundEffects.Collectable_Shield);
                Boost(type, specialRunning, gm, () => dm.UpdateShieldCount(1));
                break;
            case PowerUpTypes.SpeedIncrease:
                dm.SetNumOfSpeedPowerUpsCollected(dm.GetNumOfSpeedPowerUpsCollected() + 1);
                Boost(type, specialRunning, gm, () => dm.UpdateSpeedBoostCount(1));
                WorldSounds.WithMusic(SoundEffects.SpeedBoost);
                break;
            case PowerUpTypes.Revive:
                dm.addToCurrency(1);
                dm.setLevelPremiumCoins(1);
                WorldSounds.WithMusic(SoundEffects.Collectable_Token);
                break;
            case PowerUpTypes.MysteryBox:
                dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + 1);
                FirebaseAnalyticsManager.SendAnalyticsEvent_SBCollected("InGame");
                WorldSounds.WithEffects(SoundEffects.SafeBox);
                break;
            case PowerUpTypes.MileStone:
                dm.numOfMilestonePowerUpCollected++;
                break;
            case PowerUpTypes.JetPack:
                // A jet pack is not stocked as the boosters are: the running special is ended
                // first, and only then is the new power-up activated below.
                if (specialRunning) PowerUpManager.instance?.DeactivateSpecialPowerUp();
                FlyCoinsManager.instance?.LayForFlight();
                dm.SetTotalJetpackCollectedForMission(dm.GetTotalJetpackCollectedForMission() + 1);
                gm?.activatePowerUp(type, true);
                break;
            case PowerUpTypes.Matki:
                WorldSounds.WithEffects(SoundEffects.Letters);
                if (gm is not null) gm.maktiCollected++;
                break;
            case PowerUpTypes.Modak:
                WorldSounds.WithEffects(SoundEffects.Letters);
                if (gm is not null) gm.modakCollected++;
                break;
            case PowerUpTypes.Cap:
                WorldSounds.WithEffects(SoundEffects.Letters);
                // NONE is the default when the caller names no character, and then only the sound
                // plays.
                if (token != CharacterType.NONE) CharacterManager.instance?.SetCharCollectedTokens(token, 1);
                break;
        }
    }

    private static void Boost(PowerUpTypes type, bool specialRunning, GameManager? gm, Action toStock)
    {
        // A booster is either stocked or started, not both; without a GameManager the second
        // branch does nothing, though the caller's statistics have already risen.
        if (specialRunning) toStock();
        else gm?.activatePowerUp(type, true);
    }
}
