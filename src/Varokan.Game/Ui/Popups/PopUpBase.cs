using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Run;

namespace Varokan.Game.Ui.Popups;

/// <summary>The part every queued popup shares: its rank in a re-sorted queue and the tag others test.</summary>
public class PopUpBase : Behaviour
{
    /// <summary>Rank when the queue is re-sorted; higher comes first.</summary>
    public float priorityOrder;

    /// <summary>The arrival of this popup re-sorts the queue by rank.</summary>
    public bool forceOrderbyPriority;

    public string? callbackTag;

    /// <summary>The manager's creation count when this popup was made (1 for the first).</summary>
    public int creationOrder;

    public void ClosePopup(bool isImmediate) => PopupManager._instance?.DeactivatePopup(this);

    /// <summary>For a close button bound in a template.</summary>
    public void OnButton_ClosePopupBase() => ClosePopup(false);

    public static void Enable(SceneObject? obj, bool activate) => obj?.SetActive(activate);

    public static void Disable(SceneObject? popup) => popup?.SetActive(false);

    public const string PopupBannerPlacement = "Banner_PopUps";

    /// <summary>The bottom banner a popup shows while it is open.</summary>
    protected static void ShowPopupBanner()
    {
        GameManager.BannerAdPlacement = PopupBannerPlacement;
        QVAdmobManager.Instance?.ShowAdMobBanner(PopupBannerPlacement, QVAdmobManager.BannerPosition.Bottom);
    }

    protected static void HidePopupBanner() => QVAdmobManager.Instance?.DestroyBannerAd();
}
