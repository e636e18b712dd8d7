/*
 * Plays the shipped game through a fresh launch per test and checks what pickups give the hero:
 * timed power-ups, letter tiles and coins. The power-up and letter tests move the street on and
 * step the host together until a wanted pickup stands a short way ahead, swipe the hero into its
 * lane, then step until the game's state shows the result. The coin test does not steer; it
 * follows the coins flying to the counter and compares arrivals with the level's total. Each test
 * starts the run first, then reads the game's static instances, and turns on god mode so that the
 * run lasts.
 */
using Varokan.Content.Streets;
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Input;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>What the hero of the shipped game gets for running into the pickups the street lays for him.</summary>
[Collection(BootCollection.Name)]
public sealed class StreetPickupTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each InlineData row plays its own launch,
    /// which Dispose ends.
    /// </summary>
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    private static readonly PowerUpTypes[] Timed = [PowerUpTypes.CoinMagnet, PowerUpTypes.DoubleCoin, PowerUpTypes.Invincibility, PowerUpTypes.SpeedIncrease];

    /// <summary>
    /// Meant for the types in Timed only: the last arm answers for SpeedIncrease and would also
    /// catch a type added there without an arm of its own.
    /// </summary>
    private static int Stock(PowerUpTypes type)
    {
        var data = Varokan.Game.Data.DataManager.instance!;
        return type switch
        {
            PowerUpTypes.CoinMagnet => data.GetMagnetCount(),
            PowerUpTypes.DoubleCoin => data.GetCoinDoublerCount(),
            PowerUpTypes.Invincibility => data.GetShieldCount(),
            _ => data.GetSpeedBoostCount(),
        };
    }

    // Before the junction the cross street's pieces lie across his way, off to the sides: only his own street counts.
    private static bool OnHisStreet(PowerUpObject p, PlayerController hero) => MathF.Abs(p.Transform.Position.X - hero.Transform.Position.X) < StreetSizes.RoadWidth;

    // Nothing to run into on the way to it in its lane, so that no obstacle takes a board first (god mode does not spare a board).
    private static bool ClearWayTo(PowerUpObject p, PlayerController hero)
    {
        foreach (var o in InfiniteObjectGenerator.instance!.SceneObject.GetComponentsInChildren<ObstacleObject>())
        {
            var at = o.Transform.Position;
            // The stretch runs from 2 units behind the hero to 2 past the pickup. An obstacle
            // centred a full lane spacing to the side does not count as in the way.
            if (at.Z > hero.Transform.Position.Z - 2 && at.Z < p.Transform.Position.Z + 2 && MathF.Abs(at.X - p.Transform.Position.X) < StreetSizes.LaneSpacing) return false;
        }
        return true;
    }

    // On a hoverboard the booster goes to the player's stock instead of starting.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_power_up_run_into_starts_at_once_or_on_a_hoverboard_goes_to_the_stock_and_leaves_the_street(bool onHoverboard)
    {
        Assert.True(launch.StartRun(), "The run did not go ahead");
        var game = GameManager.instance!;
        game.godMode = true;
        var generator = InfiniteObjectGenerator.instance!;
        var hero = PlayerController.instance!;

        PowerUpObject? found = null;
        // The street moves 2 units a frame on top of the hero's own running, so the search covers
        // at least 40,000 units before it gives up.
        for (int i = 0; i < 20_000 && found is null; i++)
        {
            generator.moveObjects(2f);
            launch.Host.Step();
            // At least 25 units ahead leaves room for the swipes below, which take eight frames
            // each.
            found = generator.SceneObject.GetComponentsInChildren<PowerUpObject>()
                .FirstOrDefault(p => Timed.Contains(p.powerUpType) && p.Transform.Position.Z - hero.Transform.Position.Z is > 25 and < 40 && OnHisStreet(p, hero) && ClearWayTo(p, hero));
        }
        Assert.True(found is not null, "No timed power-up came up on the street");
        var type = found!.powerUpType;
        // Signed count of lanes to cross, negative to the left. Rounding comes before the cast
        // because a cast alone cuts towards zero: an offset of -1.98 lanes gives -2, two left
        // swipes, not -1.
        int lanes = (int)MathF.Round((found.Transform.Position.X - hero.Transform.Position.X) / generator.slotDistance);
        for (int i = 0; i < Math.Abs(lanes); i++)
        {
            Input.Queue.Swipe(lanes > 0 ? SwipeDirection.Right : SwipeDirection.Left);
            launch.Host.Step(8);
        }

        var manager = PowerUpManager.instance!;
        if (onHoverboard) manager.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
        // Read just before the pickup is reached, so the checks below compare the change and hold
        // for any starting stock.
        int stock = Stock(type);
        if (onHoverboard)
        {
            // No power-up is expected to start on the board, so the wait is for the pickup to
            // leave the street, for at most 240 frames.
            Assert.True(launch.Host.RunUntil(() => !found.SceneObject.ActiveInHierarchy, 60 * 4), $"The {type} was never taken");
            Assert.Equal(SpecialPowerUpTypes.HoverBoard, manager.activeSpecialPowerUp);
            Assert.NotEqual(type, manager.activePowerUp);
            Assert.Equal(stock + 1, Stock(type));
            return;
        }
        // The message is built after RunUntil returns, so it reports the positions at the end of
        // the wait.
        Assert.True(launch.Host.RunUntil(() => manager.activePowerUp == type, 60 * 4),
            $"Running into the {type} started {manager.activePowerUp}; it stands at {found.Transform.Position}, the hero at {hero.Transform.Position}");
        Assert.Equal(stock, Stock(type));
        Assert.False(found.SceneObject.ActiveInHierarchy, "The power-up stayed on the street after it was taken");
    }

    [Fact]
    public void Each_letter_tile_shows_the_next_letter_the_word_still_needs_and_running_into_it_adds_that_letter()
    {
        Assert.True(launch.StartRun(), "The run did not go ahead");
        GameManager.instance!.godMode = true;
        var generator = InfiniteObjectGenerator.instance!;
        var hero = PlayerController.instance!;
        var data = Varokan.Game.Data.DataManager.instance!;
        string word = data.GetActiveDailyChallengeWord_En();
        // Two rounds are played, and the second reads the word's letter at index 1.
        Assert.True(word.Length >= 2, $"The shipped game's word of the day is \"{word}\"");

        // Two tiles in a row (the same pooled copy, laid again): the second shows the letter after the first.
        for (int round = 0; round < 2; round++)
        {
            ObstacleObject? tile = null;
            for (int i = 0; i < 20_000 && tile is null; i++)
            {
                generator.moveObjects(2f);
                launch.Host.Step();
                tile = generator.SceneObject.GetComponentsInChildren<ObstacleObject>()
                    .FirstOrDefault(o => o.IsLetter && o.Transform.Position.Z - hero.Transform.Position.Z is > 25 and < 40);
            }
            Assert.True(tile is not null, $"No letter came up on the street for round {round}");
            string picked = data.GetActiveDailyChallengePickedUpWord();
            // No letter may be picked up before round 0, and exactly one before round 1; a letter
            // taken by chance during the search fails here.
            Assert.Equal(round, picked.Length);
            char shown = Varokan.Game.Progression.DailyWordPickup.LetterOf(tile!.SceneObject.GetComponentInChildren<Varokan.Engine.Graphics.MeshRenderer>()?.Mesh);
            // The count of letters picked up is the index of the next one: with one letter of
            // "CAT" taken, index 1 expects A. Case is ignored.
            Assert.Equal(char.ToUpperInvariant(word[picked.Length]), char.ToUpperInvariant(shown));

            int lanes = (int)MathF.Round((tile.Transform.Position.X - hero.Transform.Position.X) / generator.slotDistance);
            for (int i = 0; i < Math.Abs(lanes); i++)
            {
                Input.Queue.Swipe(lanes > 0 ? SwipeDirection.Right : SwipeDirection.Left);
                launch.Host.Step(8);
            }
            Assert.True(launch.Host.RunUntil(() => data.GetActiveDailyChallengePickedUpWord().Length > picked.Length, 60 * 4),
                $"Running into the {shown} added no letter to {picked}; it stands at {tile.Transform.Position}, the hero at {hero.Transform.Position}");
            Assert.Equal(char.ToUpperInvariant(shown), char.ToUpperInvariant(data.GetActiveDailyChallengePickedUpWord()[^1]));
        }
    }

    // Every coin that reaches the counter in a few seconds of running adds its worth at the touch.
    [Theory]
    [InlineData(PowerUpTypes.None, 1)]
    [InlineData(PowerUpTypes.DoubleCoin, 2)]
    public void Each_coin_taken_counts_once_and_twice_over_under_the_coin_doubler(PowerUpTypes running, int worth)
    {
        Assert.True(launch.StartRun(), "The run did not go ahead");
        var game = GameManager.instance!;
        game.godMode = true;
        if (running != PowerUpTypes.None) game.activatePowerUp(running, true);
        var flight = CoinGUICollection.instance!;
        var data = Varokan.Game.Data.DataManager.instance!;
        launch.Host.Step();
        // The total and the flying coins below are read with no step between them, so a coin
        // already in flight here is counted when it arrives.
        int arrived = 0, before = data.levelCoins;
        // A HUD coin is pooled: one that arrives may set off again in the same frame, from the start.
        float FromStart(CoinGUICollection.CoinValueObject c) => System.Numerics.Vector3.Distance(c.coinTransform.Position, flight.startPoint);
        var flying = flight.activeCoins.ToDictionary(c => c, FromStart);
        for (int i = 0; i < 60 * 6; i++)
        {
            launch.Host.Step();
            foreach (var c in flight.activeCoins) Assert.Equal(worth, c.coinValue);
            // A coin has arrived if it left the active list or is nearer the start than a frame
            // ago: from 40 to 45 it still flies, from 40 to 3 it arrived and set off again.
            arrived += flying.Count(f => !flight.activeCoins.Contains(f.Key) || FromStart(f.Key) < f.Value);
            flying = flight.activeCoins.ToDictionary(c => c, FromStart);
        }
        // With no arrivals the total below would match without proving anything.
        Assert.True(arrived >= 3, $"only {arrived} coins reached the counter");
        // The doubler has to last all 360 frames, or later coins would not be worth 2.
        Assert.Equal(running, PowerUpManager.instance!.activePowerUp);
        Assert.Equal(before + arrived * worth, data.levelCoins);
    }
}
