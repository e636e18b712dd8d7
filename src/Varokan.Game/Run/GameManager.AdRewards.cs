/*
 * Turns a watched rewarded video into its payout. OnIronSourceVideoGratified picks the case by
 * placement; the capped ones take one off a stored daily counter, and several hide their button
 * once it falls below 1. Credits go through DataManager, and the open panels are refreshed after
 * them. Panels and popups are reached through static instances that may be null, in which case
 * their step is skipped. The free power-up is the delayed case: PayBoost resumes the run and
 * starts ActivateFreePowerUp, which reads the choice from FreePowerUpPopUp's static field.
 */
using System.Collections;
using System.Globalization;
using Varokan.Engine.Routines;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Progression;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using Varokan.Game.VillainsPowerups;
using static Varokan.Game.VillainsPowerups.PowerUpDataManager;

namespace Varokan.Game.Run;

// What each rewarded placement pays when its video has been watched to the end.
public partial class GameManager
{
    private const float FreePowerUpDelaySeconds = 3f;
    private const string ResultAdRewardItem = "RESULT_AD_REWARD";

    /// <summary>
    /// Pays the reward of a rewarded placement; a failed or unfinished video pays nothing and
    /// changes no counter. The music comes back either way.
    /// </summary>
    public void OnIronSourceVideoGratified(string placement, bool success)
    {
        QVAdSupportManager.ResumeAudio();
        Debug.Log("#### inside OnIronSourceVideoGratified");
        if (!success) return;
        switch (placement)
        {
            case QVAdSupportManager.FREE_COINS: PayFreeCoins(); break;
            case QVAdSupportManager.COIN_MULTIPLIER: PayCoinMultiplier(); break;
            case QVAdSupportManager.BOOST: PayBoost(); break;
            case QVAdSupportManager.RETRY: PayRetry(); break;
            case QVAdSupportManager.DAILY_CHALLENGE_REWARD_DOUBLE:
                // The daily counters are properties over Prefs, so this decrement is a read and a
                // write of the stored value and outlives the session.
                Daily_Challenge_Reward_Double_count--;
                DailyChallengeReward.instance?.DoubleReward();
                break;
            case QVAdSupportManager.SAFE_BOX_REWARD_DOUBLE:
                Safe_Box_Reward_Double_count--;
                MysteryBox.instance?.DoubleIt();
                ShowToastmsg("SAFE BOX REWARD DOUBLED");
                break;
            case QVAdSupportManager.FREE_TOKENS_STORE: PayFreeTokens(); break;
            case QVAdSupportManager.SPEED_UP_MYSTERYBOX: PaySpeedUp(); break;
            // From here down the cases take nothing off the daily counters themselves.
            case QVAdSupportManager.FREE_SPIN:
                FreeSpinPanel.instance?.OnAdFinish();
                SendWatchAdEvent(placement);
                break;
            case QVAdSupportManager.RESULT_SCREEN_REWARD_BANNER: PayResultScreenReward(); break;
            case QVAdSupportManager.FREE_POPUP_TOKEN: PayPopupTokens(); break;
            case QVAdSupportManager.FREE_POPUP_COINS: PayPopupCoins(); break;
            default: Debug.Log("#### UNKNOWN PLACEMENT"); break;
        }
    }

    /// <summary>The free-coins menu's reward on offer, through the reward popup, which credits it.</summary>
    public void GiveFreeCoinsReward()
    {
        var gui = GUIManager.instance;
        MainMenuPanel.instance?.MystryBox?.SetActive(false);
        // A missing menu manager and a missing reward both fail this pattern, so no popup opens;
        // past it the manager is known to exist, which the CAP case relies on.
        if (FreeCoinsMenuManager.instance?.CurrentReward is not FreeCoinsMenuReward reward) return;
        switch (reward.Reward)
        {
            case eRewardType.COINS:
                gui?.ShowRewardPopup(reward.Reward, reward.Quantity);
                SendWatchAdEvent(QVAdSupportManager.FREE_COINS, "", "Source", "1", Number(reward.Quantity), Number(dataManager?.GetTotalCoins() ?? 0));
                break;
            case eRewardType.PREMIUM_CURRENCY:
                gui?.ShowRewardPopup(reward.Reward, reward.Quantity);
                break;
            case eRewardType.CAP:
                // ShowRewardPopup carries just the kind and the quantity, so the cap travels
                // through this static field and must be set before the popup is shown.
                RewardPopup.CapType = FreeCoinsMenuManager.instance.CurrentCap;
                gui?.ShowRewardPopup(reward.Reward, reward.Quantity);
                break;
        }
    }

