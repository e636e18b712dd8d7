/*
 * Runs the store screen from opening to closing. Enabling it clears the ad banner, fills labels
 * and cards, opens the panel of the tab held in m_estore, wires the buttons and starts following
 * balance changes; disabling it drops that subscription and resets the tab. The tab panels belong
 * to GUIManager, so the methods here only switch them on and off. A tab must therefore be chosen
 * before the screen is enabled, or through _estore while it is up.
 */
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Economy;

/// <summary>The store screen: three tabs, the price cards, the rolling balances and the free-tokens video.</summary>
public partial class StorePanel : Behaviour
{
    public enum eStore
    {
        NONE = 0,
        UPGRADE = 1,
        COINS = 2,
        ONE_TIME_USE = 3,
    }

    // The tab bar's centre image is laid out for a 720 × 1440 screen and follows the real proportions.
    private const float TabBarDesignWidth = 310f;
    private const float TabBarHeight = 158f;

    public static StorePanel? instance;

    public GUIClickEventReceiver? BackButton, UpgradeButton, IAPButton, PowerUpsButton;
    public GUIClickEventReceiver? Upgrade1, Upgrade2, Upgrade3, Upgrade4, Upgrade5;

    public StoreEventListener? BuyHeadStart, BuyMegaHeadStart, BuyRevive, BuyScoreBooster, FacebookInvite, VideoAd;
    public StoreEventListener? CoinPouch, CoinPot, CoinBarrel, MysteryBox, ViewMysteryBoxPrice, FbLoginbtn;

    public Label? CurrentCoins, CurrentPremiumCoins, freeTokensLabel;

    /// <summary>Ten cards; positions 5 to 9 carry the price-list items of <see cref="BoundCards"/>.</summary>
    public StoreIAPItem[] IAPItems = new StoreIAPItem[10];

    public SceneObject? FbLogin, Invite_Friends, WatchVideo_Btn;
    public Grid? StoreGrid, UpgradeGrid;
    public ScrollView[] storeScrollViews = [];
    public GUIManager? guimanager;
    public Sprite? centerSprite, upgradesButton, storeButton, singleUseButton;

    public string unselectedButtonText = "ButtonOn";
    public string selectedButtonText = "ButtonoOff";

    /// <summary>
    /// The raw tab value. Writing it directly changes no panel, which suits code that runs before
    /// the screen is enabled or while it closes.
    /// </summary>
    public eStore m_estore;

    /// <summary>
    /// Setting this stores the tab first and then runs ActivatePanel, so that the panel code
    /// already sees the new value.
    /// </summary>
    public eStore _estore
    {
        get => m_estore;
        set
        {
            m_estore = value;
            ActivatePanel();
        }
    }

    protected override void OnWake()
    {
        instance = this;
        guimanager = GUIManager.instance;
        upgradesButton = TabFace(UpgradeButton);
        storeButton = TabFace(IAPButton);
        singleUseButton = TabFace(PowerUpsButton);
        if (centerSprite is not null)
        {
            // The screen's height-to-width proportion relative to the 720 × 1440 design, where it
            // is 1 and the image stays 310 wide. A 720 × 1280 screen gives about 0.889, so 310 /
            // 0.889 is cut to 348: shorter screens get a wider image. The float factor keeps the
            // division from being a whole-number one.
            float ratio = Screen.Height * 720f / (Screen.Width * 1440f);
            centerSprite.Size = new System.Numerics.Vector2((int)(TabBarDesignWidth / ratio), TabBarHeight);
        }
    }

    protected override void OnStart() => InitializeIAPItems();

    protected override void OnEnabled()
    {
        QVAdmobManager.Instance?.DestroyBannerAd();
        InGameRightPanel.instance?.ForceDisableHoverBoard();
        // Without a GameManager the label reads "x0".
        if (freeTokensLabel is not null) freeTokensLabel.Text = "x" + Number(Run.GameManager.instance?.freeTokens ?? 0);
        ShowFreeTokensButton();
        ShowCards();
        ShowOpeningPanel();
        AssignClickTypes();
        UpdateFbButton();
        // The login object goes for good once the reward is claimed. Clearing the field as well
        // makes later openings skip this block.
        if (IsFBClaimed() && FbLogin is { IsDestroyed: false })
        {
            SceneObject.Destroy(FbLogin);
            FbLogin = null;
        }
        // Runs beside the rest of this method and corrects the panels again a frame later.
        StartRoutine(ResetStoreScrollViews());
        // The counters start from what they last showed and roll to the balances of now, and then follow
        // every payment and reward, whichever screen or popup made it.
        CoinUpdate();
        TokenUpdate();
        if (DataManager.instance is { } data) data.BalanceChanged += FollowBalances;
    }

    protected override void OnDisabled()
    {
        // Pairs with the subscription in OnEnabled. Without it each reopening would add another
        // handler, and one payment would run FollowBalances several times.
        if (DataManager.instance is { } data) data.BalanceChanged -= FollowBalances;
        // Written to the field and not to _estore, so that closing does not run ActivatePanel. The
        // next opening shows no tab panel unless a tab is set again first.
        m_estore = eStore.NONE;
        HideAllPanels();
    }

