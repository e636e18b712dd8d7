using Varokan.Engine.Widgets;

namespace Varokan.Game.Progression;

// Declared ahead of its owner: the in-run mission notification.
public partial class PopUpMissionNotification : Varokan.Game.Ui.Popups.PopUpBase
{
    public Label? missionNotificationText;
}
