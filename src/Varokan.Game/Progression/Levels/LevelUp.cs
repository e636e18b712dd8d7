namespace Varokan.Game.Progression;

/// <summary>One row of the level table: the stars needed to leave the level and the coins its level-up pays.</summary>
public class LevelUp
{
    public int numberOfStarsRequired;
    public int bonusCoins;

    public void SetNumberOfStars(int stars) => numberOfStarsRequired = stars;
    public void SetBonusCoins(int coins) => bonusCoins = coins;
    public int GetNumberOfStars() => numberOfStarsRequired;
    public int GetBonusCoins() => bonusCoins;
}
