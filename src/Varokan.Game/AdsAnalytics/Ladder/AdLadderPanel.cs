using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// The ad ladder: each watched video pays the next step of the current tier; the last step of the
/// last tier locks the ladder until the daily reset hour, which also restarts an unfinished one. The hour is the
/// player's own, but the moment is read on the trusted clock, so that a device date moved on does not bring the
/// reset early and one set back does not hold it off.
/// </summary>
public sealed class AdLadderPanel : Behaviour
{
    public const string CurrentTierKey = "WBCurrentTier";
    public const string AdsWatchedKey = "WBNoOfAdsWatched";
    public const string CurrTicksKey = "WBCurrTicks";
    public const string ResetTicksKey = "WBResetTicks";
    public const string MysteryBoxSprite = "mystery_box";
    private const float ResetCheckSeconds = 0.1f;

    public static AdLadderPanel? instance;

    public AdLadderConfig adLadderConfig = new();
    public SceneObject? TimerSection, AdSection;
    public Label? RewardLabel, TimerLabel;
    public ProgressBar? Progress;
    public RewardSprite[] RewardsList = [];

    /// <summary>Sprite names by reward kind minus 1 (coins first).</summary>
    public string[] SpriteNames = [];

    public int NoOfRewards = 5;
    public int NoOfTiers = 2;
    public bool bShowTimer;
    public DateTime ResetDateTime;
    public CharacterType CapType = CharacterType.NONE;

    public int CurrentTier { get => Prefs.GetInt(CurrentTierKey, 0); set => Prefs.SetInt(CurrentTierKey, value); }

    public int NoOfAdsWatched { get => Prefs.GetInt(AdsWatchedKey, 0); set => Prefs.SetInt(AdsWatchedKey, value); }

    /// <summary>Non-zero while the finished ladder waits for its reset; a text that does not parse reads as 0.</summary>
    public long CurrTimerTicks { get => ReadTicks(CurrTicksKey); set => WriteTicks(CurrTicksKey, value); }

    /// <summary>The local moment of the next reset, in ticks; 0 when none is stored or the stored text does not parse.</summary>
    public long ResetTimerTicks { get => ReadTicks(ResetTicksKey); set => WriteTicks(ResetTicksKey, value); }

    private List<RewardTierData> Tiers => adLadderConfig.data.TierList;

