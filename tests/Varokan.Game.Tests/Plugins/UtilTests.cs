/*
 * Pins the edge cases of the `Util` helpers and `QVJsonHelper`: paths, dates, hashing,
 * compression, files, number parsing and JSON. Most cases concern bad input, where a helper may
 * return null, a default or the epoch, or may throw, and callers depend on which. The tests share
 * nothing but the fixture, whose data folder takes the files that some of them write.
 */
using System.IO.Compression;
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

[Collection(PluginCollection.Name)]
public sealed class UtilTests : IDisposable
{
    private readonly PluginEnvironment env = new();

    public void Dispose() => env.Dispose();

    /// <summary>
    /// The cut is at the last dot of the whole path, even inside a folder name: "old.data/config"
    /// becomes "old". A dot in first position is kept, so ".hidden" is not reduced to an empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData("Data/config.json", "Data/config")]
    [InlineData(".hidden", ".hidden")]
    [InlineData("old.data/config", "old")]
    [InlineData("plain", "plain")]
    public void Resource_paths_lose_everything_from_the_last_dot(string path, string resource) =>
        Assert.Equal(resource, Util.WithoutExtension(path));

    /// <summary>
    /// Unreadable text gives 0, the same as the real epoch date, so a caller cannot tell the two
    /// apart by the result.
    /// </summary>
    [Theory]
    [InlineData("Fri, 05 May 2023 22:21:52 GMT", 1_683_325_312_000L)]
    [InlineData("Thu, 01 Jan 1970 00:00:00 GMT", 0L)]
    [InlineData("yesterday", 0L)]
    public void Http_dates_read_as_utc_milliseconds(string date, long millis) => Assert.Equal(millis, Util.GetMillisFromServerTime(date));

    [Fact]
    public void Epoch_milliseconds_are_signed_and_unparsable_text_is_the_epoch()
    {
        Assert.Equal(-1000, Util.GetMilliSeconds(new DateTime(1969, 12, 31, 23, 59, 59)));
        Assert.Equal(new DateTime(1970, 1, 1), Util.GetDateFromMillis("soon"));
    }

    [Fact]
    public void Md5_counts_characters_outside_ascii_as_question_marks()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Util.GenerateMD5FromString("abc"));
        // "é" is hashed as "?", so both texts have the same digest.
        Assert.Equal(Util.GenerateMD5FromString("caf?"), Util.GenerateMD5FromString("café"));
    }

    [Fact]
    public void Inflation_refuses_data_that_grows_past_its_limit()
    {
        using var packed = new MemoryStream();
        // The compressor has to be disposed before `ToArray`, as that writes the final block;
        // `leaveOpen` keeps the memory stream usable afterwards.
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(new byte[10_000]);
        Assert.Equal(10_000, Util.DecompressBytes(packed.ToArray())!.Length);
        // The limit is one byte below the real size of 10,000. `Inflate` throws when it is passed,
        // while `DecompressBytes` turns broken data into null.
        Assert.Throws<InvalidDataException>(() => Util.Inflate(packed.ToArray(), 9_999));
        Assert.Null(Util.DecompressBytes([1, 2, 3]));
    }

    [Fact]
    public void Compressed_text_round_trips_and_empty_or_broken_input_gives_nothing()
    {
        string packed = "नमस्ते runner".CompressToString()!;
        Assert.Equal("नमस्ते runner", packed.DecompressToString());
        Assert.Null("".CompressToString());
        Assert.Null("not base64!".DecompressToString());
    }

    [Fact]
    public void File_writes_refuse_empty_bytes_and_an_empty_file_counts_as_missing()
    {
        string path = Path.Combine(env.DataFolder, "a", "b.bin");
        Assert.False(Util.WriteFile(path, [], "t->"));
        Assert.False(File.Exists(path));
        File.WriteAllBytes(Path.Combine(env.DataFolder, "empty"), []);
        Assert.Null(Util.ReadAllBytes(Path.Combine(env.DataFolder, "empty")));
        // The folder "a" was not made by the test, so `WriteFile` has to create it.
        Assert.True(Util.WriteFile(path, [7], "t->"));
        Assert.Equal([7], Util.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData("12abc", -1)]
    [InlineData("", -1)]
    public void Whole_numbers_parse_or_take_the_default(string text, int expected) => Assert.Equal(expected, Util.ConvertStringToInt(text, -1));

    [Fact]
    public void Json_getters_convert_or_fall_back()
    {
        var json = QVJsonHelper.Deserialize<Dictionary<string, object?>>("{\"i\":2.5,\"s\":\"\",\"b\":\"TRUE\",\"x\":\"maybe\",\"n\":null}")!;
        // The getters differ on text they cannot convert: "maybe" read as a bool gives the
        // default, but read as an int it throws. An empty string and a null also give the default,
        // and 2.5 becomes 2.
        Assert.Equal(2, Util.GetIntFromJson(json, "i", 0));
        Assert.Equal("d", Util.GetStringFromJson(json, "s", "d"));
        Assert.True(Util.GetBoolFromJson(json, "b", false));
        Assert.True(Util.GetBoolFromJson(json, "x", true));
        Assert.False(Util.GetBoolFromJson(json, "n", false));
        Assert.Throws<FormatException>(() => Util.GetIntFromJson(json, "x", 0));
    }

    /// <summary>
    /// Uses public fields, not properties, so the tests also show that the helper writes fields, in
    /// the order declared.
    /// </summary>
    private sealed class Record
    {
        public string? name = null;
        public int count;
    }

    [Fact]
    public void Json_writer_leaves_null_members_out_except_in_files()
    {
        Assert.Equal("{\"count\":3}", QVJsonHelper.Serialize(new Record { count = 3 }));
        string file = Path.Combine(env.DataFolder, "r.json");
        Assert.True(QVJsonHelper.SerializeToFile(new Record { count = 3 }, file));
        // The file form keeps null members, unlike the string form above.
        Assert.Equal("{\"name\":null,\"count\":3}", File.ReadAllText(file));
        Assert.Null(QVJsonHelper.Deserialize<Record>("{not json"));
        Assert.Null(QVJsonHelper.Deserialize<Record>("null"));
    }
}
