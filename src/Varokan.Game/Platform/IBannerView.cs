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

    /// <summary>The banner earned money: the value in millionths of the currency, and the currency code.</summary>
    event Action<long, string>? Paid;

    /// <summary>A touch on the banner opened a full-screen ad over the app, and that ad closed.</summary>
    event Action? FullScreenContentOpened;
    event Action? FullScreenContentClosed;
}
