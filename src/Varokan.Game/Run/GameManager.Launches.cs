using Varokan.Engine.Storage;

namespace Varokan.Game.Run;

// The launch count, which promotional offers count their window in.
public partial class GameManager
{
    public const string LaunchCountKey = "LaunchCountSessions";

    private void CountLaunch()
    {
        LaunchCountSessions = Prefs.GetInt(LaunchCountKey, 0) + 1;
        Prefs.SetInt(LaunchCountKey, LaunchCountSessions);
    }
}
