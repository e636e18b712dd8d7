using Varokan.Engine.Scenes;
using Varokan.Game.Economy;

namespace Varokan.Game.VillainsPowerups;

// Declared ahead of its owner: the hero panel.
public partial class CharacterSelectionPanel : Behaviour
{
    public static CharacterSelectionPanel? Instance; // TODO: published by the owner
    public MorvaniManager.Character CurrentCharIndex;
    public void SetCharacter(MorvaniManager.Character hero) { } // TODO
    public void OnClikcLeftArrow() { } // TODO
    public void OnClickRightArrow() { } // TODO
    public void OnClick(MorvaniManager.Character hero) { } // TODO
}
