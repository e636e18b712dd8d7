/*
 * Plain public fields for what a character costs, how heavily it weighs in the token draw and
 * which power-up it brings.
 */
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Economy;

/// <summary>One row of the character table.</summary>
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
}
