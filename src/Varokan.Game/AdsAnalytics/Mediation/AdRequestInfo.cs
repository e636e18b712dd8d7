/*
 * Carries one ad request from its creation to its outcome. The constructor fixes the ad type,
 * placement and request type, and the rest is filled in while networks are tried. Each property
 * reads or writes the public field of the same name, so a change made either way is seen by the
 * other.
 */
using System.Globalization;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The outcome of one ad request, handed to the caller's callback. A reward is released only when
/// both <see cref="isRequestSuccessfull"/> and <see cref="shouldReleaseReward"/> are set.
/// </summary>
public class AdRequestInfo
{
    public string placementKey;
    /// <summary>
    /// QVAdRequest overwrites this for each network it comes to, even one it then skips, so after a
    /// failed walk it names the last one considered.
    /// </summary>
    public AdSdk requestedSdk;
    public AdType adTypeEnum;
    public RequestType adRequestType;
    public bool isRequestSuccessfull;
    public string? currency;
    public int quantity;
    public bool isVGPRequested;
    public bool shouldReleaseReward;
    /// <summary>
    /// Not the opposite of isRequestSuccessfull: both start false, so a request still running has
    /// neither set.
    /// </summary>
    public bool isRequestFailed;

    public AdRequestInfo(AdType adTypeEnum, string placementKey, RequestType adRequestType)
    {
        this.adTypeEnum = adTypeEnum;
        this.placementKey = placementKey;
        this.adRequestType = adRequestType;
    }

    public string PlacementKey => placementKey;

    public AdType AdTypeEnum => adTypeEnum;

    public RequestType AdRequestType => adRequestType;

    public AdSdk RequestedSDK { get => requestedSdk; set => requestedSdk = value; }

    public bool IsRequestSuccessfull { get => isRequestSuccessfull; set => isRequestSuccessfull = value; }

    public bool ShouldReleaseReward { get => shouldReleaseReward; set => shouldReleaseReward = value; }

    public bool IsVGPRequested { get => isVGPRequested; set => isVGPRequested = value; }

    public bool IsRequestFailed { set => isRequestFailed = value; }

    public string? Currency { set => currency = value; }

    public int Quantity { set => quantity = value; }

    /// <summary>
    /// The reward and failure flags are left out of the text, and a null currency prints as
    /// nothing.
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "Placementkey: {0}, requestedSDK: {1}, adType: {2}, AdRequestType: {3}, IsRequestSuccessfull: {4}, Currency: {5}, Quantity: {6}, IsVGP: {7}",
        placementKey, requestedSdk, adTypeEnum, adRequestType, isRequestSuccessfull, currency, quantity, isVGPRequested);
}
