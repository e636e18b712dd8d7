/*
 * Credits a reward as soon as ShowReward is called, then reveals it in timed steps: texts at once,
 * art after a delay, the doubling button later still. ShowReward also stores the kind and amount
 * that GiveDoubleItReward reads back after a completed video. The credit goes through RewardKinds,
 * or through CharacterManager for character tokens, whose CapType has to be set before ShowReward
 * and kept while the popup is open. Closing cancels the pending steps, hides the panel and then
 * tells the subscribers.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

/// <summary>Grants one reward the moment it is shown, then shows its art and offers to double it by a video.</summary>
public partial class RewardPopup : Behaviour
{
    public const string DoubleButtonPlacement = "Safe_Box_Reward_Double", DoubleVideoPlacement = "Free_Spin_Doubler";
    /// <summary>
    /// The button's delay starts when the art shows, so it comes 0.5 + 1 = 1.5 seconds after
    /// ShowReward.
    /// </summary>
    private const float ArtDelay = 0.5f, DoubleButtonDelay = 1f;

    public static CharacterType CapType = CharacterType.NONE;
    public static event Action? OnRewardPopupClose;

    /// <summary>
    /// Position of the art among the children of rewards; the grant sets it before ShowRewardItem
    /// reads it.
    /// </summary>
    public int rewardIndex;
    public int totalRewardCount = 10;
    public SceneObject? rewardPanel;
    public Transform? rewards;
    public Label? powerUpLabel, powerUpDescLabel;
    public MeshRenderer? CapRenderer;
    public SceneObject? doubleItButton;

    public RewardType CurrentReward;
    public int CurrentRewardValue;

    private bool _doubled;

    /// <summary>Credits first and shows afterwards; kinds without a credit of their own pay coins.</summary>
    public void ShowReward(RewardType rewardType, int value)
    {
        doubleItButton?.SetActive(false);
        // A negative amount becomes 0, as RewardKinds.Credit would refuse it while the label still
        // showed it.
        value = Math.Max(0, value);
        CurrentReward = rewardType;
        CurrentRewardValue = value;
        _doubled = false;
        // CAP has no row in the table, so without this branch tokens would be paid out as coins.
        if (rewardType == RewardType.CAP) CapReward(value);
        else Grant(RewardKinds.Table.ContainsKey(rewardType) ? rewardType : RewardType.COINS, value, shownValue: value);
        Invoke(ShowRewardItem, ArtDelay);
    }

    /// <summary>
    /// Credits coins without touching the stored reward, so doubling does not count them.
    /// </summary>
    public void CoinsPack(int value) => DataManager.instance?.adjustTotalCoins(value, "");

    /// <summary>
    /// The kind must be in the table, or the lookup throws; both callers check first. The credit
    /// uses value and the label shownValue: doubling 25 credits 25 more and shows 50.
    /// </summary>
    private void Grant(RewardType kind, int value, int shownValue)
    {
        var (title, _, description, art, _) = RewardKinds.Table[kind];
        RewardKinds.Credit(kind, value, "Ad");
        SetLabel(powerUpLabel, title);
        if (powerUpLabel is not null) powerUpLabel.Text = StorePanel.Number(shownValue) + " " + Globals.GetText(title);
        SetLabel(powerUpDescLabel, description);
        rewardIndex = art;
    }

    public void CapReward(int value)
    {
        CharacterManager.instance?.SetCharCollectedTokens(CapType, value);
        var textures = GameManager.instance?.characterTokenTextures;
        int character = (int)CapType;
        // A character outside the texture array leaves the renderer's texture as it was; the
        // tokens are handed over either way.
        if (CapRenderer?.Material is { } material && textures is not null && character >= 0 && character < textures.Length)
            material.Texture = textures[character];
        ShowTokenTexts(value);
        rewardIndex = RewardKinds.TokenArt;
    }

    private void ShowTokenTexts(int shownValue)
    {
        string name = CharacterManager.GetCharacterName(CapType);
        if (powerUpLabel is not null) powerUpLabel.Text = StorePanel.Number(shownValue) + " " + name + " TOKEN";
        if (powerUpDescLabel is null) return;
        var row = CharacterManager.instance?.GetCharacterData(CapType);
        // Read after the credit: needing 100 with 30 collected gives 70, and a surplus or a
        // missing row gives 0.
        int left = row is null ? 0 : Math.Max(0, row.ReqCharToken - row.CollectedTokens);
        powerUpDescLabel.Text = "COLLECT " + StorePanel.Number(left) + " MORE TO UNLOCK " + name + " CHARACTER";
    }

    private static void SetLabel(Label? label, string labelId)
    {
        if (label?.GetComponent<Fix3dTextCS>() is { } fixer) fixer.TextFixer(labelId);
    }

    private void ShowRewardItem()
    {
        if (rewards is not null)
            for (int i = 0; i < rewards.ChildCount && i < totalRewardCount; i++) rewards.GetChild(i).SceneObject.SetActive(i == rewardIndex);
        Invoke(UpdateDoubleItBtnStatus, DoubleButtonDelay);
    }

    private void UpdateDoubleItBtnStatus()
    {
        bool tokenOfUnlocked = CurrentReward == RewardType.CAP && CharacterManager.instance?.IsCharacterUnlocked(CapType) == true;
        doubleItButton?.SetActive(!_doubled && Network.IsOnline && QVAdSupportManager.IsVideoAvailable(DoubleButtonPlacement) && !tokenOfUnlocked);
    }

    public void WatchDoubleItAd()
    {
        // The button was shown on the other placement's video, so this one needs its own check.
        if (!QVAdSupportManager.IsVideoAvailable(DoubleVideoPlacement))
        {
            StoreMessage.ShowLabelId("NoVideoAvail");
            return;
        }
        FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", DoubleVideoPlacement);
        QVAdSupportManager.ShowVideoRewardAd(DoubleVideoPlacement, result =>
        {
            if (result.shouldReleaseReward && result.isRequestSuccessfull) GiveDoubleItReward();
        });
    }

    /// <summary>Grants the shown reward once more; a second completed video for the same reward grants nothing.</summary>
    public void GiveDoubleItReward()
    {
        doubleItButton?.SetActive(false);
        if (_doubled) return;
        // Set before crediting, so a repeated result stops at the check above.
        _doubled = true;
        int doubled = CurrentRewardValue * 2;
        if (CurrentReward == RewardType.CAP)
        {
            CharacterManager.instance?.SetCharCollectedTokens(CapType, CurrentRewardValue);
            ShowTokenTexts(doubled);
            return;
        }
        // Coins skip Grant, which would credit them under the tag "Ad" and not "MysteryBox"; the
        // description and art on show stay.
        if (CurrentReward == RewardType.COINS)
        {
            DataManager.instance?.adjustTotalCoins(CurrentRewardValue, "MysteryBox");
            if (powerUpLabel is not null) powerUpLabel.Text = StorePanel.Number(doubled) + " " + Globals.GetText(RewardKinds.Table[RewardType.COINS].Title);
            return;
        }
        // A kind shown as coins only because it has no credit of its own is not doubled.
        if (RewardKinds.Table.ContainsKey(CurrentReward)) Grant(CurrentReward, CurrentRewardValue, shownValue: doubled);
    }

    public void OnTapToCont() => Close();

    public void OnClick() => Close();

    private void Close()
    {
        DisableRewardPanel();
        GUIManager.instance?.HideRewardPopup();
        // Subscribers come last, so a reward shown by one of them does not have its timed steps
        // cancelled by this close.
        OnRewardPopupClose?.Invoke();
    }

    public void DisableRewardPanel()
    {
        // Without this, a popup closed during the delays would switch its art or button on again
        // after being hidden.
        CancelInvoke();
        rewardPanel?.SetActive(false);
        if (rewards is null) return;
        for (int i = 0; i < rewards.ChildCount; i++) rewards.GetChild(i).SceneObject.SetActive(false);
    }
}
