namespace Varokan.Game.World;

/// <summary>Whether a middle node of the design graph may lead into the portal.</summary>
public enum TransitionNodeType
{
    Solo = 0,
    Combined = 1,
}
