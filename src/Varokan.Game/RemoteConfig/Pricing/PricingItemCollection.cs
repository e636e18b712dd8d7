using Newtonsoft.Json;

namespace Varokan.Game.RemoteConfig;

/// <summary>A whole price list of the newer protocol: item name, then cohort id, then item.</summary>
public sealed class PricingItemCollection
{
    [JsonProperty("userCohortIds")] public List<int>? userCohortIds;
    [JsonProperty("serverItemVersion")] public double serverItemVersion;
    [JsonProperty("error")] public bool isError;
    [JsonProperty("shouldMergeWithLocalData")] public bool shouldMergeWithLocalData;
    [JsonProperty("items")] public Dictionary<string, Dictionary<string, PricingItem>>? items;

    public static PricingItemCollection? ParseFromJsonString(string? text) => throw new NotImplementedException(); // TODO

    public PricingItem? GetItem(string itemName) => throw new NotImplementedException(); // TODO

    public void Merge(PricingItemCollection collection) => throw new NotImplementedException(); // TODO

    public string ToJsonString() => throw new NotImplementedException(); // TODO

    [JsonIgnore] public bool IsValid => !isError && items is not null;
    [JsonIgnore] public double PricingListVersion => serverItemVersion;
    [JsonIgnore] public Dictionary<string, Dictionary<string, PricingItem>>? Items => items;
    [JsonIgnore] public bool ShouldMergeWithLocalData => shouldMergeWithLocalData;
    [JsonIgnore] public bool IsError => isError;
}
