using Varokan.Engine.Physics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.World;

namespace Varokan.Game.Run;

/// <summary>At a junction: turns the hero onto a street the platform offers, once per pass.</summary>
public partial class TurnTrigger : Behaviour
{
    public bool hasTurned;
    public PlatformObject? platform;

    protected override void OnWake() => platform ??= GetComponentInParent<PlatformObject>();

    protected override void OnEnabled() => hasTurned = false;

    /// <summary>A platform with one turn always turns that way; with both or neither, either way.</summary>
    public static bool ChooseRight(float draw, bool leftTurn, bool rightTurn)
    {
        bool right = draw <= 0.5f;
        if (right && leftTurn) right = false;
        else if (!right && rightTurn) right = true;
        return right;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != Layers.NameToLayer("Player") || hasTurned) return;
        bool right = ChooseRight(GameRandom.Value, platform?.leftTurn ?? false, platform?.rightTurn ?? false);
        PlayerController.instance?.turn(right, false);
        hasTurned = true;
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.SceneObject.Layer == Layers.NameToLayer("Player") && hasTurned) hasTurned = false;
    }
}
