/*
 * Loads a small scene with the popup layer, and with the legal panel if asked, then checks which
 * page of the legal documents shows and that the OK button closes the popup. Open builds the scene
 * and returns the popup manager; each test then opens the popup, through the panel's privacy click
 * or directly with ActivatePopUp, and steps the host before it reads the result.
 */
using Varokan.Content.Screens.Popups;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>The legal documents popup, opened on the licence or on the page that the legal panel asks for.</summary>
[Collection(BootCollection.Name)]
public sealed class EulaPopupTests : ScreenTest
{
    public EulaPopupTests() : base("eula") { }

    private PopupManager Open(bool withLegalPanel)
    {
        host.Load("Eula", scene =>
        {
            scene.Add(PopupLayer.Build());
            EulaPopup.Register();
            if (withLegalPanel) scene.Add("LegalPanel").AddComponent<LegalAgreementManager>();
        });
        host.Step();
        return PopupManager._instance!;
    }

    [Fact]
    public void The_legal_panel_opens_the_privacy_page_alone_with_its_web_link()
    {
        var popups = Open(withLegalPanel: true);

        LegalAgreementManager.instance!.OnPrivacy_Click();
        host.Step();

        var eula = (PopUp_Eula)popups.currentActivePopup!;
        Assert.True(eula.privacyHolder!.ActiveInHierarchy);
        Assert.False(eula.eulaHolder!.ActiveInHierarchy);
        Assert.Equal(LegalAgreementManager.instance.Hd_PrivacyPolicy, eula.Header!.Text);
        // The first privacy button must carry the hyperlink click, because on this page it leads
        // to the web.
        Assert.Equal(ClickType.OnClick_PrivacyHyperlink, eula.privacyButtons[0].clickType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ok_closes_the_popup_with_or_without_the_legal_panel(bool withLegalPanel)
    {
        var popups = Open(withLegalPanel);
        // No panel click comes before this, so the popup must fall back to the licence page.
        var eula = popups.ActivatePopUp<PopUp_Eula>(Popup.Eula, null)!;
        host.Step();
        Assert.True(eula.eulaHolder!.ActiveInHierarchy);

        eula.Ok_btn!.OnClick();
        host.Step();

        Assert.False(popups.PopupActive);
    }
}
