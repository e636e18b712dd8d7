/*
 * Checks what a world takes from its options: the two random seeds and the wall clock. Worlds are
 * built directly here, without TestWorld, and the results are read through static classes, so each
 * world is quit before the next one is made.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;

namespace Varokan.Engine.Tests.Scenes;

public class WorldOptionsTests
{
    /// <summary>
    /// Overrides the UTC reading alone; timers and timestamps keep the base TimeProvider behaviour.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    /// <summary>
    /// Makes a world with the given seeds and takes eight draws from each static source in turn.
    /// The optional callback runs after each gameplay draw, so anything it disturbs shows in the
    /// next gameplay number.
    /// </summary>
    private static (int[] Game, int[] Cosmetic) Draws(int seed, int cosmeticSeed, Action? between = null)
    {
        var w = new World(new WorldOptions
        {
            DataFolder = Path.GetTempPath(),
            AssetFolder = Path.GetTempPath(),
            Preferences = PreferenceStore.InMemory(),
            Seed = seed,
            CosmeticSeed = cosmeticSeed,
        });
        var game = new int[8];
        var cosmetic = new int[8];
        for (int i = 0; i < 8; i++)
        {
            game[i] = GameRandom.Range(0, 1000);
            between?.Invoke();
            cosmetic[i] = CosmeticRandom.Range(0, 1000);
        }
        w.Quit();
        return (game, cosmetic);
    }

    [Fact]
    public void Seeds_reproduce_gameplay_draws_and_effects_do_not_disturb_them()
    {
        var first = Draws(7, 1);
        Assert.Equal(first.Game, Draws(7, 99, between: () => CosmeticRandom.Range(0, 5)).Game);
        Assert.NotEqual(first.Game, Draws(8, 1).Game);
    }

    [Theory]
    [InlineData(1, 3, 1, 2)]
    [InlineData(4, 4, 4, 4)]
    public void A_whole_number_draw_excludes_its_upper_end_and_gives_the_lower_when_both_are_equal(int min, int max, int low, int high)
    {
        var source = new RandomSource(3);
        // InRange includes both ends, so for (1, 3) only 1 and 2 pass, and for (4, 4) only 4.
        for (int i = 0; i < 200; i++) Assert.InRange(source.Range(min, max), low, high);
    }

    [Fact]
    public void The_wall_clock_comes_from_the_options()
    {
        var date = new DateTimeOffset(2026, 3, 14, 9, 30, 0, TimeSpan.Zero);
        var w = new World(new WorldOptions
        {
            DataFolder = Path.GetTempPath(),
            AssetFolder = Path.GetTempPath(),
            Preferences = PreferenceStore.InMemory(),
            Clock = new FixedClock(date),
        });
        Assert.Equal(date.UtcDateTime, Clock.UtcNow);
        w.Quit();
    }
}
