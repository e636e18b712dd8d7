/*
 * Each getter and setter passes straight to one SaveKeys entry, and this class holds no copy of
 * these values. That sets them apart from the run counters, which stay in memory until Save writes
 * them; Save does not touch the entries used here.
 */
using Varokan.Game.Ui;

namespace Varokan.Game.Data;

// Sound, tutorial and language settings, badges and screen flags.
public sealed partial class DataManager
{
    public bool getMusicState() => SaveKeys.Music.Get();
    public void setMusicState(bool on) => SaveKeys.Music.Set(on);
    public bool getSFXState() => SaveKeys.Sfx.Get();
    public void setSFXState(bool on) => SaveKeys.Sfx.Set(on);

    /// <summary>True while the first-run tutorial is still to be played.</summary>
    public bool getTutorialState() => SaveKeys.Tutorial.Get();
    /// <summary>
    /// The stored flag means pending, not completed, so pass false once the tutorial has been
    /// played.
    /// </summary>
    public void setTutorialState(bool pending) => SaveKeys.Tutorial.Set(pending);

    /// <summary>
    /// The language is kept as a plain number and set without a range check; IsArabic casts it to
    /// LanguageSelectionType, so any number but Arabic's counts as not Arabic.
    /// </summary>
    public int getLanguage() => SaveKeys.Language.Get();
    public void setLanguage(int language) => SaveKeys.Language.Set(language);

    /// <summary>Whether the second-language design data applies.</summary>
    public static bool IsArabic() =>
        (LanguageSelectionType)SaveKeys.Language.Get() == LanguageSelectionType.Arabic;

    /// <summary>
    /// The four badge flags are independent: setting gold leaves silver and bronze as they were.
    /// </summary>
    public bool GetSilverbadge() => SaveKeys.SilverBadge.Get();
    public void SetSilverBadge(bool status) => SaveKeys.SilverBadge.Set(status);
    public bool GetGoldbadge() => SaveKeys.GoldBadge.Get();
    public void SetGoldBadge(bool status) => SaveKeys.GoldBadge.Set(status);
    public bool GetBronzebadge() => SaveKeys.BronzeBadge.Get();
    public void SetBronzeBadge(bool status) => SaveKeys.BronzeBadge.Set(status);
    public bool GetPlatinumBadge() => SaveKeys.PlatinumBadge.Get();
    public void SetPlatinumBadge(bool status) => SaveKeys.PlatinumBadge.Set(status);

    public bool GetRatePanelStatus() => SaveKeys.RateUsPanel.Get();
    public void SetRatePanelStatus(bool status) => SaveKeys.RateUsPanel.Set(status);
    public bool GetFeedbackStatus() => SaveKeys.Feedback.Get();
    public void SetFeedbackStatus(bool status) => SaveKeys.Feedback.Set(status);
}
