using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

// Declared ahead of its owner: what the screens and buttons call of the hero.
public partial class PlayerController : Behaviour
{
    public void ActivateMorvaniWings(bool on) { } // TODO
    public void ActivateHoverBoard(bool on) { } // TODO
    public void ResetParticles() { } // TODO
}
