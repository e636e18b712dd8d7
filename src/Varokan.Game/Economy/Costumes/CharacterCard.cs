/*
 * Draws one character's card from its row in CharacterManager and passes a click to
 * StoreViewCustomCharacter as the character's number. The card reads its state only in Refresh,
 * which runs on enabling, so an unlock, token or selection change while it is showing needs
 * another Refresh call.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Economy;

/// <summary>A character's card on the clothes tab: its name, and its price while locked or a mark while selected.</summary>
public sealed class CharacterCard : Behaviour
{
    public CharacterType character;
    public Label? nameLabel, priceLabel;
    public Sprite? currencyIcon;
    public SceneObject? selectedMark, lockedMark;

    protected override void OnEnabled() => Refresh();

    public void OnClick() => StoreViewCustomCharacter.instance?.OnCharacterCard((int)character);

    public void Refresh()
    {
        var manager = CharacterManager.instance;
        var row = manager?.GetCharacterData(character);
        if (nameLabel is not null) nameLabel.Text = CharacterManager.GetCharacterName(character);
        // A missing manager or row reads as locked.
        bool unlocked = row?.bIsUnlocked == true;
        selectedMark?.SetActive(unlocked && CharacterManager.CurrentSelChar == character);
        lockedMark?.SetActive(!unlocked);
        // This is the price left after collected tokens, the same figure that an unlock charges.
        if (priceLabel is not null) priceLabel.Text = unlocked || manager is null ? "" : StorePanel.Number(manager.GetCharacterUnlockAmount(character));
        if (currencyIcon is not null)
        {
            currencyIcon.Enabled = !unlocked;
            currencyIcon.SpriteName = row?.unlockBy == UnlockingMethod.PremiumCurrency ? "shop_revive" : "coin";
        }
    }
}
