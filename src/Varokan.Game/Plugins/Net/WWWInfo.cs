namespace Varokan.Game.Plugins;

/// <summary>A download handle waiting to be released.</summary>
public sealed class WWWInfo
{
    public IDisposable? www;
    public bool isDisposed;

    public void Dispose()
    {
        www?.Dispose();
        isDisposed = true;
    }
}
