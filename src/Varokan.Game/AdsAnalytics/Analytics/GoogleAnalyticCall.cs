using Varokan.Engine.Scenes;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The component of a web analytics channel the game does not use: it has no work when it starts,
/// is enabled or runs a frame, and sends no event.
/// </summary>
public sealed class GoogleAnalyticCall : Behaviour
{
}
