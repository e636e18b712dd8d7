namespace Varokan.Game.Run;

// Declared ahead of its owner: what the main menu reads of run control.
public partial class GameManager
{
    /// <summary>Re-reads the welcome-back data file.</summary>
    public void ReloadWelcomeBackConfig() { } // TODO: welcomeBackConfig.ReadDataFromPlugin
}
