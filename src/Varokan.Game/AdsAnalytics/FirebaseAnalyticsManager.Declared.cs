namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the analytics events that the screens and buttons send.
public partial class FirebaseAnalyticsManager
{
    public static FirebaseAnalyticsManager? SharedInstance; // TODO: published by the owner
    public void SendAnalyticsEvent_Watch_Ad(string kind, string placement) { } // TODO
    public void SendAnalyticEvent_HomeTap(A_HomeTap tap) { } // TODO
    public void SendAnalyticsEvent_Run_Start() { } // TODO
    public void SendAnalyticEvent_tutorial_begin() { } // TODO
    public void SendAnalyticEvent_tutorial_complete() { } // TODO
    public void SendAnalyticEvent_FTUE(A_TutorialStage stage) { } // TODO
    public void SendAnalyticsEvent_FreePowerUp(string choice, string name) { } // TODO
    public void SendAnalyticsEvent_PowerupUpgrade(string item, int level, string result) { } // TODO
    public void SendAnalyticsEvent_Spinwheel(string reward, string action) { } // TODO
    public void SendAnalyticsEvent_SBCollected(string source) { } // TODO
}
