using System.Globalization;
using Varokan.Engine.Storage;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Social;

namespace Varokan.Game.Progression;

/// <summary>One row of the achievement table; its completion is kept in the preferences by id.</summary>
public class Achievement
{
    public const string CompletedKeyPrefix = "AchievementId_";

    public string id = "";
    public string achievementName = "";
    public int achievementGoal = -1;
    public string achievementDescription = "";
    public string icon = "";

    public string GetId() => id;
    public void SetId(string value) => id = value;
    public string GetName() => achievementName;
    public void SetName(string value) => achievementName = value;
    public string GetIcon() => icon;
    public void SetIcon(string value) => icon = value;
    public int GetAchievementGoal() => achievementGoal;
    public void SetAchievementGoal(string goal) => achievementGoal = int.Parse(goal.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
    public string GetAchievementDescription() => achievementDescription;
    public void SetAchievemtnDescription(string value) => achievementDescription = value;

    public bool IsCompleted() => Prefs.GetString(CompletedKeyPrefix + id, "0") != "0";

    /// <summary>Posts the achievement to the player's social profile, then stores its completion.</summary>
    public void MarkCompleteStatus(bool status)
    {
        if (status && GameManager.instance is { m_userID.Length: > 0 } game && FacebookSDKManager.instance is { } facebook && facebook.IsSessionValid())
            facebook.GraphAPI(game.m_userID + "/achievements", "POST", new Dictionary<string, string> { ["achievement"] = PageAddress(id) });
        Prefs.SetString(CompletedKeyPrefix + id, status ? "1" : "0");
        Prefs.Save();
    }

    /// <summary>The achievement's public page: a build setting, then the id, then ".html".</summary>
    public static string PageAddress(string id) => (BuildSettings.Get("achievementPageBaseUrl") ?? "") + id + ".html";
}
