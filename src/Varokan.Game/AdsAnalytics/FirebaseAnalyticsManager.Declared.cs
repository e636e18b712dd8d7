namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the store analytics events of a run.
public static partial class FirebaseAnalyticsManager
{
    public enum FTUEStage
    {
        Jump = 1,
        Skid = 2,
        Left = 3,
        Right = 4,
        Skip = 5,
    }

    public static void SendAnalyticsEvent_Run_Start() { } // TODO

    public static void SendAnalyticEvent_FTUE(FTUEStage stage) { } // TODO

    public static void SendAnalyticEvent_FTUE_Complete() { } // TODO
}
