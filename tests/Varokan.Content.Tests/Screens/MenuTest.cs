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
        for (int i = 0; i < 8 && PopupManager._instance?.currentActivePopup is { } popup; i++)
        {
            popup.ClosePopup(true);
            host.Step(2);
        }
    }
}
