using System.Collections;
using Varokan.Game.Economy;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui;

// The festival gift comes up over the menu once a launch while a festival is on: after the tutorial, once the
// menu has settled and the popups queued over it (the launch's offers) are closed, never over another screen.
public partial class MainMenuPanel
{
    private void OfferFestivalGift()
    {
        if (!TutorialPending) StartRoutine(OfferFestivalGiftSoon());
    }

    private IEnumerator OfferFestivalGiftSoon()
    {
        yield return null;
        while (PopupManager.GetInstance?.currentActivePopup is not null) yield return null;
        if (GUIManager.instance is not { guiState: GUIState.MainMenu } gui || !SceneObject.ActiveInHierarchy) yield break;
        if (DiwaliRewardsPanel.TakeOffer()) gui.showGUI(GUIState.DiwaliRewardPanel);
    }
}
