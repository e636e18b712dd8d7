using Varokan.Engine.Scenes;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Social;

// Declared ahead of its owner: the end screen's mission tab (its child 1 is the login hint) and the two tab buttons.
public partial class SocailTabEventListener
{
    public SceneObject? MissionTab; // TODO: read by the tab switch
    public GUIClickEventReceiver? MissionButton, SocialButton; // TODO: read by the tab switch
}
