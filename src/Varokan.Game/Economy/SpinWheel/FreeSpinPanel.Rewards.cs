/*
 * Pays out the slot the wheel stopped on and runs the panel that presents it. OnSpinOver opens the
 * panel and calls ReleaseReward, which sends character tokens through CapReward and other kinds
 * through Grant; both leave the art to show in rewardIndex. Two chained Invokes then reveal the
 * art and decide on the double button. A completed video leads to GiveDoubleItReward, which relies
 * on the kind, value and token character remembered from the release. DisableRewardPanel ends the
 * cycle and cancels whatever is still pending.
 */
using Varokan.Engine.Graphics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Ui;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

// The wheel's reward panel: the reward is credited as the wheel stops, shown half a second later, and may be doubled once.
public partial class FreeSpinPanel
{
    private const string CoinTag = "SpinWheel";
    /// <summary>
    /// The delays add up: the art appears 0.5 s after the release and the double button is decided
    /// 1 s after that, at 1.5 s.
    /// </summary>
    private const float ArtDelay = 0.5f, DoubleButtonDelay = 1f;

    public int totalRewardCount = 10;
    /// <summary>
    /// Child index under rewards of the art to show; set by the grant before ShowRewardItem reads
    /// it.
    /// </summary>
    public int rewardIndex;
    public Transform? rewards;
    public SceneObject? rewardPanel;
    public Label? powerUpLabel, powerUpDescLabel;
    public MeshRenderer? CapRenderer;

    /// <summary>The token art's picture, which takes the granted character's token.</summary>
    public Sprite? capSprite;

    public SceneObject? doubleItButton;
    public RewardType CurrentReward;
    /// <summary>
    /// The single, undoubled quantity: the double credits it a second time and leaves it unchanged.
    /// </summary>
    public int CurrentRewardValue;

    // The character of a token reward as it was when granted: the grant may unlock it and clear CapType.
    private CharacterType _tokenCharacter = CharacterType.NONE;
    private bool _doubled;

    public void ReleaseReward(RewardType kind, int quantity)
    {
        doubleItButton?.SetActive(false);
        CurrentReward = kind;
        // A negative quantity becomes 0, so a spin can't take anything from the player.
        CurrentRewardValue = Math.Max(0, quantity);
        _doubled = false;
        // A kind missing from the table is paid as coins, since Grant indexes the table directly
        // and would throw.
        if (kind == RewardType.CAP) CapReward(CurrentRewardValue);
        else Grant(RewardKinds.Table.ContainsKey(kind) ? kind : RewardType.COINS, CurrentRewardValue, CurrentRewardValue);
        Invoke(ShowRewardItem, ArtDelay);
    }

    /// <summary>
    /// Credits value but prints shown. They differ only on a double: a reward of 50 credits another
    /// 50 while the label reads 100.
    /// </summary>
    private void Grant(RewardType kind, int value, int shown)
    {
        var k = RewardKinds.Table[kind];
        RewardKinds.Credit(kind, value, CoinTag);
        if (powerUpLabel is not null) powerUpLabel.Text = StorePanel.Number(shown) + " " + Globals.GetText(k.Title);
        if (powerUpDescLabel is not null) powerUpDescLabel.Text = Globals.GetText(k.Description);
        rewardIndex = k.Art;
        // The counters roll to the balance they read, so they are started after the credit.
        if (kind == RewardType.COINS) CoinUpdate();
        if (kind == RewardType.PREMIUM_CURRENCY) TokenUpdate();
    }

    private void CapReward(int value)
    {
        _tokenCharacter = CapType == CharacterType.NONE ? CharacterManager.instance?.GetNextCharacterToken() ?? CharacterType.CHARACTER_1 : CapType;
        CharacterManager.instance?.SetCharCollectedTokens(_tokenCharacter, value);
        if (capSprite is not null) capSprite.SpriteName = RewardKinds.TokenSprite(_tokenCharacter);
        ShowTokenTexts(value);
        rewardIndex = RewardKinds.TokenArt;
    }