    /// <summary>The chosen free power-up, a moment after the run has resumed; the choice is spent with it.</summary>
    public IEnumerator ActivateFreePowerUp()
    {
        // The choice is read after this wait, not when the routine starts, so m_PowerUp has to
        // keep its value for those 3 seconds; a value written meanwhile is the one activated.
        yield return Wait.Seconds(FreePowerUpDelaySeconds);
        PowerUpTypes? type = FreePowerUpPopUp.m_PowerUp switch
        {
            FreePowerUpPopUp.CurrentPowerUp.SHIELD => PowerUpTypes.Invincibility,
            FreePowerUpPopUp.CurrentPowerUp.SPEEDBOOST => PowerUpTypes.SpeedIncrease,
            FreePowerUpPopUp.CurrentPowerUp.MAGNET => PowerUpTypes.CoinMagnet,
            _ => null,
        };
        // NONE maps to null and activates nothing, but the reset below still runs.
        if (type is { } chosen) activatePowerUp(chosen, true);
        FreePowerUpPopUp.m_PowerUp = FreePowerUpPopUp.CurrentPowerUp.NONE;
    }

    public static string GetFreePowerUpName(FreePowerUpPopUp.CurrentPowerUp powerUp) => powerUp switch
    {
        FreePowerUpPopUp.CurrentPowerUp.SHIELD => "BODY ARMOUR",
        FreePowerUpPopUp.CurrentPowerUp.SPEEDBOOST => "POWER BOOTS",
        FreePowerUpPopUp.CurrentPowerUp.MAGNET => "COIN MAGNET",
        _ => "",
    };

    /// <summary>Whole minutes of a span of seconds: 3600 gives "60 mins ".</summary>
    public static string GetTimerText(int value) => Number(value / 60) + " mins ";

    /// <summary>Adds to a booster's stock by reward kind; other kinds add nothing.</summary>
    public void ReleaseReward(int rewardType, int value)
    {
        var data = dataManager ?? DataManager.instance;
        switch ((eRewardType)rewardType)
        {
            case eRewardType.SHIELD: data?.UpdateShieldCount(value); break;
            case eRewardType.SPEEDBOOST: data?.UpdateSpeedBoostCount(value); break;
            case eRewardType.COIN_MAGNET: data?.UpdateMagnetCount(value); break;
            case eRewardType.COIN_DOUBLER: data?.UpdateCoinDoublerCount(value); break;
            case eRewardType.SCORE_BOOSTER: data?.UpdateScoreBoosterCount(value); break;
        }
    }

    /// <summary>
    /// Prefers the manager this object already holds and falls back to the static instance; null
    /// when neither exists, so callers must allow for that.
    /// </summary>
    private DataManager? Data => dataManager ?? DataManager.instance;

    private void PayFreeCoins()
    {
        Free_Coins_count--;
        // Runs after the decrement: a count of 1 has become 0 by now, so the last allowed video
        // takes the button away.
        if (Free_Coins_count < 1) MainMenuPanel.instance?.FreeCoins?.SceneObject.SetActive(false);
        GiveFreeCoinsReward();
    }

