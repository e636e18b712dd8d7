using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the hero's facts that the track reads.
public partial class PlayerController : Behaviour
{
    public static PlayerController? instance; // TODO: published by the owner's wake-up step

    public bool isSliding;
    public bool IsHoverboardActive;

    /// <summary>The forward step of the latest frame, in units.</summary>
    public float forwardSpeed;
    public float flyingSpeed;
    public float currentFlyingSpeed;

    /// <summary>The hero's running lane: −1 left, 0 centre, 1 right.</summary>
    public int currentSlotPosition;

    public void transitionHeight(float amount) { } // TODO

    public void coinCollected() { } // TODO: the hero's coin sparkle
}
