using Varokan.Engine.Scenes;

namespace Varokan.Game.Plugins;

/// <summary>An empty start-up component kept for scenes that still carry it.</summary>
public sealed class QVInitManager : Behaviour;
