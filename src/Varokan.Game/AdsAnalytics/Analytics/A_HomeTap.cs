namespace Varokan.Game.AdsAnalytics;

/// <summary>The main-menu tap that the "Home" event names.</summary>
public enum A_HomeTap
{
    None = 0,
    Me = 1,
    Home = 2,
    Play = 3,
    Shop = 4,
    Settings = 5,
    DailyChallenge = 6,
    Missions = 7,
    Leaderboard = 8,
    Spin_Wheel = 9,
    GPGS = 10,
    WatchVideo = 11,
    MoreGames = 12,
    Gift_Box = 13,
}
