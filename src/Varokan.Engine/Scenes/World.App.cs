using Varokan.Engine.Net;
using Varokan.Engine.Platform;
using Varokan.Engine.Timing;

namespace Varokan.Engine.Scenes;

// Notifications from the platform: background, focus and quitting.
public sealed partial class World
{
    private static readonly object Background = new();

    /// <summary>Sends the platform's pause notification (true when the app goes to the background).</summary>
    public void SendAppPause(bool paused)
    {
        // Game time stops while the app is away, so nothing runs on unattended.
        Time.HoldGameTime(Background, paused);
        if (paused) Preferences.FlushSoon();
        RunBehaviours(paused ? StepKind.AppPause : StepKind.AppResume);
    }

    /// <summary>Sends the platform's focus notification; losing focus writes the preferences at once.</summary>
    public void SendAppFocus(bool focused)
    {
        App.IsFocused = focused;
        RunBehaviours(focused ? StepKind.FocusGained : StepKind.FocusLost);
        if (!focused) Preferences.Flush();
    }

    /// <summary>Runs the quit, disable and destroy steps, then writes the preferences and stops their background writes.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        App.IsQuitting = true;
        RunBehaviours(StepKind.Quit);
        if (ActiveScene is { } scene)
            for (int i = scene.Roots.Count - 1; i >= 0; i--) Destroy(scene.Roots[i], 0f);
        for (int i = _persistent.Count - 1; i >= 0; i--) Destroy(_persistent[i], 0f);
        FinishDestruction();
        HasQuit = true;
        Preferences.Dispose();
        Network.Shutdown();
    }
}
