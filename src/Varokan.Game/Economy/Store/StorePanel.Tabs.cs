/*
 * Switches the store between its upgrade, coin and one-time-use tabs and plays the free-tokens
 * video. ActivatePanel follows m_estore to one activation method, which reports the stage, shows
 * its own panel alone and lights its button; the upgrade and coin tabs also reset their scroll
 * views. Each switch ends by deciding again whether the video button is shown, and WatchAd repeats
 * the connection and video checks at the tap, since either may have changed. Tab captions are
 * pictures, swapped and resized per language.
 */
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Plugins;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Economy;

// Switching tabs and lighting up the tab shown.
public partial class StorePanel
{
    /// <summary>
    /// The availability check, the show call and the payout must all name the same placement.
    /// </summary>
    private const string FreeTokensPlacement = "Free_Tokens_Store";

    public void ActivatePanel()
    {
        // A value outside these three leaves the panels as they are.
        switch (m_estore)
        {
            case eStore.UPGRADE: ActiveUpgradePanel(); break;
            case eStore.COINS: ActiveCoinsPanel(); break;
            case eStore.ONE_TIME_USE: ActivateOneTimeUsePanel(); break;
        }
    }

    private void ActiveUpgradePanel()
    {
        FirebaseAnalyticsManager.SendAnalyticEvent_ShopStage(A_ShopStages.Upgrades);
        ShowOnly(GUIManager.instance?.storeUpgradesPanel);
        Highlight_ActivatedPanel(UpgradeButton?.SceneObject);
        UpgradeData.instance?.ShowUpgradeData();
        ResetScrollViewsWhenShown();
        AfterTabSwitch();
    }

    private void ActiveCoinsPanel()
    {
        FirebaseAnalyticsManager.SendAnalyticEvent_ShopStage(A_ShopStages.Store);
        ShowOnly(GUIManager.instance?.storeFreeCoinsPanel);
        Highlight_ActivatedPanel(IAPButton?.SceneObject);
        ResetScrollViewsWhenShown();
        // Runs after ShowOnly, because switching the panel on shows everything under it, even a
        // login card whose reward is already claimed; this hides that card again.
        UpdateFbButton();
        AfterTabSwitch();
    }

    private void ActivateOneTimeUsePanel()
    {
        FirebaseAnalyticsManager.SendAnalyticEvent_ShopStage(A_ShopStages.Boosters);
        ShowOnly(GUIManager.instance?.storePowerUpsPanel);
        Highlight_ActivatedPanel(PowerUpsButton?.SceneObject);
        AfterTabSwitch();
    }

    // A tab chosen before the store is shown is scrolled back by the store's own enable step.
    private void ResetScrollViewsWhenShown()
    {
        if (IsActiveAndEnabled) StartRoutine(ResetStoreScrollViews());
    }

    private void AfterTabSwitch()
    {
        ShowFreeTokensButton();
        if (StoreGrid is not null) StoreGrid.Enabled = true;
    }

    private static void ShowOnly(SceneObject? panel)
    {
        // Hiding comes first, or the chosen panel would be hidden as well. With a null panel no
        // tab content stays visible.
        HideAllPanels();
        panel?.SetActive(true);
    }

    /// <summary>The free-tokens video is offered only online, with a video ready and views left today.</summary>
    private void ShowFreeTokensButton() =>
        WatchVideo_Btn?.SetActive(Network.IsOnline && QVAdSupportManager.IsVideoAvailable(FreeTokensPlacement)
            && Run.GameManager.instance?.Free_Tokens_Store_count > 0);

    /// <summary>Gives the open tab's face the chosen picture and the others the picture at rest; no tab for none.</summary>
    public void Highlight_ActivatedPanel(SceneObject? obj)
    {
        // Without the null test, a missing button would equal a null obj and its face would be
        // lit.
        foreach (var (button, face) in new[] { (UpgradeButton, upgradesButton), (IAPButton, storeButton), (PowerUpsButton, singleUseButton) })
            if (face is not null) face.SpriteName = obj is not null && button?.SceneObject == obj ? selectedButtonText : unselectedButtonText;
    }

    // A tab's picture: its own sprite, or the face that a pressable button tints.
    private static Sprite? TabFace(GUIClickEventReceiver? button) =>
        button?.GetComponent<Sprite>() ?? button?.GetComponent<Varokan.Engine.Widgets.Button>()?.TintTarget as Sprite;

    public void ChangeStoreLabels_Hindi()
    {
        SetTabLabel(UpgradeButton, "label_upgrade 1", 200, 60);
        SetTabLabel(IAPButton, "label_Coins 1", 200, 60);
        SetTabLabel(PowerUpsButton, "label_powerups 1", 200, 60);
    }

    public void ChangeStoreLabels_English()
    {
        SetTabLabel(UpgradeButton, "label_upgrade", 154, 38);
        SetTabLabel(IAPButton, "label_Coins", 154, 38);
        SetTabLabel(PowerUpsButton, "label_powerups", 185, 38);
    }

    /// <summary>
    /// The caption picture must sit on the button's first child; a button without one is left
    /// unchanged. Sprite and size are set together because the pictures differ: in English the
    /// power-ups caption is 185 wide and the others 154, while in Hindi each is 200 by 60.
    /// </summary>
    private static void SetTabLabel(GUIClickEventReceiver? button, string sprite, float width, float height)
    {
        if (button is null || button.Transform.ChildCount == 0) return;
        if (button.Transform.GetChild(0).SceneObject.GetComponent<Sprite>() is not { } image) return;
        image.SpriteName = sprite;
        image.Size = new System.Numerics.Vector2(width, height);
    }

    /// <summary>Shows the free-tokens video, whose payout and daily count belong to the ad rewards.</summary>
    public void WatchAd()
    {
        if (Network.IsOnline && QVAdSupportManager.IsVideoAvailable(FreeTokensPlacement))
        {
            FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", FreeTokensPlacement);
            // The payout method is called whatever the result, but gets true only when the reward
            // is released and the request succeeded; a released reward with a failed request
            // passes false.
            QVAdSupportManager.ShowVideoRewardAd(FreeTokensPlacement, result =>
                Run.GameManager.instance?.OnIronSourceVideoGratified(FreeTokensPlacement, result.shouldReleaseReward && result.isRequestSuccessfull));
            return;
        }
        Debug.Log("Cannot Connect");
        StoreMessage.Show("video not available");
    }
}
