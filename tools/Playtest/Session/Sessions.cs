namespace Varokan.Playtest.Session;

/// <summary>Opens the session the options ask for: headless, or in a window.</summary>
internal static class Sessions
{
    public static IGameSession? Open(PlaytestOptions options)
    {
        if (options.Window)
        {
            // TODO: a session in the desktop host's window, drawn at the real frame rate, once the host lands.
            Console.Error.WriteLine("--window needs the desktop host's window, which is not in yet.");
            return null;
        }
        return new HeadlessSession(options);
    }
}
