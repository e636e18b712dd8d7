using Varokan.Content.Screens.Popups;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.Ui.Popups;

namespace Varokan.Content.Tests.Screens;

/// <summary>The legal documents popup, queued as the legal panel queues it.</summary>
[Collection(BootCollection.Name)]
public sealed class EulaPopupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varokan-eula-").FullName;
    private readonly HeadlessHost host;

    public EulaPopupTests()
    {
        GameContent.Register();
        host = new HeadlessHost(new WorldOptions { DataFolder = folder, AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets") });
        host.Load("Eula", scene =>
        {
            scene.Add(PopupLayer.Build());
            EulaPopup.Register();
        });
        host.Step();
    }

    [Fact]
    public void The_privacy_page_links_to_its_web_page_and_ok_closes_it_without_the_legal_panel()
    {
        var popups = PopupManager._instance!;
        var eula = popups.ActivatePopUp<PopUp_Eula>(Popup.Eula, null)!;
        eula.privacyHolder!.SetActive(true);
        eula.PopUp_Call("PRIVACY POLICY", "");
        host.Step();

        Assert.True(eula.privacyHolder.ActiveInHierarchy);
        Assert.False(eula.eulaHolder!.ActiveInHierarchy);
        Assert.Equal("PRIVACY POLICY", eula.Header!.Text);
        Assert.Equal(ClickType.OnClick_PrivacyHyperlink, eula.privacyButtons[0].clickType);

        eula.Ok_btn!.OnClick();
        host.Step();

        Assert.False(popups.PopupActive);
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
