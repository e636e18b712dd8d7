namespace Varokan.Game.Ui;

// Declared ahead of its owner: the localised texts of the lap notification.
public partial class PopupTexts
{
    public static string FinishedText = "Finished"; // TODO: localised
    public static string LapCompleteNotificationText = "Lap Complete"; // TODO: localised
}
