/*
 * Checks the two outputs of Debug: the lines it sends to Phone.Native, which LogLines captures,
 * and the dump files it writes to Debug_Data in the plugin folder. Each test gets a
 * PluginEnvironment first and a LogLines second. Dispose undoes them in reverse, so the earlier
 * printer is back in place before the environment goes.
 */
using Varokan.Game.Plugins;

namespace Varokan.Game.Tests.Plugins;

[Collection(PluginCollection.Name)]
public sealed class DebugLoggerTests : IDisposable
{
    private readonly PluginEnvironment env = new();
    private readonly LogLines log = new();

    public void Dispose()
    {
        log.Dispose();
        env.Dispose();
    }

    [Fact]
    public void A_line_names_the_calling_class_and_method()
    {
        // The text would make string.Format throw because of its lone brace. Expecting it back
        // unchanged shows that Log without arguments does not format.
        Debug.Log("hello {0} }");
        Assert.Equal("QVLogs->DebugLoggerTests->A_line_names_the_calling_class_and_method->>hello {0} }", log.Lines[^1]);
    }

    /// <summary>
    /// Three ways for formatting to throw: index 1 with one argument, a brace that opens nothing,
    /// and index 0 with no arguments.
    /// </summary>
    [Theory]
    [InlineData("{0} and {1}", new object[] { "a" })]
    [InlineData("unbalanced { brace", new object[0])]
    [InlineData("{0}", new object[0])]
    public void A_format_that_does_not_fill_gives_the_exception_line(string format, object[] args)
    {
        Debug.LogImportant(format, args);
        Assert.StartsWith("QVLogs->Exception->", log.Lines[^1]);
    }

    [Fact]
    public void Formats_fill_and_exceptions_show_their_message()
    {
        Debug.LogFormat("{0}+{1}", [1, "b"]);
        Debug.LogException(new InvalidOperationException("broken"));
        Assert.EndsWith("->>1+b", log.Lines[^2]);
        Assert.EndsWith("->>Exception:broken", log.Lines[^1]);
    }

    [Fact]
    public void Dumps_are_written_only_with_the_debug_flag_and_keep_the_newest_per_name()
    {
        string dumps = env.PluginFolder + "/Debug_Data";
        Debug.DebugLogEnabled = false;
        // With the flag off nothing is written, yet the result is true: a skipped dump does not
        // count as a failure.
        Assert.True(Debug.SaveServerResponse("GVServerResponse", "x"));
        Assert.False(Directory.Exists(dumps));

        Debug.DebugLogEnabled = true;
        // One older dump shares the name being saved and one does not. Saving must replace the
        // first and leave the second, so two files remain.
        File.WriteAllText(Directory.CreateDirectory(dumps).FullName + "/GVServerResponse_1_2_3_4.txt", "old");
        File.WriteAllText(dumps + "/Pricing_Local_Data.txt_1_2_3_4.txt", "other");
        Assert.True(Debug.SaveServerResponse("GVServerResponse", "new"));

        var left = Directory.GetFiles(dumps).Select(Path.GetFileName).ToList();
        Assert.Equal(2, left.Count);
        Assert.Contains("Pricing_Local_Data.txt_1_2_3_4.txt", left);
        Assert.Equal("new", File.ReadAllText(Directory.GetFiles(dumps, "GVServerResponse_*").Single()));
    }

    [Fact]
    public void A_dump_that_cannot_be_written_is_reported_as_failed()
    {
        Directory.CreateDirectory(env.PluginFolder);
        // A file already holds the folder's name, so the folder cannot be created. The failure
        // must come back as false and not as an exception.
        File.WriteAllText(env.PluginFolder + "/Debug_Data", "a file where the folder should be");
        Debug.DebugLogEnabled = true;
        Assert.False(Debug.SaveServerResponse("GVServerResponse", "x"));
    }
}
