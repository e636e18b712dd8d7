using Varokan.Game.Economy;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the short popup that tells a run about a collected character token.
public partial class GUIManager
{
    public void ShowCharacterTokenNotification(CharacterType type) { } // TODO: queue the token notification for 2 s
}
