/*
 * Pins how PlaytestOptions.Parse turns command-line words into options. A good line gives an
 * options object and a null error; a bad one gives null and a message that names the option and
 * what it needs. The tests cover a full line, the defaults of an empty one, dates with an offset,
 * and the refusals with their exact texts.
 */
namespace Varokan.Playtest.Tests;

public sealed class PlaytestOptionsTests
{
    [Fact]
    public void Reads_every_option_wherever_it_stands()
    {
        var options = PlaytestOptions.Parse(
            ["--seed", "7", "run.txt", "--data", "/tmp/p", "--date", "2026-03-01", "--device-date", "2026-03-04T08:00:00Z", "--offline", "--quality", "low", "--window", "--festival", "ganesha"], out var error)!;

        // Checked before any property is read: on a refusal options is null, and this assertion
        // fails with the reason instead of a null reference.
        Assert.Null(error);
        Assert.Equal(7, options.Seed);
        Assert.Equal("/tmp/p", options.DataFolder);
        // A date without a time or zone reads as midnight UTC, whatever the zone of the machine.
        Assert.Equal(new DateTimeOffset(2026, 3, 1, 0, 0, 0, TimeSpan.Zero), options.Date);
        Assert.Equal(new DateTimeOffset(2026, 3, 4, 8, 0, 0, TimeSpan.Zero), options.DeviceDate);
        Assert.True(options.Offline);
        Assert.Equal("low", options.Quality);
        Assert.True(options.Window);
        Assert.Equal(Varokan.Game.Data.Festival.Ganesha, options.Festival);
        // The word that belongs to no option is kept as an argument, though it stands between two
        // options.
        Assert.Equal(["run.txt"], options.Arguments);
    }

    [Fact]
    public void Defaults_give_a_headless_online_run_on_seed_one()
    {
        var options = PlaytestOptions.Parse([], out _)!;
        Assert.Equal((1, false, false, null, null), (options.Seed, options.Window, options.Offline, options.Date, options.DataFolder));
    }

    [Fact]
    public void A_date_with_an_offset_keeps_it()
    {
        var options = PlaytestOptions.Parse(["--date", "2026-03-01T23:30:00+05:30"], out _)!;
        // Both sides are compared as instants: 23:30 at +05:30 is 18:00 UTC.
        Assert.Equal(new DateTimeOffset(2026, 3, 1, 18, 0, 0, TimeSpan.Zero), options.Date!.Value.ToUniversalTime());
    }

    /// <summary>
    /// A missing value and an unreadable one get the same message. The number 3 is refused as a
    /// festival although .NET's enum parsing accepts digits, so names need a check of their own.
    /// </summary>
    [Theory]
    [InlineData("--seed", "--seed needs a whole number")]
    [InlineData("--seed x", "--seed needs a whole number")]
    [InlineData("--quality ultra", "--quality needs low or high")]
    [InlineData("--date yesterday", "--date needs an ISO date such as 2026-06-01 or 2026-06-01T10:00:00Z")]
    [InlineData("--device-date", "--device-date needs an ISO date such as 2026-06-01 or 2026-06-01T10:00:00Z")]
    [InlineData("--seeds 0", "--seeds needs a whole number above 0")]
    [InlineData("--minutes -2", "--minutes needs a number of minutes above 0")]
    [InlineData("--data", "--data needs a folder")]
    [InlineData("--fast", "unknown option --fast")]
    [InlineData("--fault slow:cdn.varokan.invalid", "--fault needs refuse:HOST, stall:HOST or garbage:HOST")]
    [InlineData("--fault refuse:", "--fault needs refuse:HOST, stall:HOST or garbage:HOST")]
    [InlineData("--festival Diwali", "--festival needs a festival's name, such as Ganesha or None")]
    [InlineData("--festival 3", "--festival needs a festival's name, such as Ganesha or None")]
    [InlineData("--festival", "--festival needs a festival's name, such as Ganesha or None")]
    public void Refuses_a_bad_option_with_the_reason(string args, string error)
    {
        Assert.Null(PlaytestOptions.Parse(args.Split(' '), out var reason));
        Assert.Equal(error, reason);
    }
}
