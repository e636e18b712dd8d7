/*
 * Checks how a news feed entry turns server-supplied addresses and languages into local file names
 * and folders, with a fallback for each value it does not accept.
 */
using Newtonsoft.Json.Linq;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Tests.RemoteConfig;

public class NewsFeedTests
{
    /// <summary>
    /// The match is case-sensitive: ".png" is kept, while ".PNG", an unknown ending and an empty
    /// address all give ".jpg".
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example.org/a/b.png", "banner.png")]
    [InlineData("https://cdn.example.org/b.jpeg", "banner.jpeg")]
    [InlineData("https://cdn.example.org/b.PNG", "banner.jpg")]
    [InlineData("https://cdn.example.org/b.gif", "banner.jpg")]
    [InlineData("", "banner.jpg")]
    public void An_image_keeps_its_addresss_extension_only_when_it_is_a_known_one(string url, string fileName) =>
        Assert.Equal(fileName, NewsFeed.getFileName("banner", url));

    /// <summary>
    /// Feed 4 in "fr" gets its own folder; a missing or empty language, or one with path parts,
    /// falls back to "en".
    /// </summary>
    [Theory]
    [InlineData("fr", "/News_Feeds_Images/4/fr/")]
    [InlineData(null, "/News_Feeds_Images/4/en/")]
    [InlineData("", "/News_Feeds_Images/4/en/")]
    [InlineData("..", "/News_Feeds_Images/4/en/")]
    [InlineData("../../CDN_Files", "/News_Feeds_Images/4/en/")]
    [InlineData("fr/../..", "/News_Feeds_Images/4/en/")]
    public void An_entrys_images_stay_in_its_own_folder_whatever_language_the_server_names(string? language, string folderEnd)
    {
        var entry = new JObject { ["feedId"] = 4, ["position"] = 1 };
        if (language is not null) entry["language"] = language;

        var feed = new NewsFeed(entry);

        Assert.EndsWith(folderEnd, feed.newsFeedLocalDataFolder, StringComparison.Ordinal);
    }
}
