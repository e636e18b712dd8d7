using System.Globalization;
using Newtonsoft.Json;
using Varokan.Game.Plugins;

namespace Varokan.Game.RemoteConfig;

/// <summary>A whole price list of the newer protocol: item name, then cohort id, then item.</summary>
public sealed class PricingItemCollection
{
    /// <summary>The player's cohorts in order of preference.</summary>
    [JsonProperty("userCohortIds")] public List<int>? userCohortIds;
    [JsonProperty("serverItemVersion")] public double serverItemVersion;
    [JsonProperty("error")] public bool isError;
    [JsonProperty("shouldMergeWithLocalData")] public bool shouldMergeWithLocalData;

    /// <summary>Item name to cohort id (decimal text; "0" is the default) to item.</summary>
    [JsonProperty("items")] public Dictionary<string, Dictionary<string, PricingItem>>? items;

    /// <summary>The list in the text, or null for no text or one that does not read.</summary>
    public static PricingItemCollection? ParseFromJsonString(string? text) => RemoteJson.Deserialize<PricingItemCollection>(text);

    /// <summary>The item for the first of the player's cohorts that has one, else the default cohort's.</summary>
    public PricingItem? GetItem(string itemName)
    {
        if (string.IsNullOrEmpty(itemName))
        {
            Debug.Log("PricingItemCollection->>GetItem->>itemName is null or empty");
            return null;
        }

        // The default cohort is never looked up as a preference.
        userCohortIds?.Remove(0);
        if (items is null)
        {
            Debug.Log("PricingItemCollection->>GetItem->>items is null");
            return null;
        }

        if (!items.TryGetValue(itemName, out var cohorts))
        {
            Debug.Log("PricingItemCollection->>GetItem->>item not exist in pricing data list: " + itemName);
            return null;
        }

        if (cohorts is null)
        {
            Debug.Log("PricingItemCollection->>GetItem->>item fetch from pricing item list is null: " + itemName);
            return null;
        }

        if (userCohortIds is not null)
        {
            foreach (var id in userCohortIds)
            {
                if (cohorts.TryGetValue(id.ToString(CultureInfo.InvariantCulture), out var item) && item is not null) return item;
            }
        }

        return cohorts.TryGetValue("0", out var fallback) ? fallback : null;
    }

    /// <summary>Takes the other list's header, and its items name by name with all their cohorts.</summary>
    public void Merge(PricingItemCollection collection)
    {
        serverItemVersion = collection.serverItemVersion;
        isError = collection.isError;
        userCohortIds = collection.userCohortIds;
        if (collection.items is null) return;
        items ??= new Dictionary<string, Dictionary<string, PricingItem>>(StringComparer.Ordinal);
        foreach (var (name, cohorts) in collection.items) items[name] = cohorts;
    }

    public string ToJsonString() => PricingJson.Write(this);

    [JsonIgnore] public bool IsValid => !isError && items is not null;
    [JsonIgnore] public double PricingListVersion => serverItemVersion;
    [JsonIgnore] public Dictionary<string, Dictionary<string, PricingItem>>? Items => items;
    [JsonIgnore] public bool ShouldMergeWithLocalData => shouldMergeWithLocalData;
    [JsonIgnore] public bool IsError => isError;
}
