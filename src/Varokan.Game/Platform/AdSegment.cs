namespace Varokan.Game.Platform;

/// <summary>The audience segment the ad network is told: a name and the player's age in whole years.</summary>
public sealed record AdSegment(string SegmentName, int Age);
