using Varokan.Engine.Widgets;

namespace Varokan.Game.Progression;

/// <summary>The in-run notice of a completed mission; the caller sets its text.</summary>
public partial class PopUpMissionNotification : Varokan.Game.Ui.Popups.PopUpBase
{
    public const string NotificationTag = "MissionNotification";

    public static PopUpMissionNotification? instance;

    public Label? missionNotificationText;

    protected override void OnWake()
    {
        instance = this;
        SceneObject.Tag = NotificationTag;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }
}
