/*
 * Fills the about panel and sets its button actions each time it is shown, so texts and click
 * types changed meanwhile are renewed at the next opening. The privacy link is opened by its own
 * click handler.
 */
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Plugins;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui;

/// <summary>The about panel: version, the two about texts with the device id, and its three buttons.</summary>
public sealed class AboutUs : Behaviour
{
    public const string FirstParagraphId = "About_Para_1";
    public const string SecondParagraphId = "About_Para_2";
    public const string DeviceIdCaption = "DEVICE ID";

    public GUIClickEventReceiver? Backbutton, Settings_btn, About_btn, Privacy_HyperLink;
    public Label? versionInfoLabel, AboutLabel1, AboutLabel2;

    protected override void OnEnabled()
    {
        if (versionInfoLabel is not null) versionInfoLabel.Text = "v " + App.Version;
        if (AboutLabel1 is not null) AboutLabel1.Text = Globals.GetText(FirstParagraphId);
        // The device id goes on its own line under the caption, with a blank line after the
        // paragraph.
        if (AboutLabel2 is not null)
            AboutLabel2.Text = Globals.GetText(SecondParagraphId) + "\n\n" + DeviceIdCaption + "\n" + DeviceInfoManager.GetDeviceUniqueIdentifier();
        // Here the settings button switches from the about panel back to settings, so it needs a
        // different click type from the one the settings screen gives its own button.
        if (Settings_btn is not null) Settings_btn.clickType = ClickType.ToggleAboutUsToSettings;
        if (About_btn is not null) About_btn.clickType = ClickType.About;
        if (Backbutton is not null) Backbutton.clickType = ClickType.BackFromAbout;
    }

    public void OnClickHyperLink() => Links.Open(UiLinks.PrivacyPolicy);
}
