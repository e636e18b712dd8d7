namespace Varokan.Game.AdsAnalytics;

// Declared ahead of its owner: the consent and age events of the legal screens.
public static partial class FirebaseAnalyticsManager
{
    /// <summary>The legal texts a player can open before accepting them.</summary>
    public enum A_LegalStage
    {
        EULA = 0,
        Disclaimer = 1,
        TermsConditions = 2,
        PrivacyPolicy = 3,
    }

    public static void SendAnalyticEvent_LegalStage(A_LegalStage stage) { } // TODO: "Agreement" with "AgreementTap"

    public static void SendAnalyticEvent_User_Age(float age, bool isMinor) { } // TODO: "User_Age" with "Age" and "is_minor"

    public static void SendAnalyticEvent_UserConsent_Accept() { } // TODO: "UserConsent_Accept"
}
