namespace Varokan.Game.Ui;

// The captions of the menu's main buttons follow a language switch at once, while the menu stays up.
public partial class MainMenuPanel
{
    public void ChangeMenuLabels_English() => ChangeMenuLabels(second: false);

    public void ChangeMenuLabels_Hindi() => ChangeMenuLabels(second: true);

    private void ChangeMenuLabels(bool second)
    {
        foreach (var button in new[] { Character_Selection, SettingsButton, FreeCoins, Profile, StoreButton })
            PanelControls.ShowCaption(button, second);
    }
}
