using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>Takes an animation event of the flight that needs no action.</summary>
public sealed class OnFlyEventsReciever : Behaviour
{
    public void EnableHoverBoard(int i) { }
}
