using Varokan.Engine.Scenes;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Data;

/// <summary>
/// Scene tables of the power-ups and characters: titles, texts, durations, upgrade costs and
/// templates. Durations hold one block of levels + 1 entries per power-up, costs one block of
/// levels entries (a cost buys the step to the next level).
/// </summary>
public sealed class StaticData : Behaviour
{
    public static StaticData? instance;

    public int totalPowerUpLevels;
    public string[] powerUpTitle = Array.Empty<string>();
    public string[] powerUpDescription = Array.Empty<string>();
    public Template?[] powerUpTemplate = Array.Empty<Template?>();
    public float[] powerUpLength = Array.Empty<float>();
    public int[] powerUpCost = Array.Empty<int>();

    public int characterCount;
    public string[] characterTitle = Array.Empty<string>();
    public string[] characterDescription = Array.Empty<string>();
    public int[] characterCost = Array.Empty<int>();
    public Template?[] characterTemplate = Array.Empty<Template?>();
    public Template? chaseObjectTemplate;

    protected override void OnWake() => instance = this;

    public string getPowerUpTitle(PowerUpTypes type) => powerUpTitle[(int)type];

    public string getPowerUpDescription(PowerUpTypes type) => powerUpDescription[(int)type];

    public Template? getPowerUpTemplate(PowerUpTypes type) => powerUpTemplate[(int)type];

    public float getPowerUpLength(PowerUpTypes type, int level) => powerUpLength[(int)type * (totalPowerUpLevels + 1) + level];

    public int getPowerUpCost(PowerUpTypes type, int level) => powerUpCost[(int)type * totalPowerUpLevels + level];

    public int getTotalPowerUpLevels() => totalPowerUpLevels;

    public string getCharacterTitle(int n) => characterTitle[n];

    public string getCharacterDescription(int n) => characterDescription[n];

    public Template? getCharacterTemplate(int n) => characterTemplate[n];

    /// <summary>The costume price of row n of the store catalogue.</summary>
    public int getCharacterCost(int n) => StoreData.instance!.customizationData[n].price;

    public Template? getChaseObjectTemplate() => chaseObjectTemplate;
}
