namespace Varokan.Game.Ui.Popups;

/// <summary>The popup tags that actions test before they run under a popup.</summary>
public static class PopupTags
{
    public const string PleaseWait = "PleaseWait";
    public const string FullyUpgrade = "FullyUpgrade";
    public const string MissionNotification = "MissionNotification";
    public const string InsufficientPopup = "InsufficientPopup";
}