    private static int ResetHour => Math.Clamp(GameManager.instance?.AdLadderTimer ?? 18, 0, 23);

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        adLadderConfig.ReadDataFromPlugin();
        ShowPanel();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnLateFrame()
    {
        if (!bShowTimer) return;
        var left = ResetDateTime - TamperResistantClock.LocalNow;
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        if (TimerLabel is not null)
            TimerLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds);
        if (left.TotalSeconds <= ResetCheckSeconds) ShowPanel();
    }

    /// <summary>Refreshes the whole screen, resetting the ladder when its reset moment has come.</summary>
    public void ShowPanel()
    {
        TimerSection?.SetActive(false);
        AdSection?.SetActive(false);
        var now = TamperResistantClock.LocalNow;
        if (ResetTimerTicks == 0) ResetTimerTicks = now.Date.AddHours(ResetHour).Ticks;
        ResetDateTime = new DateTime(ResetTimerTicks);
        // A reset more than a day off was stamped while the device's date ran ahead: the wait counts from now, so
        // that it never stretches past a day.
        if (ResetDateTime > now.AddDays(1)) ResetTimerTicks = (ResetDateTime = NextReset(now)).Ticks;
        if (now >= ResetDateTime) StartAgain(now);
        KeepWithinTheFile();
        if (CurrTimerTicks != 0)
        {
            CurrTimerTicks = now.Ticks;
            bShowTimer = now < ResetDateTime;
        }
        (bShowTimer ? TimerSection : AdSection)?.SetActive(true);
        NoOfTiers = Tiers.Count;
        NoOfRewards = NoOfTiers == 0 ? 0 : Tiers[CurrentTier].LadderList.Count;
        ShowSteps();
        UpdateAdProgress();
    }

    public void ResetAdLadderData() => ShowPanel();

    /// <summary>The watch button: the next step's video, paid only when watched to the end.</summary>
    public void WatchAd()
    {
        var game = GameManager.instance;
        if (!Util.IsNetworkAvailable())
        {
            game?.ShowToastmsg("No Internet Available");
        }
        else if (QVAdSupportManager.IsVideoAvailable(QVAdSupportManager.LADDER_AD))
        {
            FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", QVAdSupportManager.LADDER_AD);
            QVAdSupportManager.ShowVideoRewardAd(QVAdSupportManager.LADDER_AD, OnLadderVideo);
        }
        else
        {
            game?.ShowToastmsg("Video Not Available");
        }
        QVAnalyticsManager.SendEvent_Varokan("Main_Menu", "Rewarded_Video_Ads");
    }

    /// <summary>The close button: back to the main menu unless a popup is open.</summary>
    public void HideScreen()
    {
        if (PopupManager._instance?.PopupActive == true) return;
        var gui = GUIManager.instance;
        gui?.ActivateMainMenuPanel();
        gui?.activateObject(gui.AdLadderPanel, false);
    }

    /// <summary>Pays the current step's first reward, then climbs.</summary>
    public void GiveRewards()
    {
        if (CurrentReward() is not { } reward) return;
        GameRewards.Instance.GrantRow(reward, CapType, adLadderConfig.data.CTAlternativeReward);
        UpdateAdVariables();
        UpdateAdProgress();
    }

    /// <summary>One step up; the end of a tier moves to the next, the end of the last locks the ladder until the reset hour.</summary>
    public void UpdateAdVariables()
    {
        NoOfAdsWatched++;
        if (NoOfRewards <= 0 || NoOfAdsWatched % NoOfRewards != 0) return;
        if (CurrentTier < NoOfTiers - 1)
        {
            CurrentTier++;
            NoOfAdsWatched = 0;
        }
        else
        {
            CurrentTier = 0;
            NoOfAdsWatched = 0;
            bShowTimer = true;
            var now = TamperResistantClock.LocalNow;
            CurrTimerTicks = now.Ticks;
            ResetTimerTicks = NextReset(now).Ticks;
        }
        ShowPanel();
    }

    public void UpdateAdProgress()
    {
        if (Progress is not null) Progress.Value = NoOfRewards > 0 ? (float)NoOfAdsWatched / NoOfRewards : 0f;
        if (RewardLabel is not null)
            RewardLabel.Text = PanelText.Say("AD_LADDER_COLLECTED", "REWARDS COLLECTED: {0}/{1}",
                NoOfAdsWatched + NoOfRewards * CurrentTier, NoOfRewards * NoOfTiers);
    }

    /// <summary>The token sprite of the character whose tokens the ladder offers, chosen once for the screen's life.</summary>
    public string GetCharacterTokenSpriteName()
    {
        if (CapType == CharacterType.NONE) CapType = CharacterManager.instance?.GetNextCharacterToken() ?? CharacterType.NONE;
        return CapType switch
        {
            CharacterType.CHARACTER_2 => "Morvani2Token",
            CharacterType.CHARACTER_3 => "Morvani3Token",
            CharacterType.CHARACTER_4 => "Morvani4Token",
            _ => "Morvani1Token",
        };
    }

    private void OnLadderVideo(AdRequestInfo info)
    {
        QVAdSupportManager.ResumeAudio();
        if (info.shouldReleaseReward && info.isRequestSuccessfull) GiveRewards();
    }

    private RewardInfo? CurrentReward()
    {
        if (CurrentTier >= Tiers.Count) return null;
        var steps = Tiers[CurrentTier].LadderList;
        return NoOfAdsWatched < steps.Count && steps[NoOfAdsWatched].RewardsList.Count > 0 ? steps[NoOfAdsWatched].RewardsList[0] : null;
    }

    private void StartAgain(DateTime now)
    {
        CurrentTier = 0;
        NoOfAdsWatched = 0;
        CurrTimerTicks = 0;
        bShowTimer = false;
        ResetDateTime = NextReset(now);
        ResetTimerTicks = ResetDateTime.Ticks;
    }

    // A shorter ladder downloaded while a higher tier or step was stored starts again from the bottom.
    private void KeepWithinTheFile()
    {
        if (CurrentTier < Tiers.Count && NoOfAdsWatched < Tiers[CurrentTier].LadderList.Count) return;
        if (CurrentTier == 0 && NoOfAdsWatched == 0) return;
        CurrentTier = 0;
        NoOfAdsWatched = 0;
    }

    private void ShowSteps()
    {
        var steps = NoOfTiers == 0 ? new List<RewardListInfo>() : Tiers[CurrentTier].LadderList;
        for (int s = 0; s < RewardsList.Length; s++)
        {
            var slot = RewardsList[s];
            var reward = s < steps.Count && steps[s].RewardsList.Count > 0 ? steps[s].RewardsList[0] : null;
            // Once every character is unlocked a token step pays the other reward, so its slot shows that one.
            if (reward?.SubRewardType == SubRewardType.CHARACTER_TOKEN && CharacterManager.instance?.IsAllCharacterUnlocked() != false)
                reward = adLadderConfig.data.CTAlternativeReward;
            slot.Show(reward is null ? "" : reward.RewardQty.ToString(CultureInfo.InvariantCulture), reward is null ? "" : SpriteFor(reward.SubRewardType));
        }
    }

    // An unknown kind shows no picture.
    private string SpriteFor(SubRewardType kind)
    {
        if (kind == SubRewardType.MYSTERYBOX) return MysteryBoxSprite;
        if (kind == SubRewardType.CHARACTER_TOKEN) return GetCharacterTokenSpriteName();
        int index = (int)GameRewards.GetGameRewardType(kind) - 1;
        return index >= 0 && index < SpriteNames.Length ? SpriteNames[index] : "";
    }

    private static DateTime NextReset(DateTime now)
    {
        var today = now.Date.AddHours(ResetHour);
        return today > now ? today : today.AddDays(1);
    }

    private static long ReadTicks(string key) =>
        long.TryParse(Prefs.GetString(key, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks)
        && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks ? ticks : 0;

    private static void WriteTicks(string key, long ticks) => Prefs.SetString(key, ticks.ToString(CultureInfo.InvariantCulture));
}
