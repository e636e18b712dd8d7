namespace Varokan.Content.Streets;

/// <summary>The street's fixed measures: the generator, the layouts and the checks all read these.</summary>
public static class StreetSizes
{
    /// <summary>Length of every platform; its pivot is in the middle.</summary>
    public const float PlatformLength = 55.076f;
    public const float HalfPlatform = PlatformLength / 2;
    public const float LaneSpacing = 2.2f;

    /// <summary>Height of the street's surface, where the hero's feet are.</summary>
    public const float Surface = -0.85f;
    public const float RoadWidth = 8.4f;
    public const float SceneryLength = PlatformLength;

    /// <summary>Recycle a piece once its middle is this far behind the hero.</summary>
    public const float RemoveHorizon = -35f;

    public const float CoinLow = 1.0f, CoinMiddle = 2.4f, CoinHigh = 4.6f;

    /// <summary>The x of lane −1, 0 or 1.</summary>
    public static float LaneX(int lane) => lane * LaneSpacing;
}
