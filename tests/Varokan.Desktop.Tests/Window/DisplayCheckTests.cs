/*
 * Checks that a missing Linux display is named from environment variables and an X11 socket
 * lookup, and that software renderers are told by their name.
 */
using Varokan.Desktop.Window;

namespace Varokan.Desktop.Tests.Window;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false, "DISPLAY is not set")]
    [InlineData("", null, false, "DISPLAY is not set")]
    [InlineData(":99", null, false, "the display :99 is not running")]
    [InlineData(":99.0", null, true, null)]
    [InlineData("otherhost:0", null, false, null)] // a remote display cannot be checked here
    [InlineData(null, "wayland-0", false, null)]
    public void A_missing_display_is_named_before_any_window_opens(string? display, string? wayland, bool socket, string? problem)
    {
        // xUnit counts this early return as a pass, so on other systems the cases check nothing.
        if (!OperatingSystem.IsLinux()) return;
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        // Both lookups are passed in, so no real display is needed. Only the path X99 answers,
        // which shows that ":99.0" loses its screen suffix before the lookup.
        var found = DisplayCheck.Problem(name => env.GetValueOrDefault(name), path => socket && path == "/tmp/.X11-unix/X99");

        if (problem is null) Assert.Null(found);
        else Assert.Contains(problem, found);
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void Mesa_software_rasterisers_are_recognised(string renderer, bool software)
    {
        Assert.Equal(software, GraphicsDevice.IsSoftware(renderer));
    }
}
