using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Marks the tutorial stretch of the street; its triggers do the work.</summary>
public partial class TutorialManager : Behaviour;
