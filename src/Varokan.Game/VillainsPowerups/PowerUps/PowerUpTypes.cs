namespace Varokan.Game.VillainsPowerups;

/// <summary>Every kind of power-up, pick-up and booster; also the index of per-power-up tables.</summary>
public enum PowerUpTypes
{
    DoubleCoin = 0,
    CoinMagnet = 1,
    Invincibility = 2,
    SpeedIncrease = 3,
    HeadStart = 4,
    MegaHeadStart = 5,
    Revive = 6,
    MegaCoin = 7,
    MysteryBox = 8,
    ScoreBooster = 9,
    MileStone = 10,
    JetPack = 11,
    HoverBoard = 12,
    Matki = 13,
    Modak = 14,
    Cap = 15,
    None = 16,
}
