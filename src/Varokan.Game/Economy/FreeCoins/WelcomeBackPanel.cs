/*
 * Runs a two-card reward screen from the welcome-back config. Enabling the panel loads the config,
 * and ShowPanel then draws one ladder row, fills both cards and clears the claim flags. A card's
 * button leads to WatchAd, whose video callback calls GiveRewards, which pays from the RewardIndex
 * and CapType left by the showing. ShowPanel must therefore run before a claim, and changing
 * either field in between would pay something other than what the card offered. HideScreen hands
 * control back to the main menu.
 */
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Economy;

/// <summary>
/// The welcome-back screen for a returning player: a coin card and one card drawn from a reward ladder, each
/// claimed once by a video.
/// </summary>
public partial class WelcomeBackPanel : PopUpBase
{
    public const string Placement = "Welcome_Back";
    public const string CoinCardName = "Reward_0";
    public const string BunchText = "Power-Up Bunch have been added to your inventory.";

    /// <summary>Shown since the app started; the screen comes at most once a launch.</summary>
    public static bool bIsShown;

    public WelcomeBackConfig welcomeBackConfig = new();
    public RewardSprite coinReward = new(), otherReward = new();
    public SceneObject? CoinAdButton, OtherAdButton, CoinClaimed, OtherClaimed;

    /// <summary>The scene object of the coin card; the other card is any other object.</summary>
    public SceneObject? coinCard, otherCard;

    /// <summary>
    /// Picked on first need and then kept, so the token paid is for the character whose picture the
    /// card showed.
    /// </summary>
    public CharacterType CapType = CharacterType.NONE;
    public int RewardIndex = -1;

    private bool _coinClaimed, _otherClaimed;

    protected override void OnEnabled()
    {
        // Without a GameManager the panel reads the config itself, so the cards can still be
        // filled.
        if (GameManager.instance is { } game)
        {
            game.ReloadWelcomeBackConfig();
            welcomeBackConfig = game.welcomeBackConfig;
        }
        else welcomeBackConfig.ReadDataFromPlugin();
        ShowPanel();
    }

    public void ShowPanel()
    {
        var data = welcomeBackConfig.data;
        // A negative configured amount shows as 0; GiveRewards applies the same clamp, so the card
        // and the payout agree.
        coinReward.Show(GetLine(Math.Max(0, data.RewardCoins)), "coin");
        // The upper bound is exclusive: a ladder of three rows gives 0, 1 or 2. An empty ladder
        // gives -1, which Row turns into null, leaving the second card blank and without a button.
        RewardIndex = data.LadderList.Count == 0 ? -1 : GameRandom.Range(0, data.LadderList.Count);
        if (Row is { } row) ShowOther(row, data.CTAlternativeReward);
        else otherReward.Show("", "");
        CoinClaimed?.SetActive(false);
        OtherClaimed?.SetActive(false);
        CoinAdButton?.SetActive(true);
        OtherAdButton?.SetActive(Row is not null);
        _coinClaimed = _otherClaimed = false;
        // HideScreen leaves this set, so closing the screen does not make it count as unshown.
        bIsShown = true;
    }

    /// <summary>
    /// Null for an index of -1, an index past the ladder, or a row with an empty reward list.
    /// Callers rely on the last case to read RewardsList[0] without a check of their own.
    /// </summary>
    private RewardListInfo? Row => RewardIndex >= 0 && RewardIndex < welcomeBackConfig.data.LadderList.Count && welcomeBackConfig.data.LadderList[RewardIndex].RewardsList.Count > 0
        ? welcomeBackConfig.data.LadderList[RewardIndex]
        : null;

    private void ShowOther(RewardListInfo row, RewardInfo alternative)
    {
        var first = row.RewardsList[0];
        if (first.SubRewardType == SubRewardType.CHARACTER_TOKEN)
        {
            // A missing CharacterManager gives null, which also differs from false, so the card
            // then offers the alternative just as when no character is left to unlock.
            if (CharacterManager.instance?.IsAllCharacterUnlocked() != false)
                otherReward.Show(GetLine(alternative.RewardQty), GetSpriteName(alternative.SubRewardType));
            else otherReward.Show(GetLine(first.RewardQty), GetCharacterTokenSpriteName());
            return;
        }
        otherReward.Show(GetLine(first.RewardQty), GetSpriteName(first.SubRewardType));
    }

    /// <summary>A card's offer line, "GET 300", in the player's language.</summary>
    private static string GetLine(int quantity) => PanelText.Say("WELCOME_GET", "GET {0}", StorePanel.Number(quantity));

