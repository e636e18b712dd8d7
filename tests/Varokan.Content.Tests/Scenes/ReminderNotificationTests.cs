using Varokan.Content.Tests.Screens;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The phone's reminders that the shipped game schedules: the daily word's, for the end of the day, at
/// start-up; the free box's, for the end of its wait, as the box is claimed.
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
}
