using System.Reflection;
using System.Runtime.Loader;

namespace Varokan.Game.Tests.RemoteConfig.Launching;

/// <summary>
/// A fresh copy of the game's assemblies, so that each launch starts with the statics of a new
/// process while the data folder carries over, as it does between two starts on a phone.
/// </summary>
internal sealed class LaunchContext(string folder) : AssemblyLoadContext("launch", isCollectible: true)
{
    private static readonly HashSet<string> Fresh = new(StringComparer.Ordinal)
    {
        "Varokan.Engine", "Varokan.Game", "Varokan.Content", "Varokan.StandIns", "Varokan.Game.Tests",
    };

    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name is { } name && Fresh.Contains(name) ? LoadFromAssemblyPath(Path.Combine(folder, name + ".dll")) : null;

    /// <summary>Runs <see cref="LaunchDriver.Run"/> inside a new context and returns its answer.</summary>
    public static string Run(string request)
    {
        var folder = AppContext.BaseDirectory;
        var context = new LaunchContext(folder);
        var tests = context.LoadFromAssemblyPath(Path.Combine(folder, "Varokan.Game.Tests.dll"));
        var driver = tests.GetType(typeof(LaunchDriver).FullName!, throwOnError: true)!;
        try
        {
            return (string)driver.GetMethod(nameof(LaunchDriver.Run))!.Invoke(null, [request])!;
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            throw e.InnerException;
        }
    }
}
