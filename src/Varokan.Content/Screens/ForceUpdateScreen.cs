using Varokan.Content.Kit.Screens;
using Varokan.Engine.Scenes;
using Varokan.Game.RemoteConfig;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens;

/// <summary>
/// The update popup of the quality-check scene. Its two buttons are placed by the popup itself, side
/// by side for an optional update and the update button alone for a forced one, in the room the
/// card keeps free under the text.
/// </summary>
public static class ForceUpdateScreen
{
    public const string Title = "Update available";
    public const string Message = "A new version of Varokan is ready, with fresh streets and fixes. Update now to keep running.";

    // Room under the text for the buttons, which sit 325 units below the popup's centre.
    private const float ButtonRoom = 480;

    public static SceneObject Build()
    {
        ForceUpdatePopup? popup = null;
        var update = Button.Primary("Update", () => popup?.YesResponse());
        var later = Button.Plain("Later", () => popup?.NoResponse());
        var root = Popup(Title, Paragraph(Message), Space(1, ButtonRoom));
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