    protected override void OnAppFocus(bool focused)
    {
        // Only regained focus counts, and only while the login button is showing, as when the
        // player returns from a login outside the game.
        if (!focused || FbLoginbtn is not { IsActiveAndEnabled: true }) return;
        Debug.Log("StorePauseCheck");
        StartRoutine(FBLoginCheck());
    }

    public void OnGreedyClick() { }

    public void DisableUpgrade5() { }

    /// <summary>
    /// Closes every panel before opening one, so two tabs never overlap, and reports the opened tab
    /// to analytics. With NONE nothing opens and no event is sent.
    /// </summary>
    private void ShowOpeningPanel()
    {
        HideAllPanels();
        var gui = GUIManager.instance;
        switch (m_estore)
        {
            case eStore.ONE_TIME_USE:
                gui?.storePowerUpsPanel?.SetActive(true);
                FirebaseAnalyticsManager.SendAnalyticEvent_ShopStage(A_ShopStages.Boosters);
                break;
            case eStore.COINS:
                gui?.storeFreeCoinsPanel?.SetActive(true);
                FirebaseAnalyticsManager.SendAnalyticEvent_ShopStage(A_ShopStages.Store);
                break;
            case eStore.UPGRADE:
                gui?.storeUpgradesPanel?.SetActive(true);
                FirebaseAnalyticsManager.SendAnalyticEvent_ShopStage(A_ShopStages.Upgrades);
                break;
        }
    }

    /// <summary>
    /// Sets all three panels from the current tab, so at most one stays open and NONE closes them
    /// all. Unlike ShowOpeningPanel it sends no analytics event, which keeps one opening from being
    /// counted twice.
    /// </summary>
    private void ShowTabPanel()
    {
        var gui = GUIManager.instance;
        gui?.storeUpgradesPanel?.SetActive(m_estore == eStore.UPGRADE);
        gui?.storeFreeCoinsPanel?.SetActive(m_estore == eStore.COINS);
        gui?.storePowerUpsPanel?.SetActive(m_estore == eStore.ONE_TIME_USE);
    }

    private static void HideAllPanels()
    {
        var gui = GUIManager.instance;
        gui?.storeUpgradesPanel?.SetActive(false);
        gui?.storeFreeCoinsPanel?.SetActive(false);
        gui?.storePowerUpsPanel?.SetActive(false);
        // Any other tab, and leaving, closes the clothes tab.
        gui?.storeClothesPanel?.SetActive(false);
        // Cleared together with the panel, so that the flag does not claim an open clothes tab
        // after it was hidden.
        if (gui is not null) gui.isinClothStore = false;
    }

    private void AssignClickTypes()
    {
        SetClick(BackButton, ClickType.BackFromStore);
        SetClick(UpgradeButton, ClickType.StoreUpgrades);
        SetClick(IAPButton, ClickType.StoreNaans);
        SetClick(PowerUpsButton, ClickType.StorePowerUps);
        GUIClickEventReceiver?[] upgrades = [Upgrade1, Upgrade2, Upgrade3, Upgrade4, Upgrade5];
        // Relies on ClickType listing the five upgrades with consecutive values: index 4 yields
        // Upgrade1 + 4. A missing button is skipped without shifting the types of the others.
        for (int i = 0; i < upgrades.Length; i++) SetClick(upgrades[i], ClickType.Upgrade1 + i);
        SetEvent(BuyHeadStart, StoreEventType.BuyHeadStart);
        SetEvent(BuyMegaHeadStart, StoreEventType.BuyMegaHeadStart);
        SetEvent(BuyScoreBooster, StoreEventType.BuyScoreBooster);
        SetEvent(CoinPouch, StoreEventType.BuyPouchofCoin);
        SetEvent(CoinPot, StoreEventType.BuyPotofCoin);
        SetEvent(CoinBarrel, StoreEventType.BuyBarrelofCoin);
        SetEvent(MysteryBox, StoreEventType.BuyMysteryBox);
        SetEvent(ViewMysteryBoxPrice, StoreEventType.ViewMysteryBoxPrice);
        SetEvent(FacebookInvite, StoreEventType.FacebookInvite);
        SetEvent(FbLoginbtn, StoreEventType.FacebookLogin);
    }

    private static void SetClick(GUIClickEventReceiver? button, ClickType type)
    {
        if (button is not null) button.clickType = type;
    }

    private static void SetEvent(StoreEventListener? button, StoreEventType type)
    {
        if (button is not null) button.clickType = type;
    }

    /// <summary>
    /// Gives the login state half a second to settle after focus returns before the button is
    /// redrawn.
    /// </summary>
    private System.Collections.IEnumerator FBLoginCheck()
    {
        yield return Engine.Routines.Wait.Seconds(0.5f);
        UpdateFbButton();
    }

    /// <summary>Waits a frame so that the grid has laid out its cards, then scrolls every tab back to the top.</summary>
    private System.Collections.IEnumerator ResetStoreScrollViews()
    {
        yield return null;
        // Showing the store switches on everything under it; keep only the chosen tab's panel.
        ShowTabPanel();
        if (StoreGrid is not null) StoreGrid.Enabled = true;
        // Empty slots in the array are passed over.
        foreach (var view in storeScrollViews) view?.ResetPosition();
    }

    /// <summary>
    /// The invariant culture keeps the digits the same in every device language, without group
    /// separators: 12500 becomes "12500".
    /// </summary>
    internal static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
