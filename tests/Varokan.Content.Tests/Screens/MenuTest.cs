using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>A screen test that starts on the shipped menu, with whatever the launch opened over it closed as a player closes it.</summary>
public abstract class MenuTest : ScreenTest
{
    /// <param name="beforeOpen">What the test sets before the main scene loads (a saved setting, a text shaper).</param>
    protected MenuTest(string name, Action? beforeOpen = null) : base(name)
    {
        beforeOpen?.Invoke();
        MenuLaunch.Open(host);
        Touches.CloseLaunchPopups(host);
    }
}
