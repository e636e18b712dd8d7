/*
 * Holds the power-up and character texts and numbers as compact rows, and Fill spreads them into
 * the parallel arrays of a StaticData. A row's position is its index in those arrays, so moving a
 * row changes which type it describes. Durations and upgrade costs are flattened to one dimension,
 * type first and level second, with different strides because a type has one more duration than it
 * has costs.
 */
using Varokan.Game.Data;

namespace Varokan.Content.Data;

/// <summary>The power-up and character tables of the main scene's <see cref="StaticData"/>.</summary>
public static class PowerUpTables
{
    /// <summary>
    /// Number of upgrades, not of states: level 0 is the state before any upgrade, so levels run
    /// from 0 to 5.
    /// </summary>
    public const int Levels = 5;

    // Title, description, seconds at level 0, seconds gained per level, coins of the first upgrade.
    private static readonly (string Title, string Description, float BaseSeconds, float SecondsPerLevel, int FirstCost)[] PowerUps =
    {
        ("Coin Doubler", "Every coin counts twice.", 10f, 2f, 500),
        ("Coin Magnet", "Pulls in every coin nearby.", 10f, 2f, 500),
        ("Shield", "Shrug off one crash.", 10f, 2f, 600),
        ("Speed Rush", "Race ahead, untouchable.", 6f, 1f, 700),
        ("Head Start", "Fly the first stretch.", 4f, 0f, 0),
        ("Mega Head Start", "Fly a long first stretch.", 6f, 0f, 0),
        ("Revive", "Back on your feet.", 3f, 0f, 0),
        ("Mega Coin", "A coin worth fifty.", 0f, 0f, 0),
        ("Mystery Box", "Something nice inside.", 0f, 0f, 0),
        ("Score Booster", "Double points for a while.", 15f, 3f, 800),
        ("Milestone Gift", "A piece for your costume.", 0f, 0f, 0),
        ("Jetpack", "Take to the rooftops.", 8f, 1f, 800),
        ("Hoverboard", "Ride over one crash.", 30f, 0f, 0),
        ("Festival Pot", "Fly and grab festival coins.", 8f, 0f, 0),
        ("Festival Sweet", "Fill the festival meter.", 0f, 0f, 0),
        ("Character Token", "Collect them to unlock a friend.", 0f, 0f, 0),
        ("", "", 0f, 0f, 0),
    };

    /// <summary>
    /// Row order is the character's index in the title, description, cost and template arrays
    /// alike.
    /// </summary>
    private static readonly (string Title, string Description)[] Characters =
    {
        ("Morvani", "Quick feet, big grin."),
        ("Tasha", "Never misses a coin."),
        ("Bodo", "Tough as a temple bell."),
        ("Lira", "Faster than the monsoon wind."),
        ("Kesh", "Scores like a champion."),
    };

    /// <summary>Fills the scene component's tables. Templates are set by the scene that owns them.</summary>
    public static void Fill(StaticData table)
    {
        int types = PowerUps.Length;
        table.totalPowerUpLevels = Levels;
        table.powerUpTitle = new string[types];
        table.powerUpDescription = new string[types];
        // Only sized here, one slot a type, and null until the owner of the templates sets them.
        table.powerUpTemplate = new Varokan.Engine.Scenes.Template?[types];
        // Six durations a type, levels 0 to 5. Coin Magnet is type 1, so its level 3 is at 1 * 6 +
        // 3 = 9 and lasts 10 + 2 * 3 = 16 seconds.
        table.powerUpLength = new float[types * (Levels + 1)];
        // Five costs a type, where entry n pays for going from level n to n + 1. Coin Magnet's run
        // is 500, 1000, 2000, 4000, 8000 at indices 5 to 9; a first cost of 0 stays 0 however far
        // it is shifted.
        table.powerUpCost = new int[types * Levels];
        for (int t = 0; t < types; t++)
        {
            var p = PowerUps[t];
            table.powerUpTitle[t] = p.Title;
            table.powerUpDescription[t] = p.Description;
            for (int level = 0; level <= Levels; level++)
                table.powerUpLength[t * (Levels + 1) + level] = p.BaseSeconds + p.SecondsPerLevel * level;
            // Each step costs twice the one before it.
            for (int level = 0; level < Levels; level++)
                table.powerUpCost[t * Levels + level] = p.FirstCost << level;
        }

        table.characterCount = Characters.Length;
        table.characterTitle = new string[Characters.Length];
        table.characterDescription = new string[Characters.Length];
        table.characterCost = new int[Characters.Length];
        table.characterTemplate = new Varokan.Engine.Scenes.Template?[Characters.Length];
        for (int c = 0; c < Characters.Length; c++)
        {
            table.characterTitle[c] = Characters[c].Title;
            table.characterDescription[c] = Characters[c].Description;
        }
    }
}
