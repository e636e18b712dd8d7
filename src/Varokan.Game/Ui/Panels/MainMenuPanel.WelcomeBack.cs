using System.Globalization;
using Varokan.Engine.Platform;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Game.Economy;
using Varokan.Game.Run;

namespace Varokan.Game.Ui;

// Whether the welcome-back screen comes first: after a long absence, or after an update.
public partial class MainMenuPanel
{
    public const string SessionTicksKey = "WBSeesionTicks", VersionKey = "WBVersion";

    public enum WelcomeBackStep
    {
        /// <summary>Nothing to show and nothing to store.</summary>
        Stay,
        /// <summary>Only the version is stored, for the next comparison.</summary>
        StoreVersion,
        /// <summary>Show nothing, but start the clock (first launch).</summary>
        Restart,
        /// <summary>Show the welcome-back screen and start the clock again.</summary>
        Show,
    }

    private void DecideWelcomeBack()
    {
        if (WelcomeBackPanel.bIsShown) return;
        var game = GameManager.instance;
        game?.ReloadWelcomeBackConfig();
        // An unreadable stored moment counts as none, which restarts the clock.
        long stored = long.TryParse(Prefs.GetString(SessionTicksKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) ? t : 0;
        // The absence is counted on the trusted clock in the player's own hours, so that a device date moved on does
        // not bring the gift back early. A last showing later than now was stamped while the device's date ran ahead:
        // the absence counts from now, so that a date set back does not hold the gift off for longer than it should.
        var now = TamperResistantClock.LocalNow;
        if (stored > now.Ticks) Prefs.SetString(SessionTicksKey, (stored = now.Ticks).ToString(CultureInfo.InvariantCulture));
        var step = WelcomeBackDue(stored, now.Ticks, game?.WelcomeBackTimeInterval ?? 24, Prefs.GetString(VersionKey, ""), App.Version);
        switch (step)
        {
            case WelcomeBackStep.StoreVersion:
                Prefs.SetString(VersionKey, App.Version);
                return;
            case WelcomeBackStep.Stay:
                return;
            case WelcomeBackStep.Show:
                GUIManager.instance?.showGUI(GUIState.WelcomeBack);
                break;
        }
        Prefs.SetString(SessionTicksKey, now.Ticks.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(VersionKey, App.Version);
    }

    /// <summary>What the menu does about the welcome-back screen, from the stored moment and version.</summary>
    public static WelcomeBackStep WelcomeBackDue(long storedTicks, long nowTicks, int intervalHours, string storedVersion, string appVersion)
    {
        if (storedTicks < 1) return WelcomeBackStep.Restart;
        double hours = TimeSpan.FromTicks(nowTicks - storedTicks).TotalHours;
        if (hours > intervalHours) return WelcomeBackStep.Show;
        if (storedVersion.Length == 0) return WelcomeBackStep.StoreVersion;
        return CompareVersions(appVersion, storedVersion) > 0 ? WelcomeBackStep.Show : WelcomeBackStep.Stay;
    }

    /// <summary>Compares dotted version numbers part by part; a missing or unreadable part counts as 0.</summary>
    public static int CompareVersions(string a, string b)
    {
        var left = a.Split('.');
        var right = b.Split('.');
        for (int i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            int x = Part(left, i), y = Part(right, i);
            if (x != y) return x.CompareTo(y);
        }
        return 0;
    }

    private static int Part(string[] parts, int i) =>
        i < parts.Length && int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
