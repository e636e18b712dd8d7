using Varokan.Desktop.Rendering;

namespace Varokan.Playtest.Session;

/// <summary>Opens the session the options ask for: headless, or in a window.</summary>
internal static class Sessions
{
    /// <summary>The session, or null (with the reason printed) when the window cannot open.</summary>
    public static IGameSession? Open(PlaytestOptions options)
    {
        try
        {
            return new HostSession(options);
        }
        catch (GraphicsUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return null;
        }
    }
}
