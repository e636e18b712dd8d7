namespace Varokan.Game.Tests.RemoteConfig.Launching;

/// <summary>What one launch does; it crosses into the launch's own copy of the game as JSON.</summary>
public sealed class LaunchRequest
{
    public string DataFolder = "";

    /// <summary>Base address of the services; null leaves the device offline.</summary>
    public string? ServerUrl;

    /// <summary>Path prefixes the server leaves unanswered: the game must time out there.</summary>
    public string[] HeldPaths = [];

    public string[] Variables = [];
    public string[] Files = [];
    public string[] Items = [];

    /// <summary>Reads the run's remote variables as the run's wake-up step does, then reports these game preferences.</summary>
    public string[] RunPreferences = [];

    /// <summary>Prepares the news feed with its images after the load.</summary>
    public bool PrepareNewsFeed;

    /// <summary>Runs the force-update check after the load, with its popup.</summary>
    public bool CheckForUpdate;

    /// <summary>After the check: "update" presses the update button, "skip" the skip button.</summary>
    public string[] Presses = [];

    /// <summary>How long the launch waits, in seconds of wall time, for the services at most.</summary>
    public double PatienceSeconds = 20;
}
