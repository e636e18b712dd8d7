using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Run;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Ui;

/// <summary>
/// The end-of-run screen: closes a boss fight left open, shows the selected hero, gives the buttons their
/// actions, offers the double-coin video when it can pay, and shows the friends or the player's own result.
/// </summary>
public partial class EndGamePanel : Behaviour
{
    public const string InterstitialPlacement = "Result_Screen";
    public const string BannerPlacement = "Banner_Result";
    public const string FbRewardItem = "FB_REWARD";
    public const int MultiplierLevels = 30;
    public const float LeaderboardWaitSeconds = 5f;

    public static EndGamePanel? instance;

    /// <summary>Double-coin rewards taken on this end screen.</summary>
    public static int FreeCoinCount;

    public GUIClickEventReceiver? Restart, Home, Store, FacebookShare, DoubleCoin, InviteFriends_btn, FBLogin_Btn;
    public PlayerDummy?[] playerDummies = [];
    public Label? CurrentCoins, CurrentPremiumCoins, multiplierLabel, Revive_btn_CurrentPremiumCoins, ScoreBooster_freeTokensLabel;
    /// <summary>The login gift's coins, beside its feathers and head starts, so that the offer tells all that it pays.</summary>
    public Label? CoinsCurrentCoins;
    /// <summary>The player's best score, beside the run's.</summary>
    public Label? bestScore;

    public SceneObject? FB, BannerPanel, TokenSprite, CoinSprite, loadingObject, LeaderboardObject, leaderboardGrid;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnabled()
    {
        var game = GameManager.instance;
        var gui = GUIManager.instance;
        CloseOpenBossFight(game);
        FirebaseAnalyticsManager.SendAnalyticsEvent_Run_Complete();
        ShowSelectedHero();
        if (gui is not null && gui.guiState != GUIState.EndGame && gui.CallBack_Object != SceneObject) AskForInterstitial();
        ShowFacebookReward();
        loadingObject?.SetActive(false);
        // The screen's recursive show switched the friends' list on; it waits for the friends board.
        LeaderboardObject?.SetActive(false);
        GameManager.isFromEndGame = false;
        if (gui is not null) gui.guiState = GUIState.EndGame;
        PanelText.Number(bestScore, DataManager.instance?.getHighScore() ?? 0);
        // The feather balance beside the coins; the coins count up by themselves.
        PanelText.Number(CurrentPremiumCoins, DataManager.instance?.GetReviveCount() ?? 0);
        PanelText.Set(multiplierLabel, "x" + PanelText.Num(Math.Clamp((DataManager.instance?.GetProgressionLevel() ?? 0) + 1, 0, MultiplierLevels)));
        WriteClickTypes();
        if (DataManager.instance is { } data) data.scoreMult = 1f;
        AudioManager.instance?.ResetTriggerZone();
        RefreshOwnFriendScore();
        StartRoutine(DoubleCoinCheck());
        StartRoutine(LeaderboardRoutine());
        FB?.SetActive(!StorePanel.IsFBClaimed() && !AgeGateManager.IsMinor);
        SubscribeToLogins();
        GameManager.BannerAdPlacement = BannerPlacement;
        QVAdmobManager.Instance?.ShowAdMobBanner(BannerPlacement, QVAdmobManager.BannerPosition.Top);
        BannerPanel?.SetActive(true);
        PanelControls.Show(FBLogin_Btn, false);
        PanelControls.Show(FacebookShare, false);
        // A minor never sees the invite button.
        PanelControls.Show(InviteFriends_btn, !AgeGateManager.IsMinor);
        bool paysCoins = ResultAdRewardPrice(game) <= 0;
        TokenSprite?.SetActive(!paysCoins);
        CoinSprite?.SetActive(paysCoins);
    }

    protected override void OnDisabled()
    {
        UnsubscribeFromLogins();
        ClearFriendRows();
        // The next end screen starts on the missions; the friends come back once their board is in.
        LeaderboardObject?.SetActive(false);
        QVAdmobManager.Instance?.DestroyBannerAd();
    }

    /// <summary>A run that ends in a boss fight ends the fight too, as lost.</summary>
    public static void CloseOpenBossFight(GameManager? game)
    {
        if (game is not { isBossFightActive: true }) return;
        game.isBossFightActive = false;
        TopLeftPanel.instance?.EnableBossfightExclusions(true);
        FirebaseAnalyticsManager.SendAnalyticsEvent_Boss_Fight_End(FirebaseAnalyticsManager.A_BossFightStatus.Failed);
    }

