using Varokan.Content.Tests.Screens;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Scenes;

/// <summary>
/// The shipped popups in the queue on the phone stand-in: a question that ranks above the message on screen takes
/// its place and gives it back when answered, and a popup that does not push in waits for the one in front.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class PopupOrderTests : IDisposable
{
    private readonly PhoneLaunch launch = new("popup-order");

    public void Dispose() => launch.Dispose();

    [Fact]
    public void A_question_goes_before_a_message_and_gives_it_back_and_the_rating_waits_its_turn()
    {
        Varokan.Engine.Storage.Prefs.SetString(Varokan.Game.Economy.PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        var gui = GUIManager.instance!;
        var queue = PopupManager._instance!;

        gui.ShowFullyUpgradePopup(true);
        launch.Host.Step(3);
        var message = Assert.IsType<FullyUpgradePopUp>(queue.currentActivePopup);

        var question = queue.ActivatePopUp<MainMenuPopUp>(Popup.MainMenu, null)!;
        launch.Host.Run(0.5f);
        Assert.Same(question, queue.currentActivePopup);
        Assert.False(message.SceneObject.ActiveSelf, "the message stayed on screen under the question");

        var rating = queue.ActivatePopUp<RateUsPanel>(Popup.RateusPanel, null)!;
        launch.Host.Step(3);
        Assert.Same(question, queue.currentActivePopup);
        Assert.False(rating.SceneObject.ActiveSelf, "the rating pushed in");

        Finger.Tap(launch.Host, "Button.POPUP_STAY");
        Assert.Same(message, queue.currentActivePopup);
        Assert.True(message.SceneObject.ActiveInHierarchy, "the message did not come back");

        Finger.Tap(launch.Host, "Button.POPUP_OK");
        Assert.Same(rating, queue.currentActivePopup);
        Assert.True(rating.SceneObject.ActiveInHierarchy, "the rating never showed");
    }
}
