using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

/// <summary>A store button: checks the balance, takes the price, credits the goods and reports both sides of the change.</summary>
public partial class StoreEventListener : Behaviour
{
    public StoreEventType clickType;
    public StoreData? storeData;

    /// <summary>The panel that the currency-tab button hides, and where the back button returns to.</summary>
    public SceneObject? UpgradePanel;

    private Widget? _widget;

    protected override void OnWake()
    {
        storeData = StoreData.instance;
        _widget = GetComponent<Widget>();
        if (_widget is not null) _widget.OnClick += OnClick;
    }

    protected override void OnDestroyed()
    {
        if (_widget is not null) _widget.OnClick -= OnClick;
    }

    public void OnClick()
    {
        if (!Act()) return;
        AudioManager.instance?.playSoundEffect(SoundEffects.ButtonPress, 0);
    }

    // True when the tap ends with the button sound; the social and video buttons never make it.
    private bool Act()
    {
        switch (clickType)
        {
            case StoreEventType.BuyHeadStart:
            case StoreEventType.BuyMegaHeadStart:
            case StoreEventType.BuyScoreBooster:
            case StoreEventType.BuyHoverBoards: BuyBooster(clickType); return true;
            case StoreEventType.BuyPouchofCoin:
            case StoreEventType.BuyPotofCoin:
            case StoreEventType.BuyBarrelofCoin: BuyCoinPack(clickType); return true;
            case StoreEventType.BuyMysteryBox: BuyMysteryBox(); return true;
            case StoreEventType.ViewMysteryBoxPrice: ViewMysteryBoxPrice(); return true;
            case StoreEventType.BuyRevive: BuyRevive(); return true;
            case StoreEventType.VideoAd:
                if (!Network.IsOnline) StoreMessage.Show(PopupTexts.Store_Offline());
                return false;
            case StoreEventType.FacebookLike: FacebookLike(); return false;
            case StoreEventType.FacebookInvite: FacebookInvite(); return false;
            case StoreEventType.FacebookLogin: StorePanel.instance?.OnClickFbLogin(); return true;
            case StoreEventType.OpenCurrencyTab: OpenCurrencyTab(); return true;
            case StoreEventType.None: SceneObject.Transform.Parent?.SceneObject.SetActive(false); return true;
            case (StoreEventType)17 or (StoreEventType)18 or (StoreEventType)19: return false;
            default: return true;
        }
    }

    /// <summary>Takes nothing and opens the not-enough popup with the exact shortfall.</summary>
    private static void NotEnough(InsufficientType currency, int shortfall) =>
        GUIManager.instance?.ShowInsufficientCurrencyPopup(currency, shortfall, false);

    private static void RefreshCounters()
    {
        StorePanel.instance?.CoinUpdate();
        StorePanel.instance?.TokenUpdate();
    }

    private void OpenCurrencyTab()
    {
        var gui = GUIManager.instance;
        if (gui is null) return;
        gui.CustomizationPopup(false);
        gui.ShowStoreNaans();
        gui.HideInsufficientCurrencyPopup();
        if (UpgradePanel is { ActiveSelf: true }) gui.CallBack_Object = UpgradePanel;
        UpgradePanel?.SetActive(false);
    }
}
