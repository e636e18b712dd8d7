using System.Globalization;
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The street a run walks past its prebuilt first stretch: the seed's, the same again for the same seed.</summary>
[Collection(Screens.BootCollection.Name)]
public sealed class StreetSeedTests
{
    // The obstacles standing ahead a few seconds into the first run, by name, lane and distance.
    private static List<string> StreetAhead(int seed, TimeProvider? clock = null)
    {
        using var launch = new ShippedLaunch(seed, clock);
        Assert.True(launch.ReachMenuOffersSeen(), "The menu never showed");
        var game = GameManager.instance!;
        game.PlayGame();
        Assert.True(launch.Host.RunUntil(() => game.gameActive, 60 * 30), "The run never started");
        launch.Host.Run(2);
        return launch.Host.World.ActiveScene!.RootObjects
            .SelectMany(root => root.GetComponentsInChildren<ObstacleObject>())
            .Select(o => o.Transform.Position)
            .OrderBy(p => p.Z)
            .Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.X:0} {p.Z:0}"))
            .ToList();
    }

    [Fact]
    public void Another_seed_lays_another_street_and_the_same_seed_the_same_one()
    {
        var first = StreetAhead(1);
        Assert.True(first.Count > 5, $"only {first.Count} obstacles ahead");

        Assert.Equal(first, StreetAhead(1));
        Assert.NotEqual(first, StreetAhead(2));
    }

    // The street is laid by the distance run, never by the calendar: a device date set a year on or back lays the same one.
    [Theory]
    [InlineData(365)]
    [InlineData(-365)]
    public void A_device_date_moved_on_or_back_lays_the_same_street(int days)
    {
        var moved = new DeviceDate(DateTimeOffset.UtcNow.AddDays(days));
        Assert.Equal(StreetAhead(1), StreetAhead(1, moved));
    }
}
