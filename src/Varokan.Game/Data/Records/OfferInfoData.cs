/*
 * Keeps the offers in its own fields, which JsonAsset.Overwrite fills from text and SaveJson
 * writes back out.
 */
using Newtonsoft.Json;

namespace Varokan.Game.Data;

/// <summary>The promotional offers ("OfferInfoData.txt").</summary>
public sealed class OfferInfoData : JsonAsset
{
    /// <summary>
    /// Shared across the game and null until assigned, so readers must check it.
    /// </summary>
    [JsonIgnore]
    public static OfferInfoData? instance;

    public int offerId;
    public List<PromotionalOffer> OfferInfoList = new();

    public override string FileName => "OfferInfoData.txt";
}
