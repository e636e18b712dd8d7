namespace Varokan.Game.Platform;

/// <summary>The ad network's quality SDK: started once with the app key and the user id; it answers on a later frame.</summary>
public interface IAdQuality
{
    void Initialize(string appKey, string? userId, bool testMode, bool verboseLog, Action onSuccess, Action<string, string> onFailed);
}
