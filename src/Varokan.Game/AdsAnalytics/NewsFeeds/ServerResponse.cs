using Newtonsoft.Json;
using Varokan.Game.Plugins;

namespace Varokan.Game.AdsAnalytics.NewsFeedPlugin;

/// <summary>The news-feed service's decrypted reply: feeds new or changed, and the ids of deleted ones.</summary>
public sealed class ServerResponse
{
    public bool isError;
    public int errorCode;
    public string status = "";
    public string errorMsg = "";
    public List<NewsFeed>? newsFeeds;
    public List<int>? deletedNewsFeed;

    public ServerResponse()
    {
    }

    /// <summary>Reads a reply; an empty or unreadable text leaves the defaults.</summary>
    public ServerResponse(string? json)
    {
        if (QVJsonHelper.Deserialize<ServerResponse>(json) is not { } read) return;
        (isError, errorCode, status, errorMsg) = (read.isError, read.errorCode, read.status ?? "", read.errorMsg ?? "");
        (newsFeeds, deletedNewsFeed) = (read.newsFeeds, read.deletedNewsFeed);
    }

    [JsonIgnore]
    public List<NewsFeed> NewsFeeds => newsFeeds ?? new List<NewsFeed>();

    [JsonIgnore]
    public List<int> DeletedNewsFeed => deletedNewsFeed ?? new List<int>();
}