    /// <summary>
    /// Must run after the tokens are credited, as the remainder is read from the character's row:
    /// 50 required and 30 collected gives "COLLECT 20 MORE".
    /// </summary>
    private void ShowTokenTexts(int shown)
    {
        string name = CharacterManager.GetCharacterName(_tokenCharacter);
        if (powerUpLabel is not null) powerUpLabel.Text = StorePanel.Number(shown) + " " + name + " TOKEN";
        if (powerUpDescLabel is null) return;
        var row = CharacterManager.instance?.GetCharacterData(_tokenCharacter);
        int left = row is null ? 0 : Math.Max(0, row.ReqCharToken - row.CollectedTokens);
        powerUpDescLabel.Text = left == 0 ? name + " UNLOCKED" : "COLLECT " + StorePanel.Number(left) + " MORE TO UNLOCK " + name + " CHARACTER";
    }

    private void ShowRewardItem()
    {
        if (rewards is not null)
            for (int i = 0; i < rewards.ChildCount && i < totalRewardCount; i++) rewards.GetChild(i).SceneObject.SetActive(i == rewardIndex);
        Invoke(UpdateDoubleItBtnStatus, DoubleButtonDelay);
    }

    private void UpdateDoubleItBtnStatus()
    {
        // Checked after the grant, so tokens that have just unlocked their character get no double
        // button.
        bool tokenOfUnlocked = CurrentReward == RewardType.CAP && CharacterManager.instance?.IsCharacterUnlocked(_tokenCharacter) == true;
        doubleItButton?.SetActive(!_doubled && Network.IsOnline && QVAdSupportManager.IsVideoAvailable(DoubleButtonPlacement) && !tokenOfUnlocked);
    }

    public void WatchDoubleItAd()
    {
        if (!QVAdSupportManager.IsVideoAvailable(DoublePlacement))
        {
            StoreMessage.ShowLabelId("NoVideoAvail");
            return;
        }
        FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", DoublePlacement);
        // The callback may arrive after the panel was closed; GiveDoubleItReward checks for that
        // itself.
        QVAdSupportManager.ShowVideoRewardAd(DoublePlacement, result =>
        {
            if (result.shouldReleaseReward && result.isRequestSuccessfull) GiveDoubleItReward();
        });
    }

    /// <summary>Credits the shown reward once more; a second completed video for the same spin grants nothing.</summary>
    public void GiveDoubleItReward()
    {
        doubleItButton?.SetActive(false);
        if (_doubled || rewardPanel is not { ActiveSelf: true }) return;
        // Set before crediting, so that a repeated callback stops at the check above.
        _doubled = true;
        FirebaseAnalyticsManager.SendAnalyticsEvent_Spinwheel(GetRewardName(CurrentReward), "Double");
        int doubled = CurrentRewardValue * 2;
        if (CurrentReward == RewardType.CAP)
        {
            // Tokens of a character this spin unlocked have nothing left to buy: the double is not offered.
            if (CharacterManager.instance?.IsCharacterUnlocked(_tokenCharacter) == true) return;
            CharacterManager.instance?.SetCharCollectedTokens(_tokenCharacter, CurrentRewardValue);
            ShowTokenTexts(doubled);
            return;
        }
        if (RewardKinds.Table.ContainsKey(CurrentReward)) Grant(CurrentReward, CurrentRewardValue, doubled);
    }

    /// <summary>Closes the reward panel; the token slots may now show another character.</summary>
    public void DisableRewardPanel()
    {
        // Drops a pending art or button step, which would otherwise fire on the closed panel.
        CancelInvoke();
        // Cleared before ShowPlacements, which picks the next character for a token slot only
        // while this is NONE.
        CapType = CharacterType.NONE;
        ShowPlacements();
        rewardPanel?.SetActive(false);
        if (rewards is null) return;
        for (int i = 0; i < rewards.ChildCount; i++) rewards.GetChild(i).SceneObject.SetActive(false);
    }
}
