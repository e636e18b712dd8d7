using Varokan.Game.Social;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the social screens and the store preview that the dispatcher opens.
public partial class GUIManager
{
    private void SubscribeSocialEvents() => FacebookSDKManager.OnGraphApiSuccess += ReleaseFBReward;
    private void UnsubscribeSocialEvents() => FacebookSDKManager.OnGraphApiSuccess -= ReleaseFBReward;
    public void ReleaseFBReward() { } // TODO
    public void showFacebookLoginScreen() { } // TODO
    public void ShowWeeklyChallengeScreen() { } // TODO
    public void ShowFacebookPopUp() { } // TODO
    public void removeStoreItemPreview() { } // TODO
}
