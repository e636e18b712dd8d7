using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The menu's reminder of the day's word on the phone stand-in: each time the menu shows with one letter left it
/// sets the phone's reminder anew for three minutes on, and once the word is whole it only takes the reminder back.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class WordReminderTests : IDisposable
{
    private readonly PhoneLaunch launch = new("word-reminder");

    public void Dispose() => launch.Dispose();

    private string[] Reminders()
    {
        var log = Directory.GetFiles(launch.Folder, "notifications.log", SearchOption.AllDirectories).SingleOrDefault();
        return log is null ? [] : File.ReadAllLines(log);
    }

    // Away to the settings and back: the menu shows again.
    private string[] MenuShownAgain()
    {
        int before = Reminders().Length;
        Finger.Tap(launch.Host, "Button.Settings");
        Finger.Tap(launch.Host, "Button.Back");
        launch.Host.Step(5);
        Assert.True(GUIManager.instance!.mainMenuPanel is { ActiveInHierarchy: true }, "the menu did not come back");
        return Reminders()[before..].Where(line => line.Contains(" 1002", StringComparison.Ordinal) || line.Contains("schedule", StringComparison.Ordinal)).ToArray();
    }

    [Fact]
    public void One_letter_left_sets_the_reminder_on_every_menu_show_and_a_whole_word_only_takes_it_back()
    {
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        var data = DataManager.instance!;
        string word = data.GetActiveDailyChallengeWord_En();
        Assert.True(word.Length > 1, "no word today");

        data.SetActiveDailyChallengePickedUpWord(word[..^1]);
        foreach (var _ in new[] { 1, 2 })
        {
            var lines = MenuShownAgain();
            Assert.Equal(2, lines.Length);
            Assert.EndsWith("cancel 1002", lines[0], StringComparison.Ordinal);
            foreach (string part in new[] { "schedule in 180000 ms", "\"pnid\":1002", "\"message\":\"Just a letter to victory! Complete the Word Hunt and unlock your rewards!\"" })
                Assert.True(lines[1].Contains(part, StringComparison.Ordinal), lines[1]);
        }

        data.SetActiveDailyChallengePickedUpWord(word);
        var whole = MenuShownAgain();
        Assert.EndsWith("cancel 1002", Assert.Single(whole), StringComparison.Ordinal);
    }
}
