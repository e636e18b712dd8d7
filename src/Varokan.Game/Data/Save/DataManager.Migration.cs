using Varokan.Engine.Storage;

namespace Varokan.Game.Data;

// Moves the protected values of older versions into their plain keys, once per profile.
public sealed partial class DataManager
{
    // Read and written back in this order; the defaults are those of a new player.
    private static readonly (string Key, int Default)[] MigratedValues =
    {
        ("Coins", 0), ("numOfSpeedPowerUpsCollected", 0), ("numOfDoublePowerUpsCollected", 0),
        ("numOfShieldPowerUpsCollected", 0), ("HighScore", 0), ("megaHeadStartCount", 0), ("headStartCount", 0),
        ("reviveCount", 5), ("scoreBoosterCount", 0), ("ShielCount", 0), ("SpeedBoost", 0), ("Magnet", 0),
        ("CoinDoubler", 0), ("missions_completed", 0), ("_OnPauseScore_", 0), ("_OnPauseCoins_", 0),
    };

    private static readonly string[] MigratedUpgradeIds = { "1", "2", "3", "4", "5" };
    private const int MigratedCharacters = 5;

    /// <summary>
    /// Converts an old save on the first start of this version. Every listed key is written, with
    /// its default where no old value exists; the old hashed keys are left in place.
    /// </summary>
    public void SecurePlayerprefToPlayerPref()
    {
        if (Prefs.HasKey(SaveKeys.FirstTimeLaunch)) return;
        string password = encryptionKey;
        var values = new int[MigratedValues.Length];
        for (int i = 0; i < MigratedValues.Length; i++)
            values[i] = SecurePlayerPrefs.GetIntForPlayerPref(MigratedValues[i].Key, MigratedValues[i].Default, password);
        foreach (string id in MigratedUpgradeIds) MigrateInPlace("upgrade_" + id, password);
        for (int n = 0; n < MigratedCharacters; n++) MigrateInPlace(SaveKeys.CharacterPurchased(n).Key, password);
        for (int i = 0; i < MigratedValues.Length; i++) SecurePlayerPrefs.SetInt(MigratedValues[i].Key, values[i], password);
        Prefs.SetInt(SaveKeys.FirstTimeLaunch, 1);
    }

    private static void MigrateInPlace(string key, string password) =>
        SecurePlayerPrefs.SetInt(key, SecurePlayerPrefs.GetIntForPlayerPref(key, 0, password), password);
}
