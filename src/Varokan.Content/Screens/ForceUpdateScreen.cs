using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.RemoteConfig;
using static Varokan.Content.Kit.Screens.Ui;
using Button = Varokan.Content.Kit.Screens.Button;

namespace Varokan.Content.Screens;

/// <summary>
/// The update popup of the quality-check scene. Its two buttons are placed by the popup itself, side
/// by side for an optional update and the update button alone for a forced one, in the room the
/// card keeps free under the text.
/// </summary>
public static class ForceUpdateScreen
{
    public const string Title = "UPDATE_TITLE";
    public const string Message = "UPDATE_MESSAGE";

    // Room under the text for the buttons, which sit 325 units below the popup's centre.
    private const float ButtonRoom = 480;

    // A short message still leaves the card tall enough for the buttons.
    private const float MessageRoom = 180;

    // Side by side, each button keeps to its half of the card in every language.
    private const float ButtonWidth = 380;

    // A kite in the room between the text and the buttons, which would otherwise stand bare.
    private const float KiteSize = 260;

    public static SceneObject Build()
    {
        ForceUpdatePopup? popup = null;
        var update = Button.Primary("UPDATE_NOW", () => popup?.YesResponse(), ButtonWidth);
        var later = Button.Plain("UPDATE_LATER", () => popup?.NoResponse(), ButtonWidth);
        var message = Paragraph(Message);
        float shortfall = MathF.Max(0, MessageRoom - message.GetComponent<Widget>()!.Height);
        var root = Popup(Title, message, Icon("house_ad_kite", KiteSize), Space(1, ButtonRoom + shortfall - KiteSize - Kit.Screens.Theme.Current.Spacing));
        root.Name = "ForceUpdatePopup";
        Add(root, update);
        Add(root, later);

        popup = root.AddComponent<ForceUpdatePopup>();
        popup.yesBtn = update;
        popup.skipBtn = later;
        // Hidden until the check finds an update for this device.
        update.SetActive(false);
        later.SetActive(false);
        return root;
    }
}
