/*
 * Pins down the two checks for names and addresses that come from the server, each a static method
 * of RemoteNames that takes one string and answers yes or no.
 */
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Tests.RemoteConfig;

public class RemoteNamesTests
{
    /// <summary>
    /// Backslashes, colons and empty or dot segments are refused outright, even in a name like
    /// a//b.txt that would stay inside the folder.
    /// </summary>
    [Theory]
    [InlineData("LevelDesign.txt", true)]
    [InlineData("MoreGames/MoreGameInfo.txt", true)]
    [InlineData("../QVPlayerPref.bin", false)]
    [InlineData("MoreGames/../../x.txt", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("a\\b.txt", false)]
    [InlineData("C:x.txt", false)]
    [InlineData("a//b.txt", false)]
    [InlineData("./a.txt", false)]
    [InlineData("", false)]
    public void A_name_from_the_server_may_name_sub_folders_but_never_leave_its_folder(string name, bool safe) =>
        Assert.Equal(safe, RemoteNames.IsSafeRelativePath(name));

    /// <summary>
    /// The scheme decides: only http and https pass, with or without a port.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example.org/a.txt", true)]
    [InlineData("http://127.0.0.1:8080/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("/relative/path", false)]
    [InlineData("", false)]
    public void Only_absolute_web_addresses_are_fetched_or_opened(string url, bool web) => Assert.Equal(web, RemoteNames.IsWebAddress(url));
}