    private void PayCoinMultiplier()
    {
        // Checked before the counter is touched, so without a data manager no use is spent.
        if (Data is not { } data) return;
        Coin_multiplier_count--;
        if (Coin_multiplier_count < 1) HideDoubleCoinButton();
        // The order matters: the total is credited with the run's coins as they stand, and then
        // the run's figure is doubled. With 150 coins the total gets 150 more and the end screen
        // shows 300; doubling first would credit 300.
        data.adjustTotalCoins(data.levelCoins, "Ad");
        data.levelCoins *= 2;
        data.UpdateReviveCount(data.levelPremiumCoins);
        data.setLevelPremiumCoins(data.levelPremiumCoins);
        var gui = GUIManager.instance;
        // Restarted once the amounts above have changed, because the count-up runs to the new
        // figure.
        RestartCount(gui?.endGameCoins);
        RestartCount(gui?.endGamePremiumCoins);
        EndGamePanel.instance?.CoinUpdate();
        EndGamePanel.instance?.TokenUpdate();
        EndGamePanel.FreeCoinCount++;
        // The value sent is the run's coins after doubling, and the balance is read after the
        // credit.
        SendWatchAdEvent(QVAdSupportManager.COIN_MULTIPLIER, "", "Source", "1", Number(data.levelCoins), Number(data.GetTotalCoins()));
        // Hidden whatever the counter says, so the same run's result is not offered for doubling
        // again while other uses remain.
        HideDoubleCoinButton();
    }

    // The end screen's count-up switches itself off when done; on again, it counts from 0 to the new total.
    private static void RestartCount(Varokan.Engine.Widgets.Label? label)
    {
        if (label?.GetComponent<RollingCountAnimation>() is not { } count) return;
        count.Enabled = true;
        count.StartAnimation();
    }

    private void PayBoost()
    {
        PopupManager._instance?.ClosePopup<FreePowerUpPopUp>();
        Boost_count--;
        Debug.Log("#### Boost video watched, the free power-up follows");
        pauseGame(false, true, true);
        // The toast and both events use this copy, while the routine reads the static field itself
        // after its delay; this method must therefore leave m_PowerUp alone.
        var choice = FreePowerUpPopUp.m_PowerUp;
        ShowToastmsg(choice + " ACTIVATED");
        StartRoutine(ActivateFreePowerUp());
        // Analytics gets the name from GetFreePowerUpName, while the toast shows the enum's own:
        // SHIELD is sent as "BODY ARMOUR" but announced as "SHIELD ACTIVATED".
        QVAnalyticsManager.SendEvent_Varokan("Watch_Video_Freepowerup", GetFreePowerUpName(choice));
        SendWatchAdEvent(QVAdSupportManager.BOOST, choice.ToString());
    }

    private void PayRetry()
    {
        var popups = PopupManager._instance;
        popups?.ClosePopup<RevivePanel>();
        Retry_count--;
        // When the last retry video is used up, the video button and the normal revive button give
        // way to the centred revive button.
        if (Retry_count < 1 && RevivePanel.instance is { } revive)
        {
            revive.WatchVideo?.SceneObject.SetActive(false);
            revive.ReviveButton?.SceneObject.SetActive(false);
            revive.reviveButtonOnCenter?.SceneObject.SetActive(true);
        }
        m_watchingRetryVideo = false;
        popups?.ClosePopup<RevivePanel>();
        ActivateRevive(true);
        MorvaniManager.Revive_Count++;
        Revive_Used++;
        SendWatchAdEvent(QVAdSupportManager.RETRY);
    }

    private void PayFreeTokens()
    {
        Free_Tokens_Store_count--;
        var store = StorePanel.instance;
        if (Free_Tokens_Store_count < 1 && store is not null)
        {
            store.WatchVideo_Btn?.SetActive(false);
            if (store.StoreGrid is not null) store.StoreGrid.Enabled = true;
        }
        ShowToastmsg(Number(freeTokens) + "  TOKENS RECEIVED");
        // Tokens are held as the revive count, so UpdateReviveCount is the call that credits them;
        // the store's figure is refreshed after it.
        Data?.UpdateReviveCount(freeTokens);
        store?.TokenUpdate();
    }

