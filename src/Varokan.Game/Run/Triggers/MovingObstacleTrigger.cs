using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Marks the trigger volume of a moving obstacle; it has no behaviour of its own.</summary>
public partial class MovingObstacleTrigger : Behaviour;
