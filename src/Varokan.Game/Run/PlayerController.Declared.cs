using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

// Declared ahead of its owner: what the screens and buttons call of the hero.
public partial class PlayerController : Behaviour
{
    public static PlayerController? instance; // TODO: published by the owner
    public void ActivateMorvaniWings(bool on) { } // TODO
    public void ActivateHoverBoard(bool on) { } // TODO
    public void ResetFly() { } // TODO
    public void ResetParticles() { } // TODO
    public void changeSlots(bool left) { } // TODO
}