    private void PaySpeedUp()
    {
        Speed_Up_MysteryBox_count--;
        if (Speed_Up_MysteryBox_count < 1) PopupManager._instance?.GetPopup<PopUpMysteryBoxTimer>()?.Video_btn?.SetActive(false);
        // The time is in seconds and GetTimerText drops the remainder, so 1830 is announced as "30
        // mins ".
        ShowToastmsg("TIMER REDUCED BY  " + GetTimerText(mysteryboxSpeedUpTime));
        SpeedUpMysteryBox(mysteryboxSpeedUpTime);
    }

    /// <summary>
    /// The end screen's video reward, in feathers and in coins: the older price list's item while that list
    /// serves; once a served switch has put the newer list in its place, the older one stays empty and the newer
    /// list's item of the same name pays. None while neither list has it.
    /// </summary>
    public (int Tokens, int Coins)? ResultAdReward()
    {
        // The pair is tokens first, then coins: Price1 of an older item is its token amount and
        // Price2 its coin amount. Callers take the two apart by position.
        if (virtualItems.GetItem(ResultAdRewardItem) is { } item) return (item.Price1, item.Price2);
        if (PricingPlugin.Instance.GetItem(ResultAdRewardItem) is not { } priced) return null;
        return (priced.GetPrice_Int(Globals.CurrencyPricingTool.Tokens), priced.GetPrice_Int(Globals.CurrencyPricingTool.Coins));
    }

    private void PayResultScreenReward()
    {
        // The positional pattern fails on null, so an item found in neither list ends here with
        // nothing paid or shown.
        if (ResultAdReward() is not var (tokens, coins) || Data is not { } data) return;
        var gui = GUIManager.instance;
        // Just one currency is paid, and tokens take precedence: (0, 200) pays 200 coins, while
        // (5, 200) pays 5 tokens and leaves the coins out.
        if (tokens < 1)
        {
            data.adjustTotalCoins(coins, "Ad");
            PanelText.Number(gui?.endGameTotalCoins, data.GetTotalCoins());
            ShowToastmsg(Number(coins) + "  COINS RECEIVED");
            return;
        }
        data.UpdateReviveCount(tokens);
        PanelText.Number(gui?.endGamePremiumCoins, data.GetReviveCount());
        ShowToastmsg(Number(tokens) + "  TOKENS RECEIVED");
    }

    private void PayPopupTokens()
    {
        // The amount comes from the newer price list alone; an absent item or plugin price counts
        // as 0.
        int amount = PricingPlugin.Instance.GetItem("AD_OF_TOKENS")?.GetPrice_Int(Globals.CurrencyPricingTool.Tokens) ?? 0;
        Data?.UpdateReviveCount(amount);
        StorePanel.instance?.TokenUpdate();
        ShowToastmsg(Number(amount) + "  TOKENS RECEIVED");
    }

    private void PayPopupCoins()
    {
        int amount = PricingPlugin.Instance.GetItem("AD_OF_COINS")?.GetPrice_Int(Globals.CurrencyPricingTool.Coins) ?? 0;
        // Credited before CoinUpdate, so that the store panel redraws with the new total.
        Data?.adjustTotalCoins(amount, "Ad");
        StorePanel.instance?.CoinUpdate();
        ShowToastmsg(Number(amount) + "  COINS RECEIVED");
    }

    private static void HideDoubleCoinButton() => EndGamePanel.instance?.DoubleCoin?.SceneObject.SetActive(false);

    /// <summary>The makers' "Watch_Ad" event of a paid video, its sub-event the player's level.</summary>
    private void SendWatchAdEvent(string placement, string param3 = "", string param10 = "", string currency = "", string value = "", string balance = "") =>
        QVAnalyticsManager.SendEvent_Varokan("Watch_Ad", Number((Data?.GetProgressionLevel() ?? 0) + 1), "Rewarded_Video_Ads", placement, param3,
            "", "", "", "", "", "", param10, currency, value, balance);

    /// <summary>
    /// The invariant culture keeps digits and sign the same in toasts and analytics on devices of
    /// any language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
