namespace Varokan.Game.Plugins;

/// <summary>The iOS half of the location service; this build has no iOS side, so it knows nothing.</summary>
public sealed class IOSLocation
{
    public string? GetLastKnownLocation() => null;
}
