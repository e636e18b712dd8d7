/*
 * Checks on Linux that an absolute XDG_DATA_HOME decides the data folder and any other value falls
 * back to the home folder; elsewhere the test returns at once.
 */
using Varokan.Engine.Storage;

namespace Varokan.Engine.Tests.Storage;

public class DataFolderTests
{
    [Theory]
    [InlineData("/srv/data", "/srv/data/varokan")]
    [InlineData("relative/ignored", null)]
    [InlineData("", null)]
    public void On_linux_the_folder_follows_xdg_data_home_when_it_is_absolute(string xdg, string? expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        var old = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected ?? Path.Combine(home, ".local", "share", "varokan"), DataFolder.For("varokan"));
        }
        finally
        {
            // The variable belongs to the whole process, so it is put back even when the assertion
            // fails.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", old);
        }
    }
}
