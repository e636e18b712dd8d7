/*
 * Puts a damaged leaderboard file on disk and checks that LeaderboardStore warns about it, keeps
 * its content under an added .unreadable and still saves the next score. The store's warning is
 * caught by a log sink, which is removed in a finally block so that it does not outlive the test.
 */
using Newtonsoft.Json.Linq;
using Varokan.Engine.Diagnostics;
using Varokan.StandIns.Services;

namespace Varokan.Desktop.Tests.StandIns;

public sealed class LocalFilesTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("varokan-local-files-").FullName;

    [Theory]
    [InlineData("[{\"Id\":\"me\",\"Na")] // cut short
    [InlineData("\u0007\u00ff garbage")]
    public void A_broken_board_file_is_named_kept_aside_and_the_next_score_is_written_whole(string damaged)
    {
        string file = Path.Combine(_data, "social", "local_leaderboard.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, damaged);
        var warnings = new List<string>();
        void Listen(LogLevel level, string message)
        {
            // Tests in other classes may log from their own threads meanwhile, hence the filter on
            // the file name and the lock around the list.
            if (level == LogLevel.Warning && message.Contains("local_leaderboard.json")) lock (warnings) warnings.Add(message);
        }
        Log.AddSink(Listen);
        try
        {
            var store = new LeaderboardStore(_data);
            store.Submit("me", "Me", 42);
        }
        finally
        {
            Log.RemoveSink(Listen);
        }

        Assert.Contains(warnings, w => w.Contains("could not be read"));
        Assert.Equal(damaged, File.ReadAllText(file + ".unreadable"));
        Assert.Contains(JArray.Parse(File.ReadAllText(file)), row => (string?)row["Id"] == "me" && (long?)row["Best"] == 42);
        Assert.False(File.Exists(file + ".tmp"));
        // A new store has nothing in memory from the first one, so 42 can only have come from the
        // file.
        Assert.Equal(42, new LeaderboardStore(_data).Find("me")!.Best);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);
}
