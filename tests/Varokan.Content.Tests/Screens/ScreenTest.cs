using Varokan.Engine.Hosting;
using Varokan.Engine.Input;

namespace Varokan.Content.Tests.Screens;

/// <summary>
/// A screen test's fresh headless world (see <see cref="MenuLaunch.Fresh"/>) over a data folder of its
/// own, which goes when the test ends.
/// </summary>
public abstract class ScreenTest : IDisposable
{
    protected readonly string folder;
    protected readonly HeadlessHost host;

    protected ScreenTest(string name)
    {
        folder = Directory.CreateTempSubdirectory($"varokan-{name}-").FullName;
        host = MenuLaunch.Fresh(folder);
    }

    /// <summary>Puts back what the test's screens left in static state, once the world is gone.</summary>
    protected virtual void AfterWorld() { }

    public void Dispose()
    {
        host.Dispose();
        AfterWorld();
        Input.Reset();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
