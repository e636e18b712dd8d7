namespace Varokan.Game.Economy;

// Declared ahead of its owner: the short popup that tells a run about a collected character token.
public partial class CharacterTokenNotification
{
    public void UpdateNotification() { } // TODO: name, progress and picture of the character

    public void SetCharImage() { } // TODO
}
