namespace Varokan.Game.Tests.RemoteConfig.Launching;

/// <summary>What one launch saw.</summary>
public sealed class LaunchResult
{
    public int Callbacks;
    public bool Initialized;
    public Dictionary<string, string?> Variables = new();
    public Dictionary<string, string?> Files = new();

    /// <summary>Per item: "Tokens Coins Extra_1", or null when the list has no such item.</summary>
    public Dictionary<string, string?> Items = new();

    public bool PricesReady;

    /// <summary>The game preferences asked for, after the run's wake-up read.</summary>
    public Dictionary<string, string> RunPreferences = new();
    public List<string> StoredFiles = new();
    public bool AllFilesDownloaded;
    /// <summary>Exceptions the engine logged during the launch.</summary>
    public List<string> Exceptions = new();

    /// <summary>Entries the prepared news feed called back with; -1 when it never called back.</summary>
    public int NewsFeedEntries = -1;

    public bool PopupShown;
    public bool SkipShown;

    /// <summary>Whether the boot may go on, after the check and after each press.</summary>
    public List<bool> MayGoOn = new();

    public List<string> OpenedUrls = new();
}
