using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.World;

/// <summary>What touching each kind of pickup does; a running special power-up sends boosters to the stock.</summary>
public static class PowerUpPickup
{
    public static void Apply(PowerUpTypes type, bool specialRunning, DataManager dm, GameManager? gm)
    {
        switch (type)
        {
            case PowerUpTypes.DoubleCoin:
                dm.SetNumOfDoubleCoinPowerUpsCollectedForMission(dm.GetNumOfDoubleCoinPowerUpsCollectedForMission() + 1);
                Boost(type, specialRunning, gm, () => dm.UpdateCoinDoublerCount(1));
                break;
            case PowerUpTypes.CoinMagnet:
                dm.SetNumOfMagnetPowerUpsCollected(dm.GetNumOfMagnetPowerUpsCollected() + 1);
                // TODO: sound Collectable_Magnet (audio owner).
                Boost(type, specialRunning, gm, () => dm.UpdateMagnetCount(1));
                break;
            case PowerUpTypes.Invincibility:
                dm.SetNumOfShieldPowerUpCollected(dm.GetNumOfShieldPowerUpsCollected() + 1);
                dm.SetNumOfShieldPowerUpCollectedForMission(dm.GetNumOfShieldPowerUpsCollectedForMission() + 1);
                // TODO: sound Collectable_Shield.
                Boost(type, specialRunning, gm, () => dm.UpdateShieldCount(1));
                break;
            case PowerUpTypes.SpeedIncrease:
                dm.SetNumOfSpeedPowerUpsCollected(dm.GetNumOfSpeedPowerUpsCollected() + 1);
                // TODO: sound SpeedBoost.
                Boost(type, specialRunning, gm, () => dm.UpdateSpeedBoostCount(1));
                break;
            case PowerUpTypes.Revive:
                dm.addToCurrency(1);
                dm.setLevelPremiumCoins(1);
                break;
            case PowerUpTypes.MysteryBox:
                dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() + 1);
                // TODO: analytics SBCollected("InGame") and sound SafeBox.
                break;
            case PowerUpTypes.MileStone:
                dm.numOfMilestonePowerUpCollected++;
                break;
            case PowerUpTypes.JetPack:
                if (specialRunning) PowerUpManager.instance?.DeactivateSpecialPowerUp();
                FlyCoinsManager.instance?.LayForFlight();
                dm.SetTotalJetpackCollectedForMission(dm.GetTotalJetpackCollectedForMission() + 1);
                gm?.activatePowerUp(type, true);
                break;
            case PowerUpTypes.Matki:
                if (gm is not null) gm.maktiCollected++;
                break;
            case PowerUpTypes.Modak:
                if (gm is not null) gm.modakCollected++;
                break;
            case PowerUpTypes.Cap:
                // TODO: one token of the piece's character (character manager).
                break;
        }
    }

    private static void Boost(PowerUpTypes type, bool specialRunning, GameManager? gm, Action toStock)
    {
        if (specialRunning) toStock();
        else gm?.activatePowerUp(type, true);
    }
}
