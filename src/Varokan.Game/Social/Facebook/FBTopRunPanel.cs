using Varokan.Engine.Scenes;
using Varokan.Game.Plugins;

namespace Varokan.Game.Social;

/// <summary>A panel of friends' runs: it shows only with a valid login and a network connection.</summary>
public sealed class FBTopRunPanel : Behaviour
{
    protected override void OnFrame()
    {
        bool loggedIn = FacebookSDKManager.isValidLogin && FacebookSDKManager.instance?.IsSessionValid() == true;
        if (!loggedIn || !Util.IsNetworkAvailable()) SceneObject.SetActive(false);
    }
}
