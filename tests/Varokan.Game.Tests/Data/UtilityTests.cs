/*
 * Checks the Utility helpers for countdown text, number parsing, Unix time and experiment values,
 * and the ShuffleData bag. None of this needs a profile or a running world, so the class stands
 * apart from ProfileTest. For experiments, Tuning and Inner serve as records:
 * SetExperimentProperties finds its targets through FindExperimentField, and a caret in a name
 * leads into a nested record.
 */
using Varokan.Game.Data;

namespace Varokan.Game.Tests.Data;

public sealed class UtilityTests
{
    /// <summary>
    /// Below a minute the text has two padded units, and a negative time counts as zero. 90061
    /// seconds are 1 day, 1 hour, 1 minute and 1 second, and the day form leaves the second out;
    /// 7260 keeps its "0s".
    /// </summary>
    [Theory]
    [InlineData(-5, "00m 00s")]
    [InlineData(0, "00m 00s")]
    [InlineData(59, "00m 59s")]
    [InlineData(61, "1m 1s")]
    [InlineData(3661, "1h 1m 1s")]
    [InlineData(7260, "2h 1m 0s")]
    [InlineData(90061, "1d 1h 1m")]
    public void Countdowns_drop_the_units_that_are_empty(long seconds, string text) =>
        Assert.Equal(text, Utility.FormattedTime(seconds));

    /// <summary>
    /// The text must be a whole number from end to end, so "12a" is not read as 12. 99999999999
    /// does not fit an int and takes the fallback too.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("-3", -3)]
    [InlineData("12a", 7)]
    [InlineData("", 7)]
    [InlineData(null, 7)]
    [InlineData("99999999999", 7)]
    public void Whole_numbers_parse_or_fall_back(string? text, int expected) => Assert.Equal(expected, Utility.ParseStrToInt(text, 7));

    [Fact]
    public void Decimals_parse_the_same_in_every_locale()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal(1.5f, Utility.ParseStrToFloat("1.5", 0f));
            // The float parser accepts "NaN", so the fallback here takes a check of its own.
            Assert.Equal(0f, Utility.ParseStrToFloat("NaN", 0f));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Unix_time_rounds_down_and_ignores_the_time_zone()
    {
        // The clock reading counts as it stands, whatever its kind: 1.9 seconds give 1. Half a
        // second before 1970 gives -1, where cutting off the fraction would give 0.
        var local = new DateTime(1970, 1, 1, 0, 0, 1, 900, DateTimeKind.Local);
        Assert.Equal(1, Utility.ConvertToUnixTimestamp(local));
        Assert.Equal(-1, Utility.ConvertToUnixTimestamp(new DateTime(1969, 12, 31, 23, 59, 59, 500, DateTimeKind.Utc)));
    }

    [Fact]
    public void A_bag_hands_out_every_entry_once_then_reshuffles()
    {
        var bag = new ShuffleData();
        // Puts 0, 1 and 2 into the bag twice each, so six draws empty it. The draws are sorted
        // before comparing because their order is random.
        bag.Initialize(3, 2);
        var drawn = new List<int>();
        for (int i = 0; i < 6; i++) drawn.Add(ShuffleData.GetNextShuffledValue(bag));

        Assert.Equal(new[] { 0, 0, 1, 1, 2, 2 }, drawn.Order());
        Assert.Equal(-1, bag.lastIndex);
        Assert.Equal(0, ShuffleData.GetNextShuffledElement(bag));
    }

    [Fact]
    public void Experiments_reach_only_the_fields_a_record_lists()
    {
        var record = new Tuning();
        // Each pair holds the value for an ended experiment first and the one for a running
        // experiment second, as text or as a number. The last three entries must be skipped
        // without an error: "secret" is not listed, "speed" has nothing nested, and "count" is
        // neither listed by Tuning nor a pair.
        var data = new Dictionary<string, object?>
        {
            ["speed"] = new List<object> { "1.5", "2.5" },
            ["inner^count"] = new List<object> { 1, 9 },
            ["inner^on"] = new List<object> { 0, "1" },
            ["secret"] = new List<object> { 1, 2 },
            ["speed^deeper"] = new List<object> { 1, 2 },
            ["count"] = "not a pair",
        };

        Utility.SetExperimentProperties(record, data, experimentEnded: false);
        Assert.Equal((2.5f, 9, true, 0), (record.speed, record.inner.count, record.inner.on, record.secret));

        Utility.SetExperimentProperties(record, data, experimentEnded: true);
        Assert.Equal((1.5f, 1, false), (record.speed, record.inner.count, record.inner.on));
    }

    private sealed class Tuning : IExperimentFields
    {
        public float speed;
        public int secret = 0;
        public Inner inner = new();

        /// <summary>
        /// Returning null for a name keeps that field out of reach, which is why secret stays 0.
        /// </summary>
        public ExperimentField? FindExperimentField(string name) => name switch
        {
            "speed" => ExperimentField.Float(v => speed = v),
            "inner" => ExperimentField.Nested(() => inner),
            _ => null,
        };
    }

    private sealed class Inner : IExperimentFields
    {
        public int count;
        public bool on;

        public ExperimentField? FindExperimentField(string name) => name switch
        {
            "count" => ExperimentField.Int(v => count = v),
            "on" => ExperimentField.Bool(v => on = v),
            _ => null,
        };
    }
}
