/*
 * Serves power-up upgrades and character ownership, with levels and purchases in the save and
 * titles, prices and templates in StaticData. LoadPowerUpLevels copies the saved levels into an
 * array that the level and cost methods read, so it has to run before them. Upgrading and
 * purchasing record the result without checking or taking coins, which is left to the caller.
 * CreateSignature stands apart and uses none of this state.
 */
using System.Security.Cryptography;
using System.Text;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

// Power-up upgrade levels, the old store tables and character ownership.
public sealed partial class DataManager
{
    /// <summary>
    /// Size of the level array, so a PowerUpTypes value has to lie between 0 and 15; another one
    /// throws on lookup.
    /// </summary>
    private const int UpgradablePowerUps = 16;
    private const float PowerUpLength = 16f;

    private readonly int[] currentPowerupLevel = new int[UpgradablePowerUps];

    private void LoadPowerUpLevels()
    {
        bool allOn = GameManager.instance?.enableAllPowerUps ?? false;
        for (int i = 0; i < UpgradablePowerUps; i++)
        {
            int level = SaveKeys.PowerUpLevel(i).Get();
            // The raised level lives in memory alone. With everything enabled, a saved 0 reads as
            // 1, and the first upgrade then saves 2.
            currentPowerupLevel[i] = level == 0 && allOn ? 1 : level;
        }
    }

    public int getPowerUpLevel(PowerUpTypes type) => currentPowerupLevel[(int)type];

    public void upgradePowerUp(PowerUpTypes type)
    {
        // No upper limit is applied; getPowerUpCost returning -1 is the sign to stop.
        int level = ++currentPowerupLevel[(int)type];
        SaveKeys.PowerUpLevel((int)type).Set(level);
    }

    /// <summary>The coins of the next upgrade, or -1 when fully upgraded.</summary>
    public int getPowerUpCost(PowerUpTypes type)
    {
        var table = Tables();
        int level = getPowerUpLevel(type);
        // The current level picks the price of the next one. With 5 levels in total, level 4 still
        // has a price and level 5 gives -1.
        return level < table.totalPowerUpLevels ? table.getPowerUpCost(type, level) : -1;
    }

    /// <summary>The running time of the power-ups that have no upgrade data.</summary>
    public float getPowerUpLength(PowerUpTypes type) => PowerUpLength;

    public string getPowerUpTitle(PowerUpTypes type) => Tables().getPowerUpTitle(type);
    public string getPowerUpDescription(PowerUpTypes type) => Tables().getPowerUpDescription(type);
    public Template? getPowerUpPrefab(PowerUpTypes type) => Tables().getPowerUpTemplate(type);
    public string getCharacterTitle(int n) => Tables().getCharacterTitle(n);
    public string getCharacterDescription(int n) => Tables().getCharacterDescription(n);
    public int getCharacterCount() => Tables().characterCount;
    public Template? getCharacterPrefab(int n) => Tables().getCharacterTemplate(n);
    public Template? getChaseObjectPrefab() => Tables().getChaseObjectTemplate();

    /// <summary>
    /// The instance's own reference goes first, then the shared one. Throwing here names the cause,
    /// where a null would fail later in some lookup.
    /// </summary>
    private StaticData Tables() =>
        staticData ?? StaticData.instance ?? throw new InvalidOperationException("The scene has no StaticData tables.");

    public void purchaseCharacter(int n) => SaveKeys.CharacterPurchased(n).Set(1);

    /// <summary>-1 when owned, else 1.</summary>
    public int getCharacterCost(int n) => SaveKeys.CharacterPurchased(n).Get() == 1 ? -1 : 1;

    public void setSelectedCharacter(int n)
    {
        // Selecting a character that is not owned is ignored without an error, and the earlier
        // choice stays.
        if (getCharacterCost(n) == -1) SaveKeys.SelectedCharacter.Set(n);
    }

    public int getSelectedCharacter() => SaveKeys.SelectedCharacter.Get();

    public void SetHighLightedCharacter(int n) => highLightedCharacter = n;

    public int GetHighLightedCharacter() => highLightedCharacter;

    /// <summary>The signature of a weekly-challenge request: lower-case hex HMAC-MD5 of the text under the signing key.</summary>
    public static string CreateSignature(string stringData) =>
        Convert.ToHexStringLower(HMACMD5.HashData(Encoding.UTF8.GetBytes(SaveSecrets.Current.signingKey), Encoding.UTF8.GetBytes(stringData)));
}
