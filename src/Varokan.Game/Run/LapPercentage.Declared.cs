using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

// Declared ahead of its owner: the lap notification button.
public partial class LapPercentage : Behaviour
{
    public void ShowNotification() { } // TODO
}
