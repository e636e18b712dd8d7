namespace Varokan.Game.Platform;

/// <summary>One banner: it appears after its load and disappears when destroyed. Its events come on later frames.</summary>
public interface IBannerView
{
    void LoadAd();
    void Destroy();

    /// <summary>Loaded, with the response information.</summary>
    event Action<string>? Loaded;
    event Action<string>? LoadFailed;
    event Action? ImpressionRecorded;
    event Action? Clicked;
}
