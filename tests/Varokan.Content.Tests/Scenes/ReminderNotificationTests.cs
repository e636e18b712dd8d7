using Varokan.Content.Tests.Screens;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The phone's reminders that the shipped game schedules: the daily word's, for the end of the day, at
/// start-up; the free box's, for the end of its wait, as the box is claimed, and again for the new end at each
/// video that brings the box nearer.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class ReminderNotificationTests : IDisposable
{
    private readonly PhoneLaunch launch = new("reminders", services: true);

    public void Dispose() => launch.Dispose();

    private string[] Notifications()
    {
        string path = Path.Combine(launch.Folder, "notifications.log");
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    [Fact]
    public void The_daily_word_and_a_claimed_free_box_set_their_reminders_each_in_place_of_its_earlier_one()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        // The daily word's reminder, set at start-up for the day's end, when the next word comes; it waits for the
        // daily timer's reply, which a busy machine may hold past the menu.
        bool IsWord(string l) => l.Contains("\"pnid\":" + GameManager.DailyWordNotificationId, StringComparison.Ordinal)
            && l.Contains(GameManager.DailyWordNotificationText, StringComparison.Ordinal);
        host.RunUntilReal(() => Notifications().Any(IsWord), TimeSpan.FromSeconds(20));
        var launchLines = Notifications();
        var word = Array.Find(launchLines, IsWord);
        Assert.True(word is not null, "no reminder of the daily word was set:\n" + string.Join("\n", launchLines));
        long wordDelay = long.Parse(word!.Split(" schedule in ")[1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(wordDelay, 1, 24 * 3600 * 1000L);
        int wordCancel = Array.FindIndex(launchLines, l => l.EndsWith(" cancel " + GameManager.DailyWordNotificationId, StringComparison.Ordinal));
        Assert.InRange(wordCancel, 0, Array.IndexOf(launchLines, word) - 1);
        int before = launchLines.Length;

        Finger.Tap(host, "Button.MENU_FREE_BOX");
        var gui = GUIManager.instance!;
        Assert.True(gui.MysteryBoxPanel is { ActiveInHierarchy: true }, "the tile opened no box");

        var lines = Notifications()[before..];
        int cancel = Array.FindIndex(lines, l => l.EndsWith(" cancel " + MysteryBoxTimer.NotificationId, StringComparison.Ordinal));
        int schedule = Array.FindIndex(lines, l => l.Contains(" schedule in " + (GameManager.WaitingTime * 1000L) + " ms ", StringComparison.Ordinal)
            && l.Contains(MysteryBoxTimer.NotificationText, StringComparison.Ordinal) && l.Contains("\"pnid\":" + MysteryBoxTimer.NotificationId, StringComparison.Ordinal));
        Assert.True(schedule >= 0, "no reminder of the free box was set:\n" + string.Join("\n", lines));
        Assert.True(cancel >= 0 && cancel < schedule, "the earlier reminder was not cancelled first:\n" + string.Join("\n", lines));
    }

    // The box's reminder lines from the log's line <paramref name="from"/> on: the delay of each schedule, or null for a cancel.
    private List<long?> BoxReminders(int from)
    {
        var marks = new List<long?>();
        foreach (string line in Notifications()[from..])
        {
            if (line.EndsWith(" cancel " + MysteryBoxTimer.NotificationId, StringComparison.Ordinal)) marks.Add(null);
            else if (line.Contains("\"pnid\":" + MysteryBoxTimer.NotificationId, StringComparison.Ordinal) && line.Contains(" schedule in ", StringComparison.Ordinal))
                marks.Add(long.Parse(line.Split(" schedule in ")[1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture));
        }
        return marks;
    }

    [Fact]
    public void Each_speed_up_video_moves_the_free_box_reminder_to_the_box_new_end_and_the_one_that_frees_the_box_drops_it()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        launch.ToMenu();
        Touches.CloseLaunchPopups(host);
        var ads = (Varokan.StandIns.Ads.HouseAdNetwork)Varokan.Game.Platform.Phone.Ads!;
        ads.RewardedSeconds = 1f;
        var gui = GUIManager.instance!;

        // The box claimed from the menu's tile, opened, and the menu back.
        Finger.Tap(host, "Button.MENU_FREE_BOX");
        Assert.True(gui.MysteryBoxPanel is { ActiveInHierarchy: true }, "the tile opened no box");
        Touches.Tap(host, "Button.OpenBox");
        host.Run(3);
        Touches.Tap(host, "Button.OpenBox");
        Assert.True(host.RunUntil(() => gui.mainMenuPanel is { ActiveInHierarchy: true }, 120), "the box screen did not return to the menu");
        host.Run(1);

        // The locked tile opens the countdown, whose button plays a video that takes an hour off each time.
        Finger.Tap(host, "Button.MENU_FREE_BOX");
        Assert.True(host.RunUntil(() => PopupManager._instance?.currentActivePopup is PopUpMysteryBoxTimer, 120), "the locked tile opened no countdown");
        void WatchSpeedUp()
        {
            Touches.Tap(host, "Button.BOX_SPEED_UP");
            Assert.True(host.RunUntil(() => ads.Showing is not null, 60), "the speed-up button played no video");
            host.Step(90);
            Touches.Tap(host, Varokan.StandIns.Ads.HouseAdScreen.CloseButtonName);
            host.Step(10);
        }
        long hour = GameManager.instance!.mysteryboxSpeedUpTime * 1000L;
        for (long left = GameManager.WaitingTime * 1000L - hour; left > 0; left -= hour)
        {
            int before = Notifications().Length;
            WatchSpeedUp();
            var marks = BoxReminders(before);
            // The earlier reminder is cancelled, and the new one comes when the box is free, give or take the video's time.
            Assert.True(marks is [null, { } delay] && delay <= left && delay > left - 60_000,
                $"with {left} ms left the reminders went: " + string.Join(", ", marks.Select(m => m?.ToString() ?? "cancel")));
        }

        int last = Notifications().Length;
        WatchSpeedUp();
        Assert.True(host.RunUntil(() => !GameManager.GachaLock, 120), "the last hour's video did not free the box");
        Assert.Equal([null], BoxReminders(last));
    }
}
