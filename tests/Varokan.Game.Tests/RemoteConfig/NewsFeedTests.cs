using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Tests.RemoteConfig;

public class NewsFeedTests
{
    [Theory]
    [InlineData("https://cdn.example.org/a/b.png", "banner.png")]
    [InlineData("https://cdn.example.org/b.jpeg", "banner.jpeg")]
    [InlineData("https://cdn.example.org/b.PNG", "banner.jpg")]
    [InlineData("https://cdn.example.org/b.gif", "banner.jpg")]
    [InlineData("", "banner.jpg")]
    public void An_image_keeps_its_addresss_extension_only_when_it_is_a_known_one(string url, string fileName) =>
        Assert.Equal(fileName, NewsFeed.getFileName("banner", url));
}
