/*
 * Checks that static asset loading finds a file under the world's assets folder with or without
 * its extension, gives null for a missing file, and gives null for paths that lead outside the
 * folder.
 */
using Varokan.Engine.Content;
using Varokan.Engine.Tests.Support;

namespace Varokan.Engine.Tests.Content;

public class ResourcesTests
{
    [Theory]
    [InlineData("Tables/prices", "json")]
    [InlineData("Tables/prices.json", "json")]
    [InlineData("notes", "text")]
    [InlineData("Tables/missing", null)]
    [InlineData("../outside", null)]
    [InlineData("/etc/hostname", null)]
    public void Assets_are_found_by_path_with_or_without_extension_and_only_inside_the_folder(string path, string? expected)
    {
        using var w = new TestWorld(_ => { });
        var assets = Path.Combine(w.DataFolder, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "Tables"));
        File.WriteAllText(Path.Combine(assets, "Tables", "prices.json"), "json");
        File.WriteAllText(Path.Combine(assets, "notes.txt"), "text");
        // Exists one level above assets, so the null expected for "../outside" comes from the
        // folder boundary and not from a missing file.
        File.WriteAllText(Path.Combine(w.DataFolder, "outside.txt"), "secret");

        Assert.Equal(expected, Resources.LoadText(path));
        Assert.Equal(expected is null, Resources.LoadBytes(path) is null);
    }
}
