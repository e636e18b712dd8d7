using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;

namespace Varokan.Content.Screens.Popups;

/// <summary>
/// The reward popup's token card: it shows the token of the hero whose cap was granted (RewardPopup.CapType),
/// the first hero's while none is named.
/// </summary>
public sealed class CapTokenPicture : Behaviour
{
    protected override void OnFrame()
    {
        if (GetComponent<Sprite>() is not { } sprite) return;
        var hero = RewardPopup.CapType == CharacterType.NONE ? CharacterType.CHARACTER_1 : RewardPopup.CapType;
        string token = RewardKinds.TokenSprite(hero);
        if (sprite.SpriteName != token) sprite.SpriteName = token;
    }
}
