using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Economy;

namespace Varokan.Game.Run;

/// <summary>A display model of one playable character, standing in for the hero in the intro and on screens.</summary>
public partial class PlayerDummy : Behaviour
{
    public Animator? animator;
    public CharacterType characterType;
}
