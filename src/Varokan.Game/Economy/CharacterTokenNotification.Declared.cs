namespace Varokan.Game.Economy;

// Declared ahead of its owner: the in-run notification of a character token.
public partial class CharacterTokenNotification : Varokan.Game.Ui.Popups.PopUpBase
{
    public static CharacterType CollectedCharToken = CharacterType.NONE;
}
