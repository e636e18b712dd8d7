/*
 * Builds the notice with both of its states in place, the word still in progress and the word
 * finished, and hands the parts to a PopUpDailyChallengeNotification on the same object. Each
 * state has a picture and a line of words, stacked in two fixed holders, so changing state means
 * switching parts on or off and moves nothing.
 */
using System.Numerics;
using Varokan.Content.Kit.Screens;
using Varokan.Content.Screens.Popups;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Progression;
using static Varokan.Content.Kit.Screens.Ui;
using static Varokan.Content.Screens.Missions.ProgressKit;

namespace Varokan.Content.Screens.DailyChallenge;

/// <summary>The in-run notice of a collected letter, and of a finished word with its reward.</summary>
public static class DailyChallengePopups
{
    public static SceneObject Notification()
    {
        var theme = Theme.Current;
        var calendar = Icon("icon_calendar", 110);
        var reward = Icon("safe", 110);
        var done = Line("DAILY_WORD_DONE", 560, theme.HeadingSize, theme.RibbonColor, heading: true);
        var strip = new SceneObject("Strip");
        strip.AddComponent<Widget>().Size = new Vector2(600, 70);
        Add(strip, LetterCells.Row("Letters", 64));
        var words = new SceneObject("Words");
        words.AddComponent<Widget>().Size = new Vector2(620, 90);
        Add(words, strip);
        Add(words, done);
        // The calendar covers the reward until the word is finished.
        var pictures = new SceneObject("Pictures");
        pictures.AddComponent<Widget>().Size = new Vector2(110, 110);
        // Added before the calendar so that the calendar lies in front of it.
        Add(pictures, reward);
        Add(pictures, calendar);
        var notice = PopupTemplates.Notice("DailyChallengeNotification", pictures, words);
        var q = notice.AddComponent<PopUpDailyChallengeNotification>();
        q.priorityOrder = PopupTemplates.NoticeRank;
        (q.DailyChallenge_CalenderIcon, q.DailyChallengeGrid, q.DailyChallengeComplete_text) = (calendar, strip, done);
        q.DailyChallengeCurrentReward_Tex = reward.GetComponent<Sprite>();
        // The finished line shares its place with the letter strip, so it starts hidden; otherwise
        // the two would be drawn over each other.
        done.SetActive(false);
        return notice;
    }
}