    private void ShowSelectedHero()
    {
        foreach (var dummy in playerDummies) dummy?.SceneObject.SetActive(false);
        foreach (var dummy in playerDummies)
            if (dummy is not null && dummy.characterType == CharacterManager.CurrentSelChar) dummy.SceneObject.SetActive(true);
    }

    private static void AskForInterstitial()
    {
        if (QVAdSupportManager.IsInterstitialAvailable(InterstitialPlacement))
            FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Interstitial", InterstitialPlacement);
        QVAdSupportManager.ShowInterstitialAd(InterstitialPlacement, null);
    }

    private void ShowFacebookReward()
    {
        // Without the price item the labels keep the template's text rather than inventing a price.
        if (PricingPlugin.Instance.GetItem(FbRewardItem) is not { } item) return;
        PanelText.Set(CoinsCurrentCoins, "x" + PanelText.Num(item.GetPrice_Int(Globals.CurrencyPricingTool.Coins)));
        PanelText.Set(Revive_btn_CurrentPremiumCoins, "x" + PanelText.Num(item.GetPrice_Int(Globals.CurrencyPricingTool.Tokens)));
        PanelText.Set(ScoreBooster_freeTokensLabel, "x" + item.Extra_1);
    }

    /// <summary>The feathers that the screen's reward video pays, the same reward the payout reads; a missing item counts as 0.</summary>
    public static int ResultAdRewardPrice(GameManager? game) => game?.ResultAdReward()?.Tokens ?? 0;

    private void WriteClickTypes()
    {
        PanelControls.SetClick(Restart, ClickType.Restart);
        PanelControls.SetClick(Home, ClickType.MainMenu);
        PanelControls.SetClick(Store, ClickType.StoreFromEndGameScreen);
        PanelControls.SetClick(FacebookShare, ClickType.facebook);
        PanelControls.SetClick(DoubleCoin, ClickType.DoubleCoinEndGame);
        PanelControls.SetClick(InviteFriends_btn, ClickType.FacebookLogin);
        if (GetComponent<GUIClickEventReceiver>() is { } own) own.clickType = ClickType.MainMenu;
    }

    private IEnumerator DoubleCoinCheck()
    {
        yield return null;
        PanelControls.Show(DoubleCoin, DoubleCoinOffered(
            Util.IsNetworkAvailable(),
            QVAdSupportManager.IsVideoAvailable(QVAdSupportManager.COIN_MULTIPLIER),
            DataManager.instance?.levelCoins ?? 0,
            FreeCoinCount,
            TopLeftPanel.RemoteInt("Free2XCount", 1),
            GameManager.instance?.Coin_multiplier_count ?? 0));
    }

    /// <summary>The double-coin video is offered only when it can be shown and has coins to double.</summary>
    public static bool DoubleCoinOffered(bool online, bool videoReady, int runCoins, int taken, int allowed, int videosLeft) =>
        online && videoReady && runCoins != 0 && taken < allowed && videosLeft > 0;

    private IEnumerator LeaderboardRoutine()
    {
        bool loggedIn = Varokan.Game.Social.FacebookSDKManager.instance?.IsSessionValid() == true;
        if (loggedIn) loadingObject?.SetActive(true);
        yield return Wait.Seconds(LeaderboardWaitSeconds);
        loadingObject?.SetActive(false);
        if (!loggedIn)
        {
            ShowPlayerData(true);
            leaderboardGrid?.SetActive(false);
        }
        else if (Varokan.Game.Social.LeaderBoardManager.FacebookFriendDataList is { Count: > 0 }) LeaderboardGridObjects();
        else GUIManager.instance?.ShowFacebookPopUp();
    }

    /// <summary>Switches between the player's own result and the friends' list.</summary>
    public void ShowPlayerData(bool active)
    {
        LeaderboardObject?.SetActive(!active);
        if (AgeGateManager.IsMinor)
        {
            PanelControls.Show(InviteFriends_btn, false);
            return;
        }
        PanelControls.Show(InviteFriends_btn, active);
        BannerPanel?.SetActive(active);
    }

    /// <summary>The end screen shows no hero model of its own any more; callers still ask for one.</summary>
    public SceneObject? EnableCharacter() => null;

    /// <summary>Sharing has no switch on this screen; the share button stays hidden.</summary>
    public void EnableDisableShareFeature() { }

    /// <summary>The hero models are shown by the show sequence alone.</summary>
    public void DisableAllCharacter() { }
}
