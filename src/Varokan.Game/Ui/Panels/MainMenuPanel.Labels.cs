using Varokan.Engine.Widgets;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui;

// The captions of the menu's main buttons follow a language switch at once, while the menu stays up.
public partial class MainMenuPanel
{
    public void ChangeMenuLabels_English() => ChangeMenuLabels(second: false);

    public void ChangeMenuLabels_Hindi() => ChangeMenuLabels(second: true);

    private void ChangeMenuLabels(bool second)
    {
        foreach (var button in new[] { Character_Selection, SettingsButton, FreeCoins, Profile, StoreButton })
            ShowCaption(button, second);
    }

    // A button without a localised caption (the round settings button carries only its icon) is left alone.
    private static void ShowCaption(GUIClickEventReceiver? button, bool second)
    {
        if (button?.SceneObject.GetComponentInChildren<Fix3dTextCS>(includeInactive: true) is not { } caption) return;
        if (caption.SceneObject.GetComponent<Label>() is not { } label) return;
        var table = second ? LocalizationXML.Arabic_Dic : LocalizationXML.English_Dic;
        if (!table.TryGetValue(caption.LabelID.Trim(), out var text)) return;
        label.Text = second ? DevanagariFix.Apply(text) : text;
    }
}
