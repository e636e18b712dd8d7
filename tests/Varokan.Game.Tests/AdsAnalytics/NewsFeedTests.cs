/*
 * Exercises the news feed manager from the reply merge down to the file name of a stored picture.
 * The manager keeps its list in static state, so the constructor and Dispose both reset it, and
 * the plugin collection keeps these tests from running in parallel with others that share that
 * state. Tests either pass lists straight to the merge and request helpers or assign finalList and
 * look at what comes out.
 */
using Varokan.Game.AdsAnalytics.NewsFeedPlugin;
using Varokan.Game.Tests.Plugins;

namespace Varokan.Game.Tests.AdsAnalytics;

[Collection(PluginCollection.Name)]
public sealed class NewsFeedTests : IDisposable
{
    private readonly PluginEnvironment env = new();

    public NewsFeedTests() => NewsFeedManager.ResetForTests();

    public void Dispose()
    {
        NewsFeedManager.ResetForTests();
        env.Dispose();
    }

    private static NewsFeed Feed(int id, int position, string version = "1", bool canShow = true) =>
        new() { feedId = id, position = position, feedVersion = version, feedName = "MR_" + id, canShow = canShow };

    [Fact]
    public void A_reply_replaces_sent_feeds_keeps_the_rest_and_sorts_stably_by_position()
    {
        var local = new List<NewsFeed> { Feed(1, 2), Feed(2, 1, "old"), Feed(3, 5) };
        // The ids name what leaves the local list, which is edited in place: 2 and 3 go and only
        // feed 1 stays. Merging puts the sent feeds first, so at equal position 2 the stable sort
        // leaves feed 4 ahead of feed 1.
        NewsFeedManager.RemoveDeletedNewsFeeds(local, [2, 3]);
        var merged = NewsFeedManager.SortNewsFeedList(NewsFeedManager.MergeNewsFeedData([Feed(2, 1, "new"), Feed(4, 2)], local));

        Assert.Equal([2, 4, 1], merged.Select(f => f.feedId));
        Assert.Equal("new", merged[0].feedVersion);
    }

    [Fact]
    public void Only_feeds_that_may_show_reach_a_client_and_as_copies()
    {
        NewsFeedManager.finalList = [Feed(1, 1), Feed(2, 2, canShow: false)];
        var shown = NewsFeedManager.GetNewsFeedList()!;
        Assert.Equal([1], shown.Select(f => f.feedId));
        // A client that edits its copy must not change the manager's own list.
        Assert.NotSame(NewsFeedManager.finalList[0], shown[0]);
    }

    [Fact]
    public void The_request_tells_the_versions_held_and_an_empty_device_holds_none()
    {
        Assert.Contains("\"newsFeedsOnDevice\":{}", NewsFeedManager.GetPostDataSendToServer([]));
        Assert.Contains("\"newsFeedsOnDevice\":{\"7\":\"3\"}", NewsFeedManager.GetPostDataSendToServer([Feed(7, 1, "3")]));
    }

    /// <summary>
    /// A file cut off in the middle of a key and an empty file both give zero feeds instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("[{\"feedId\": 4, \"position\": 1}]", 1)]
    [InlineData("[{\"feedId\": 4, \"posi", 0)]
    [InlineData("", 0)]
    public void A_stored_list_that_does_not_read_is_an_empty_list(string stored, int count)
    {
        string path = NewsFeedManager.GetNewsFeedFolderPath() + NewsFeedManager.ListFileName;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, stored);
        Assert.Equal(count, NewsFeedManager.GetLocalSavedNewsFeeds().Count);
    }

    [Fact]
    public void An_unreadable_reply_changes_nothing()
    {
        NewsFeedManager.finalList = [Feed(1, 1)];
        NewsFeedManager.HandleReply("not base64 at all %%", [Feed(9, 9)]);
        // This one is valid Base64, so it gets past the check that stops the first string and has
        // to be rejected later, when its 16 bytes give no readable list.
        NewsFeedManager.HandleReply(Convert.ToBase64String([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16]), [Feed(9, 9)]);
        Assert.Equal([1], NewsFeedManager.finalList.Select(f => f.feedId));
    }

    [Fact]
    public void A_picture_is_stored_under_the_hash_of_its_address_inside_the_feed_folder()
    {
        // The address contains parent-folder steps; hashing it to 32 hex digits keeps them out of
        // the path.
        string path = NewsFeed.GetFilePath("https://newsfeed.varokan.invalid/pictures/../../escape.png")!;
        Assert.StartsWith(NewsFeedManager.GetNewsFeedFolderPath() + "/", path);
        Assert.Matches("^[0-9a-f]{32}$", Path.GetFileName(path));
    }
}
