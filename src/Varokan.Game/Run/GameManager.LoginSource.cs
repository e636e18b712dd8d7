namespace Varokan.Game.Run;

// Who started the Facebook login in progress; the login event names it for the analytics.
public partial class GameManager
{
    public enum eFacebookLoginSource
    {
        NONE = 0,
        LEADERBOARD = 1,
        SETTINGS = 2,
        END_SCREEN = 3,
        STORE = 4,
    }

    public static eFacebookLoginSource FBLoginSource;
}
