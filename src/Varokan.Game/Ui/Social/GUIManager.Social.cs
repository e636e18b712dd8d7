using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Social;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Ui;

// The leaderboard and weekly-challenge routes, with their offline and not-logged-in turns, and the
// one-time reward for the first successful friends request.
public partial class GUIManager
{
    /// <summary>Carries the weekly challenge's form requests; switched on before a leaderboard opens.</summary>
    public SceneObject? WWWResquest;

    /// <summary>The store's model preview, owned by the preview while the store shows.</summary>
    public SceneObject? storeItemPreview;

    private void SubscribeSocialEvents() => FacebookSDKManager.OnGraphApiSuccess += ReleaseFBReward;

    private void UnsubscribeSocialEvents() => FacebookSDKManager.OnGraphApiSuccess -= ReleaseFBReward;

    private static bool FacebookLoggedIn => FacebookSDKManager.instance?.IsSessionValid() == true && FacebookSDKManager.isValidLogin;

    public void showFacebookLoginScreen()
    {
        Popups?.ClosePopup<FacebookPopUp>();
        Popups?.ClosePopup<FaceBookLogingGift>();
        Popups?.ClosePopup<ErrorPopUp>();
        ShowFullyUpgradePopup(false);
        SocialManager.instance?.ResetPictures();
        WWWResquest?.SetActive(true);
        if (!Network.IsOnline)
        {
            ShowOfflineMessage();
            return;
        }
        if (FacebookLoggedIn)
        {
            GameManager.instance?.GetFacebookProfile();
            if (guiState != GUIState.EndGame) ShowLeaderboards();
            Log.Info("Showing Leaderboard");
            return;
        }
        Log.Info("###Facebook Login() asking");
        FacebookSDKManager.instance?.LoginWithReadPermissions(["user_friends"]);
        GameManager.FBLoginSource = GameManager.eFacebookLoginSource.LEADERBOARD;
    }

    public void ShowFacebookPopUp()
    {
        if (!Network.IsOnline)
        {
            Log.Info("###NO INTERNET CONNECTION");
            if (EndGamePanel.instance is null) ShowOfflineMessage();
            else EndGamePanel.instance.ShowPlayerData(true);
            return;
        }
        Log.Info("###CONNECTED TO INTERNET");
        if (FacebookLoggedIn)
        {
            if (EndGamePanel.instance is null) QVAnalyticsManager.SendEvent_Varokan("Leaderboards", "FB_Connect", "Yes");
            Log.Info("###Showing FB Login Screen");
            showFacebookLoginScreen();
            return;
        }
        // The rankings are a screen of the menu, though their loading ring leaves the state at Loading.
        if (guiState is GUIState.MainMenu or GUIState.Pause or GUIState.Settings || leaderboardPanel is { ActiveInHierarchy: true })
        {
            Log.Info("###In Main Menu");
            Popups?.ActivatePopUp<FacebookPopUp>(Popup.Facebook, null);
            QVAnalyticsManager.SendEvent_Varokan("Leaderboards", "FB_Connect", "No");
            return;
        }
        Log.Info("###EndGame Panel");
        EndGamePanel.instance?.ShowPlayerData(true);
    }

    public void ShowWeeklyChallengeScreen()
    {
        Log.Info("ShowWeeklyChallengeScreen:" + (Network.IsOnline ? "ReachableViaLocalAreaNetwork" : "NotReachable"));
        if (!Network.IsOnline)
        {
            ShowOfflineMessage();
            return;
        }
        SocialManager.instance?.GetWeeklyChallengeData();
        // Shown as a whole: its back button hides it with every part, so switching on the screen
        // alone would bring back an empty frame with no way out.
        activateObject(weeklyChallengeScreen, true);
        mainMenuLeftPanel?.SetActive(false);
        mainMenuPanel?.SetActive(false);
    }

    /// <summary>
    /// Ends the weekly challenge's wait when its players will not come: the screen closes to the
    /// menu with the offline message, or, while the device is online and only the service failed,
    /// with the message that the network could not be reached. Closed already, nothing shows.
    /// </summary>
    public void WeeklyChallengeUnavailable()
    {
        if (weeklyChallengeScreen is not { ActiveInHierarchy: true }) return;
        HideWeeklyChallengeScreen();
        ShowOfflineMessage();
        if (Network.IsOnline && fullyUpgradePopUp?.m_desc is { } label) label.Text = Globals.GetText(UnreachableTextId);
    }

    private const string UnreachableTextId = "Unable to connect to network";

    /// <summary>
    /// Pays the friends reward at the first successful request after a login. Without the price
    /// item nothing is paid and the claim stays open, so a later request can still pay it.
    /// </summary>
    public void ReleaseFBReward()
    {
        if (StorePanel.IsFBClaimed()) return;
        ShowFaceBookRewards();
    }

    public void ShowFaceBookRewards()
    {
        if (StorePanel.instance?.GrantFacebookReward(fixedAmounts: true) != true) return;
        Popups?.ActivatePopUp<FreeFaceBookRewardy>(Popup.FacebookReward, null);
        CoinUpdate();
        TokenUpdate();
    }

    // The balances the player is looking at roll to the new figures: the end screen's while it is up,
    // else the store's (which rolls only while shown, and catches up as it opens).
    public void CoinUpdate()
    {
        if (guiState == GUIState.EndGame && EndGamePanel.instance is { } end) end.CoinUpdate();
        else StorePanel.instance?.CoinUpdate();
    }

    public void TokenUpdate()
    {
        if (guiState == GUIState.EndGame && EndGamePanel.instance is { } end) end.TokenUpdate();
        else StorePanel.instance?.TokenUpdate();
    }

    public void removeStoreItemPreview()
    {
        if (storeItemPreview is null) return;
        SceneObject.Destroy(storeItemPreview);
        storeItemPreview = null;
    }

    private void ShowOfflineMessage()
    {
        ShowFullyUpgradePopup(true);
        if (fullyUpgradePopUp?.m_desc is { } label) label.Text = PopupTexts.Store_Offline();
    }
}
