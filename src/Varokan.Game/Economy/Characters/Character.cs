using Newtonsoft.Json;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Economy;

/// <summary>One row of the character table, with the player's progress on it.</summary>
public partial class Character
{
    public CharacterType type;
    public int ReqCharToken;
    public UnlockingMethod unlockBy;
    public int UnlockAmount;
    public int Weightage;
    public bool comingSoon;
    public PowerUpTypes LinkedPowerup;
    public int PowerupFrequency;

    [JsonIgnore] public bool m_bIsUnlocked;

    [JsonIgnore] public int CollectedTokens { get; set; }

    /// <summary>
    /// A row stays locked only while it has a token count, a price and a currency, and too few tokens;
    /// any other row is free and unlocks itself on the first question.
    /// </summary>
    [JsonIgnore]
    public bool bIsUnlocked
    {
        get
        {
            if (m_bIsUnlocked) return true;
            if (ReqCharToken != 0 && UnlockAmount != 0 && CollectedTokens < ReqCharToken && unlockBy != UnlockingMethod.NONE) return false;
            if (CharacterManager.instance is { } manager) manager.SetCharacterUnlocked(type);
            m_bIsUnlocked = true;
            return true;
        }
        set => m_bIsUnlocked = value;
    }
}
