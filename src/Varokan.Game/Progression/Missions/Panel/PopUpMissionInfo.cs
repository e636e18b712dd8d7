using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Progression;

/// <summary>Explains the mission sets; shown once by itself at the first opening of the panel, later on request.</summary>
public sealed class PopUpMissionInfo : PopUpBase
{
    public void CloseThisPopup() => PopupManager._instance?.ClosePopup<PopUpMissionInfo>();
}
