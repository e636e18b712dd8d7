namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the main menu taps that analytics counts.
public enum A_HomeTap
{
    Play, Shop, Settings, Leaderboard, DailyChallenge, Missions, Me, Spin_Wheel, Gift_Box, GPGS, MoreGames, // TODO: the owner's numbering
}
