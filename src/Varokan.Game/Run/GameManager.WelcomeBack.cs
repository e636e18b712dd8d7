using Varokan.Game.Data;

namespace Varokan.Game.Run;

// The welcome-back rewards, read again whenever the main menu decides whether to show them.
public partial class GameManager
{
    public WelcomeBackConfig welcomeBackConfig = new();

    public void ReloadWelcomeBackConfig() => welcomeBackConfig.ReadDataFromPlugin();
}
