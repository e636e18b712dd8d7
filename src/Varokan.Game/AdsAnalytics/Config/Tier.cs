namespace Varokan.Game.AdsAnalytics;

/// <summary>The country tiers of the tier rules; OTHERS is every country no tier lists.</summary>
public enum Tier
{
    TIER_1 = 0,
    TIER_2 = 1,
    TIER_3 = 2,
    TIER_4 = 3,
    TIER_5 = 4,
    TIER_6 = 5,
    TIER_7 = 6,
    TIER_8 = 7,
    TIER_9 = 8,
    TIER_10 = 9,
    OTHERS = 10,
}
