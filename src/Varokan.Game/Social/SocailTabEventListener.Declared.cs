using Varokan.Engine.Scenes;

namespace Varokan.Game.Social;

// Declared ahead of its owner: the end screen's tabs.
public partial class SocailTabEventListener : Behaviour
{
    public void SetMissionTabSelected() { } // TODO
}
