using Varokan.Engine.Widgets;

namespace Varokan.Game.Progression;

/// <summary>The in-run notice of a completed mission; the caller sets its text.</summary>
public partial class PopUpMissionNotification : Varokan.Game.Ui.Popups.PopUpBase
{
    public const string NotificationTag = "MissionNotification";

    public static PopUpMissionNotification? instance;

    public Label? missionNotificationText;

    /// <summary>The heading and picture, which an achievement's notice changes.</summary>
    public Label? heading;
    public Sprite? picture;

    protected override void OnWake()
    {
        instance = this;
        SceneObject.Tag = NotificationTag;
    }

    /// <summary>Turns the notice into an achievement's: its heading and its icon.</summary>
    public void ShowAchievement(Achievement achievement)
    {
        Varokan.Game.Ui.PanelText.Set(heading, Varokan.Game.Ui.Globals.GetText(AchievementHeadingId));
        if (picture is not null && achievement.icon.Length > 0) picture.SpriteName = achievement.icon;
    }

    public const string AchievementHeadingId = "ACHIEVEMENT_UNLOCKED";

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }
}
