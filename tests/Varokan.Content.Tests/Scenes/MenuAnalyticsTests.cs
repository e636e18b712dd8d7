/*
 * Drives the shipped game headless and checks the lines it adds to the analytics file. One test
 * walks a table of steps in a single session: each step acts, a few frames pass, and AssertWritten
 * compares the lines added since the last step with the expected patterns through Matches. The
 * step order matters, because each tap starts from the screen and the player data the step before
 * left behind. The other test seeds the stored device ids before the launch, then looks for the
 * report of them.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// What the analytics file holds after a player taps through the shipped menu, store, settings and a run's pause:
/// each tap's game event and makers' event, with their parameters as the player's state makes them.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class MenuAnalyticsTests : IDisposable
{
    // Offline, so that no house card comes between a tap and its events.
    private readonly PhoneLaunch launch = new("menu-analytics", online: false);
    /// <summary>
    /// How many lines of the file have already been checked. AssertWritten slices from here and
    /// moves it on, so a line can only answer for the step it was written in.
    /// </summary>
    private int seen;

    private HeadlessHost host => launch.Host;

    public void Dispose() => launch.Dispose();

    /// <summary>One thing the player does, and the lines it must add to the file ("…" standing for any text).</summary>
    private sealed record Step(string What, Action Do, Func<string[]> Lines)
    {
        /// <summary>
        /// Wraps fixed lines in a function that ignores when it is called. Steps whose lines depend
        /// on the running game, such as the pause's score, pass their own function instead. With no
        /// lines given the step expects nothing, yet what it wrote is still counted as seen.
        /// </summary>
        public Step(string what, Action @do, params string[] lines)
            : this(what, @do, () => lines)
        {
        }
    }

    /// <summary>
    /// Formatted with the invariant culture, so the expected text doesn't change with the machine's
    /// regional settings.
    /// </summary>
    private static string Score() => DataManager.instance!.getScore(false).ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Each_tap_on_the_menu_and_its_screens_writes_its_events_with_their_parameters()
    {
        Finger.UseReferenceScreen();
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        var data = DataManager.instance!;
        // The method takes a change, not a total, so the difference brings the balance to exactly
        // 50. That is too little for the upgrade at first; after 100,000 more the balance is
        // 100,050, and the price of 500 leaves the 99550 expected in the upgrade's event.
        data.adjustTotalCoins(50 - data.GetTotalCoins(), "");
        // Taken after the launch, the popups and the coin change, so that none of their lines can
        // satisfy the first step.
        seen = launch.AnalyticsLines().Length;

        Step[] steps =
        [
            new("the store tile", () => Tap("Button.MENU_STORE"),
                "Firebase|Home|{\"HomeTap\":\"Shop\"}", "QVA|Main_Menu|Shop;…", "Firebase|Shop|{\"ShopTap\":\"Store\"}"),
            new("the upgrades tab", () => Tap("Button.STORE_UPGRADES"),
                "Firebase|Shop|{\"ShopTap\":\"Upgrades\"}", "QVA|Shop|Upgrade;…"),
            new("an upgrade short of coins", () => Tap("Button.STORE_UPGRADE"),
                "Firebase|PowerupUpgrade|{\"LevelNum\":1,\"RunNumber\":0,\"ItemName\":…\"Status\":\"Insufficient_Balance\"}"),
            new("the top-up's close", () => Tap("Button.POPUP_CLOSE")),
            new("the same upgrade with the coins", () => { data.adjustTotalCoins(100_000, ""); Tap("Button.STORE_UPGRADE"); },
                "Firebase|PowerupUpgrade|{\"LevelNum\":1,\"RunNumber\":0,\"ItemName\":\"SPEED BOOST\",\"Upgrade_Level\":1,\"Status\":\"Successful\"}",
                "QVA|Upgrade|SPEED BOOST;1;;;;;;;;;Sink;…|1|500|99550"),
            new("the boosters tab", () => Tap("Button.STORE_BOOSTERS"), "Firebase|Shop|{\"ShopTap\":\"Boosters\"}", "QVA|Shop|Single_Use;…"),
            new("the coins tab", () => Tap("Button.STORE_COINS"), "Firebase|Shop|{\"ShopTap\":\"Store\"}", "QVA|Shop|Store;…"),
            new("back to the menu", () => Tap("Button.Back")),
            new("the settings", () => Tap("Button.Settings"), "Firebase|Home|{\"HomeTap\":\"Settings\"}", "QVA|Main_Menu|Settings;…"),
            new("the sound switch", () => Toggle("Toggle.SETTINGS_SOUND"), "QVA|Setting|Sound;Off;…"),
            new("the sound switch again", () => Toggle("Toggle.SETTINGS_SOUND"), "QVA|Setting|Sound;On;…"),
            new("the music switch", () => Toggle("Toggle.SETTINGS_MUSIC"), "QVA|Setting|Music;Off;…"),
            new("about", () => Tap("Button.SETTINGS_ABOUT"), "QVA|Setting|About;…"),
            new("back to the menu", () => Tap("Button.Back")),
            new("the missions tile", () => Tap("Button.MENU_MISSIONS"),
                "Firebase|Home|{\"HomeTap\":\"Missions\"}", "QVA|Main_Menu|Missions;…", "QVA|Mission|1;…"),
            new("the missions' first help, and back", () => { Tap("Button.POPUP_OK"); host.Step(30); Tap("Button.POPUP_OK"); Tap("Button.Back"); }),
            new("the wheel tile", () => Tap("Button.MENU_SPIN"), "Firebase|Home|{\"HomeTap\":\"Spin_Wheel\"}", "QVA|Main_Menu|Free_Safe_Box;…"),
            new("the free spin", () => { Tap("Button.SPIN_NOW"); host.Run(12f); }),
            new("the prize taken", () => Tap("Button.SPIN_CONTINUE"),
                "Firebase|Spinwheel|{\"LevelNum\":1,\"SpinRewardType\":\"…\",\"SpinwheelRewardAction\":\"Continue\"}"),
            new("back to the menu", () => Tap("Button.Back")),
            new("the trophies tile", () => Tap("Button.MENU_TROPHIES"), "Firebase|Home|{\"HomeTap\":\"GPGS\"}", "QVA|Main_Menu|GPGS;…"),
            new("the offline notice", () => Tap("Button.POPUP_OK")),
            new("the daily word's tile", () => { Tap("Button.MENU_DAILY"); Tap("Button.POPUP_OK"); },
                "Firebase|Home|{\"HomeTap\":\"DailyChallenge\"}", "QVA|Main_Menu|Daily_Challenge;…"),
            new("play", () => { Tap("Button.MENU_PLAY"); Assert.True(host.RunUntil(() => PauseShows(), 60 * 30), "The run's pause button never showed"); },
                "Firebase|Home|{\"HomeTap\":\"Play\"}", "QVA|Main_Menu|Play;…", "QVA|Run_Start|1;…",
                "Firebase|Run_Start|{\"LevelNum\":1,\"RunNumber\":1,\"CharSelection\":0,\"RunDistance\":…,\"RevivesUsed\":0}"),
            new("pause", () => { host.Run(2f); Tap("Button.Pause"); },
                () => ["Firebase|Run_Pause|{\"LevelNum\":1,\"RunNumber\":1,\"CharSelection\":0,\"RunDistance\":" + Score() + ",\"RevivesUsed\":0}"]),
            // The makers' pause event goes as the run goes on: level, score, tokens, and what ended the pause.
            new("resume", () => Tap("Button.PAUSE_RESUME"),
                () => ["QVA|Run_Pause|1;" + Score() + ";" + data.GetReviveCount() + ";;;0;…;Resume;…"]),
        ];
        foreach (var step in steps)
        {
            step.Do();
            host.Step(5);
            // The expected lines are built only now, after the action and the five frames, so a
            // score in them is read from the game as the step left it.
            AssertWritten(step.What, step.Lines());
        }
    }

    /// <summary>
    /// When the stored id equals the phone's own, no report may appear; when it is another, exactly
    /// one must.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_launch_reports_every_device_id_seen_only_when_the_phones_id_has_changed(bool changed)
    {
        string current = DeviceInfoManager.GetDeviceUniqueIdentifier()!;
        string earlier = changed ? "old-phone" : current;
        // Has to be stored before ToMenu, so that the launch finds an id list already there: a
        // compressed JSON map with one id under the key 1.
        QVPlayerPref.SetString(QVAEvent.DeviceIdsKey, ("{\"1\":\"" + earlier + "\"}").CompressToString()!);
        launch.ToMenu();
        host.Run(1f);

        string[] reports = Array.FindAll(launch.AnalyticsLines(), l => l.StartsWith("QVA|Device_Ids|", StringComparison.Ordinal));
        // Comparing the whole array also rules out a second report. The ids stand oldest first
        // after one empty field, and the 23 semicolons fill the rest up to 26 fields.
        if (changed) Assert.Equal(["QVA|Device_Ids|;old-phone;" + current + new string(';', 23) + "|||"], reports);
        else Assert.Empty(reports);
        // A new id is added after the old one rather than replacing it, while a known id is not
        // stored twice.
        Assert.Equal(changed ? ["old-phone", current] : [current], QVAEvent.GetDeviceIdsFromPref()!.Values);
    }

    // A line with "…" in it stands for any text there.
    private static bool Matches(string line, string pattern)
    {
        // One more part than there are marks: "QVA|Shop|Upgrade;…" gives the text before the mark
        // and an empty tail that fits any ending. A pattern without a mark must equal the line
        // exactly.
        string[] parts = pattern.Split('…');
        if (parts.Length == 1) return line == pattern;
        if (!line.StartsWith(parts[0], StringComparison.Ordinal) || !line.EndsWith(parts[^1], StringComparison.Ordinal)) return false;
        int at = parts[0].Length;
        // The middle parts are looked for left to right, each from where the last one ended.
        // Taking the earliest find leaves the most room for the parts that follow.
        for (int i = 1; i < parts.Length - 1; i++)
        {
            at = line.IndexOf(parts[i], at, StringComparison.Ordinal);
            if (at < 0) return false;
            at += parts[i].Length;
        }
        // Keeps the tail from sharing characters with what was matched before it. For "ab…ba"
        // against "aba" both ends fit, but at is 2 and the tail starts at 1, so the line is
        // refused.
        return at <= line.Length - parts[^1].Length;
    }

    private void Tap(string name) => Finger.Tap(host, name);

    // A switch is tapped where it lies, as a button is.
    private void Toggle(string name) => Touches.Tap(host, name);

    /// <summary>
    /// False while the button doesn't exist yet as well as while it is hidden, so it can be polled
    /// from the moment play is tapped.
    /// </summary>
    private static bool PauseShows() => SceneObject.Find("Button.Pause") is { ActiveInHierarchy: true };


    // Every expected line among those written since the last step, in any order.
    private void AssertWritten(string what, string[] expected)
    {
        string[] all = launch.AnalyticsLines();
        var added = all[seen..];
        // Moved on before the checks, so steps that expect nothing also use up their lines.
        seen = all.Length;
        foreach (string line in expected)
        {
            // Only missing lines fail: further lines written in the same step pass, and the
            // message lists what was added.
            Assert.True(Array.Exists(added, l => Matches(l, line)),
                $"{what}: no \"{line}\" among\n" + string.Join("\n", added));
        }
    }
}
