using Varokan.Game.Social;

namespace Varokan.Game.Ui.Clicks;

/// <summary>The pages and ids that buttons open; the local stand-in answers every built-in address.</summary>
public static class UiLinks
{
    public const string Host = "https://varokan.invalid/";
    public static string StorePage = Host + "store/varokan";
    public static string RatePage = Host + "store/varokan/rate";
    public static string PrivacyPolicy = Host + "legal/privacy";
    public static string Terms = Host + "legal/terms";
    public static string Eula = Host + "legal/licence";
    public static string ZaprPrivacy = Host + "partners/ads/privacy";
    public static string CreditsPartnerA = Host + "credits/partner";
    public static string ShareSiteName = "Varokan";
    public static string ShareImageBase = Host + "share/";
    public static string ShareHashtag = "#Varokan";

    /// <summary>The games-service achievement of the 25th paid revive.</summary>
    public static string ReviveAchievementId => GPGSConstant.achievement_second_chance;
}
