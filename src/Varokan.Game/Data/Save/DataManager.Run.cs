using Varokan.Game.Progression;

namespace Varokan.Game.Data;

// The values of the current run and their banking at game over.
public sealed partial class DataManager
{
    public float scoreMult = 1f;
    public float score;
    public float Rundistance;
    public int levelCoins;
    public int levelCurrency;
    public int levelPremiumCoins;
    private int collisions;
    public float timeSurvived;
    private int megaNaansinthisRun;
    public bool isHighScore;
    public int numOfMilestonePowerUpCollected;
    public int JumpCount_OneRun;
    public float totalMovedDistanceForMission;
    public int highLightedCharacter;

    /// <summary>
    /// The record as it stood when the run began: the run's rival display raises the high score
    /// live, and a beaten record must still count when the run is banked.
    /// </summary>
    private int recordAtRunStart = int.MaxValue;

    public void reset()
    {
        ClearRunTotals();
        recordAtRunStart = getHighScore();
        scoreMult = 1f;
        numOfMilestonePowerUpCollected = 0;
        megaNaansinthisRun = 0;
        isHighScore = false;
        guiManager?.setInGameScore(0);
        guiManager?.setInGameCoinCount(levelCoins);
        guiManager?.setInGameCurrencyCount(levelCurrency);
        timeSurvived = 0;
        totalMovedDistanceForMission = 0;
        SetCumulativeDistanceMovedForMission(0);
        SetCumulativeDistanceMovedForMission_NoCoins(0);
        JumpCount_OneRun = 0;
    }

    private void ClearRunTotals()
    {
        score = 0;
        Rundistance = 0;
        levelCoins = 0;
        levelCurrency = 0;
        collisions = 0;
    }

    /// <summary>Scores a stretch run: each unit is worth the multiplier times the player's level + 1.</summary>
    public void addToScore(float amount)
    {
        score += scoreMult * amount * (GetProgressionLevel() + 1);
        Rundistance += scoreMult * amount;
        guiManager?.setInGameScore(Round(score));
    }

    public int getScore(bool withMultiplier) =>
        Round(score * (withMultiplier ? (missionManager ?? MissionManager.instance)?.scoreMultiplier ?? 1f : 1f));

    public int GetRunDistance() => Round(Rundistance);

    public void obstacleCollision() => collisions++;

    public int getCollisionCount() => collisions;

    public void addToCoins(int amount)
    {
        levelCoins += amount;
        guiManager?.setInGameCoinCount(levelCoins);
    }

    public int getLevelCoins() => levelCoins;

    /// <summary>Tokens picked up on the track go into the balance at once.</summary>
    public void addToCurrency(int amount)
    {
        levelCurrency += amount;
        guiManager?.setInGameCurrencyCount(levelCurrency);
        UpdateReviveCount(amount);
    }

    public void setLevelPremiumCoins(int amount) => levelPremiumCoins += amount;

    public int getLevelPremiumCoins() => levelPremiumCoins;

    public float GetPlayerTimeSurvived() => timeSurvived;

    public void ResetTimePlayerSurvived() => timeSurvived = 0;

    public void IncrementMegaNaansInThisRun() => megaNaansinthisRun++;

    public int GetMegaNaansInThisRun() => megaNaansinthisRun;

    public void SetTotalDistanceMovedForMission(float distance) => totalMovedDistanceForMission = distance;

    public float GetTotalDistMovedForMission() => totalMovedDistanceForMission;

    /// <summary>
    /// Banks the run once it has ended: high scores, coins and lifetime records. The run's tokens
    /// were credited as they were picked up. The profile is put on disk at once, so a run that
    /// has been banked survives the game being killed.
    /// </summary>
    public void gameOver()
    {
        int s = Round(score);
        int record = Math.Min(getHighScore(), recordAtRunStart);
        if (s > record)
        {
            if (record != 0) SaveKeys.BeatYourOwnScoreCount.Add(1);
            if (s > getHighScore()) setHighScore(s);
            isHighScore = true;
        }
        recordAtRunStart = int.MaxValue;
        if (s > GetUnsubmittedHighScore()) SetUnsubmittedHighScore(s);
        adjustTotalCoins(levelCoins, "RunComplete");
        adjustMissionCoins(levelCoins);
        UpdateTotalTimePlayerSurvived();
        UpdateMaxMegaNaansInOneRunCount();
        SaveAndFlush();
    }

    /// <summary>Halves go to the even neighbour.</summary>
    internal static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
