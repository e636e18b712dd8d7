/*
 * Stores values through the process-wide `QVPlayerPref` and reads them back, to pin how it
 * converts between kinds and what survives in its file. The fixture gives the tests a new data
 * folder and an empty store. Several tests write, call `QVPlayerPref.ResetForTests()` to drop what
 * is held in memory, then read again, so the second read has to come from disk. Tests that tamper
 * with the file use `FilePath`, which is where the store is expected to keep it.
 */
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

[Collection(PluginCollection.Name)]
public sealed class QVPlayerPrefTests : IDisposable
{
    private readonly PluginEnvironment env = new();

    private string FilePath => env.PluginFolder + "/" + QVPlayerPref.FileName;

    public void Dispose() => env.Dispose();

    /// <summary>
    /// Numbers round to the nearest integer with ties to even, so 2.5 gives 2 and 3.5 gives 4.
    /// Where no conversion applies, the getter returns its default: a stored int 5 read as long
    /// gives 7, read as float gives 1, and 3,000,000,000 is above the int range, so it gives 1.
    /// </summary>
    public static TheoryData<object, string, object, object> Conversions => new()
    {
        // stored value, getter, default, expected
        { 5, "long", 7L, 7L },
        { 5, "int", 0, 5 },
        { 5, "string", "", "5" },
        { 2.5f, "int", 0, 2 },
        { 3.5f, "int", 0, 4 },
        { "12", "int", 0, 12 },
        { " -3 ", "int", 0, -3 },
        { "1.5", "int", 9, 9 },
        { 3_000_000_000L, "int", 1, 1 },
        { 7L, "long", 0L, 7L },
        { 5, "float", 1f, 1f },
        { true, "int", 0, 1 },
        { true, "string", "", "True" },
        { "FALSE", "bool", true, false },
        { "yes", "bool", false, false },
        { 2, "bool", false, true },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void Getters_convert_by_the_stored_kind(object stored, string getter, object defValue, object expected)
    {
        QVPlayerPref.PutValue("k", stored);
        // Unboxing needs the exact type, so a row for "long" must give its default as 7L, not 7.
        // The result is boxed with its own type too, so an int 5 would not equal an expected 5L.
        object actual = getter switch
        {
            "int" => QVPlayerPref.GetInt("k", (int)defValue),
            "long" => QVPlayerPref.GetLong("k", (long)defValue),
            "float" => QVPlayerPref.GetFloat("k", (float)defValue),
            "bool" => QVPlayerPref.GetBool("k", (bool)defValue),
            _ => QVPlayerPref.GetString("k", (string)defValue)!,
        };
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Values_come_back_from_disk_with_their_kinds()
    {
        QVPlayerPref.SetInt("i", 5);
        QVPlayerPref.SetLong("l", 1L << 40);
        QVPlayerPref.SetFloat("f", 0.1f);
        QVPlayerPref.SetBool("b", true);
        QVPlayerPref.SetString("s", "नमस्ते");
        QVPlayerPref.SetString("n", null);

        QVPlayerPref.ResetForTests();

        // This must come before the first `GetValue`, which loads the file; `HasKey` alone does
        // not.
        Assert.False(QVPlayerPref.HasKey("i")); // not loaded yet
        Assert.Equal(5, QVPlayerPref.GetValue("i"));
        Assert.Equal(1L << 40, QVPlayerPref.GetValue("l"));
        Assert.Equal(0.1f, QVPlayerPref.GetValue("f"));
        Assert.Equal(true, QVPlayerPref.GetValue("b"));
        Assert.Equal("नमस्ते", QVPlayerPref.GetValue("s"));
        // A stored null is still an entry: the key exists although its value is null.
        Assert.True(QVPlayerPref.HasKey("n"));
        Assert.Null(QVPlayerPref.GetValue("n"));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void Bytes_after_the_end_of_the_file_are_ignored()
    {
        QVPlayerPref.SetInt("kept", 3);
        File.AppendAllText(FilePath, "left over from a longer file");
        QVPlayerPref.ResetForTests();
        Assert.Equal(3, QVPlayerPref.GetInt("kept", 0));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_not_saved_over()
    {
        // Nothing has been saved yet, so the folder has to be made before the bad file can be
        // planted.
        Directory.CreateDirectory(env.PluginFolder);
        File.WriteAllText(FilePath, "this is not a preference file");

        QVPlayerPref.SetInt("fresh", 1);

        Assert.Equal("this is not a preference file", File.ReadAllText(FilePath + Util.UnreadableSuffix));
        QVPlayerPref.ResetForTests();
        Assert.Equal(1, QVPlayerPref.GetInt("fresh", 0));
    }

    [Fact]
    public void An_empty_key_stores_nothing()
    {
        using var log = new LogLines();
        QVPlayerPref.SetString("", "value");
        Assert.Contains(log.Lines, l => l.EndsWith("Key or Value is null, key: , Value: value", StringComparison.Ordinal));
        QVPlayerPref.ResetForTests();
        Assert.False(QVPlayerPref.HasKey(""));
    }

    [Fact]
    public void Writers_on_many_threads_lose_nothing()
    {
        Parallel.For(0, 40, i => QVPlayerPref.SetInt("key" + i, i));
        QVPlayerPref.ResetForTests();
        // The default of -1 lies outside the stored range 0 to 39, so a lost key cannot pass for a
        // real value.
        for (int i = 0; i < 40; i++) Assert.Equal(i, QVPlayerPref.GetInt("key" + i, -1));
    }
}
