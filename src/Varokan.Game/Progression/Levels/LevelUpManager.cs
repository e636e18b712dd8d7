using Varokan.Engine.Scenes;
using Varokan.Game.Data;

namespace Varokan.Game.Progression;

/// <summary>The level table, looked up by the player's progression level.</summary>
public partial class LevelUpManager : Behaviour
{
    public const int TOTAL_LEVELS = 100;

    public static LevelUpManager? instance;

    public LevelUp[] gameLevels = new LevelUp[TOTAL_LEVELS];

    protected override void OnWake() => WakeUp();

    internal void WakeUp()
    {
        instance = this;
        gameLevels = new LevelUp[TOTAL_LEVELS];
        MissionXMLReader.ReadLevelUpXML();
    }

    public int GetBonusCoinsForCurrentLevel() => CurrentRow()?.bonusCoins ?? 0;

    public int GetNumberOfStarsRequiredforCurrenLevel() => CurrentRow()?.numberOfStarsRequired ?? 0;

    // Past the last row (or before the table is read) a level asks for nothing and pays nothing.
    private LevelUp? CurrentRow()
    {
        int level = DataManager.instance?.GetProgressionLevel() ?? 0;
        return level >= 0 && level < gameLevels.Length ? gameLevels[level] : null;
    }
}