    /// <summary>
    /// The power-up arm is a numeric range, so renumbering SubRewardType can move kinds in or out
    /// of the bunch picture. An unlisted kind gives an empty name, for which RewardSprite.Show
    /// turns the picture off.
    /// </summary>
    public static string GetSpriteName(SubRewardType kind) => kind switch
    {
        SubRewardType.COINS => "coin",
        SubRewardType.PREMIUM_CURRENCY => "shop_revive",
        >= SubRewardType.POWERUP_SHIELD and <= SubRewardType.POWERUP_SCORE_BOOSTER => "Bunch_powerup",
        SubRewardType.BOOSTER_HEADSTART => "Headstart",
        SubRewardType.BOOSTER_MEGAHEADSTART => "Megaheadstart",
        SubRewardType.MYSTERYBOX => "Silver_misteryBox",
        _ => "",
    };

    public string GetCharacterTokenSpriteName()
    {
        if (CapType == CharacterType.NONE) CapType = CharacterManager.instance?.GetNextCharacterToken() ?? CharacterType.CHARACTER_1;
        return RewardKinds.TokenSprite(CapType);
    }

    /// <summary>A card's video button: a completed video claims the card.</summary>
    public void WatchAd(SceneObject card)
    {
        if (!Network.IsOnline)
        {
            GameManager.instance?.ShowToastmsg("No Internet Available");
            return;
        }
        if (QVAdSupportManager.IsVideoAvailable(Placement))
        {
            FirebaseAnalyticsManager.SendAnalyticEvent_HomeTap(A_HomeTap.WatchVideo);
            FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", Placement);
            QVAdSupportManager.ShowVideoRewardAd(Placement, result =>
            {
                // Both flags must hold; otherwise nothing is paid and the card stays claimable.
                if (result.shouldReleaseReward && result.isRequestSuccessfull) GiveRewards(card);
            });
        }
        else GameManager.instance?.ShowToastmsg("Video Not Available");
        // Sent whether or not a video was available; only the offline return above skips it.
        QVAnalyticsManager.SendEvent_Varokan("Main_Menu", "Rewarded_Video_Ads", "", "", "", "", "", "", "", "", "", "", "", "", "");
    }

    /// <summary>Pays one card; a card already claimed in this showing pays nothing again.</summary>
    public void GiveRewards(SceneObject card)
    {
        if (card.Name == CoinCardName)
        {
            if (_coinClaimed) return;
            // Set before paying, so a repeated callback for this card stops at the check above
            // until ShowPanel clears the flag.
            _coinClaimed = true;
            int coins = Math.Max(0, welcomeBackConfig.data.RewardCoins);
            GameRewards.Instance.ReleaseReward(SubRewardType.COINS, coins);
            CoinAdButton?.SetActive(false);
            CoinClaimed?.SetActive(true);
            GameManager.instance?.ShowToastmsg(GameRewards.GetRewardText(SubRewardType.COINS, coins));
            return;
        }
        if (_otherClaimed || Row is not { } row) return;
        _otherClaimed = true;
        // A power-up row pays each entry of its list, while any other row pays just its first
        // entry, the one ShowOther read for the card.
        if (row.RewardType == RewardType.POWERUP)
        {
            foreach (var reward in row.RewardsList) GameRewards.Instance.ReleaseReward(reward.SubRewardType, reward.RewardQty);
            GameManager.instance?.ShowToastmsg(BunchText);
        }
        else GameRewards.Instance.GrantRow(row.RewardsList[0], CapType == CharacterType.NONE ? GetNextToken() : CapType, welcomeBackConfig.data.CTAlternativeReward);
        OtherAdButton?.SetActive(false);
        OtherClaimed?.SetActive(true);
    }

    /// <summary>
    /// Stores the pick in CapType as well, so later reads get the same character.
    /// </summary>
    private CharacterType GetNextToken() => CapType = CharacterManager.instance?.GetNextCharacterToken() ?? CharacterType.CHARACTER_1;

    public void OnButton_Close() => HideScreen();

    /// <summary>
    /// Being static, it reaches the screen through the GUI and popup singletons, and skips the
    /// steps whose singleton is missing.
    /// </summary>
    public static void HideScreen()
    {
        var gui = GUIManager.instance;
        gui?.ActivateMainMenuPanel();
        MainMenuPanel.instance?.DisableButtonsForFTUE();
        gui?.activateObject(gui.WelcomeBackPanel, false);
        PopupManager._instance?.ClosePopup<WelcomeBackPanel>();
    }
}
