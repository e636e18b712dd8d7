using Varokan.Engine.Net;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

/// <summary>
/// The spin-wheel screen: a free spin every twelve hours or one for a video, the reward granted the moment the
/// wheel stops, and a second video that doubles it.
/// </summary>
public partial class FreeSpinPanel : Behaviour
{
    public enum SpinPanelStates { unSpined = 0, spinning = 1, rewarded = 2 }

    public const string SpinPlacement = "Free_Spin", DoubleButtonPlacement = "Safe_Box_Reward_Double", DoublePlacement = "Free_Spin_Doubler";
    public const string TableFile = "SpinWheelDataJSON.txt", TableWithTokensFile = "SpinWheelDataWCapJSON.txt";
    public const int Slots = 10;

    public static FreeSpinPanel? instance;

    /// <summary>The character whose token the wheel's token slots give; NONE until one is chosen.</summary>
    public static CharacterType CapType = CharacterType.NONE;

    public SpinWheelData m_SpinWheelData = new();
    public SpinWheel? m_spinWheelHandler;
    public Label?[] quantityLabels = [];
    public Sprite?[] placementSprites = [];

    /// <summary>The sprite of each reward kind, kind 1 first.</summary>
    public string[] spriteNames = [];

    public SceneObject? pressedButton, unPressedButton, spinNow, watchAd, spinDisc, backButtonCover;
    public Label? timerLabel, screenLabel, currentCoins, currentPremiumCoins;
    public float rewardDisplayDelay = 1, spinDelay = 0.5f;
    public SpinPanelStates currentState;
    public bool spinAdReward;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        initialize();
        currentState = SpinPanelStates.unSpined;
        UpdateSpinBtnState();
    }

    protected override void OnEnabled()
    {
        instance = this;
        SpinWheel.OnSpinOver -= OnSpinOver;
        SpinWheel.OnSpinOver += OnSpinOver;
        ShowPlacements();
        backButtonCover?.SetActive(false);
        UpdateSpinBtnState();
        ShowBalances();
    }

    protected override void OnDisabled() => SpinWheel.OnSpinOver -= OnSpinOver;

    /// <summary>Reads the slot table again: the one with token slots while a character is still locked.</summary>
    public void initialize()
    {
        bool allUnlocked = CharacterManager.instance?.IsAllCharacterUnlocked() == true;
        var text = PluginsManager.GetFileData(allUnlocked ? TableFile : TableWithTokensFile);
        if (!string.IsNullOrEmpty(text))
        {
            var table = new SpinWheelData();
            try
            {
                DataJson.Populate(text, table);
                // A table that lost a slot or holds a negative quantity is refused whole: the wheel keeps the last good one.
                if (IsUsable(table)) m_SpinWheelData = table;
            }
            catch (Newtonsoft.Json.JsonException e)
            {
                Engine.Diagnostics.Log.Warning("The spin wheel's table does not parse: " + e.Message);
            }
        }
        var weights = new int[m_SpinWheelData.Data.Count];
        for (int i = 0; i < weights.Length; i++) weights[i] = m_SpinWheelData.Data[i].Probablity;
        m_spinWheelHandler?.InitializeSpinWheel(weights);
        ShowPlacements();
    }

    public static bool IsUsable(SpinWheelData table)
    {
        if (table.Data.Count < Slots) return false;
        foreach (var slot in table.Data)
            if (slot.Quantity < 0 || slot.Probablity < 0) return false;
        return true;
    }

    private void ShowPlacements()
    {
        var slots = m_SpinWheelData.Data;
        for (int i = 0; i < slots.Count && i < placementSprites.Length; i++)
            if (placementSprites[i] is { } sprite) sprite.SpriteName = SlotSprite(slots[i].RewardType);
        for (int i = 0; i < slots.Count && i < quantityLabels.Length; i++)
            if (quantityLabels[i] is { } label) label.Text = "x " + StorePanel.Number(slots[i].Quantity);
    }

    /// <summary>A slot's picture; a token slot shows the token of the character it will give, chosen now when none is.</summary>
    private string SlotSprite(RewardType kind)
    {
        if (kind == RewardType.CAP)
        {
            if (CapType == CharacterType.NONE) CapType = CharacterManager.instance?.GetNextCharacterToken() ?? CharacterType.CHARACTER_1;
            return RewardKinds.TokenSprite(CapType);
        }
        int index = (int)kind - 1;
        // An unknown kind shows no picture rather than a wrong one.
        return index >= 0 && index < spriteNames.Length ? spriteNames[index] : "";
    }

    public void UpdateSpinBtnState()
    {
        // Reading the time left refreshes the free-spin flag: it is only as fresh as its last reading, which may be hours old.
        _ = SpinWheelTimer.Instance?.RemainingTime;
        bool canSpin = SpinWheelTimer.Instance?.bIsFreeSpinAvail == true || spinAdReward;
        spinNow?.SetActive(canSpin);
        watchAd?.SetActive(!canSpin);
        pressedButton?.SetActive(false);
        unPressedButton?.SetActive(true);
    }

    protected override void OnFrame()
    {
        bool spinning = m_spinWheelHandler?.spin == true;
        if (spinning) SetTexts("Please", "Wait");
        else
        {
            string remaining = SpinWheelTimer.Instance?.RemainingTime ?? "";
            bool free = SpinWheelTimer.Instance?.bIsFreeSpinAvail == true;
            if (free || spinAdReward) SetTexts("Free Spin", "Available");
            else SetTexts("Next Spin Available in", remaining);
            // The wait can run out while the screen is open: the button follows the text.
            if (spinNow is { } button && button.ActiveSelf != (free || spinAdReward) && pressedButton is not { ActiveSelf: true }) UpdateSpinBtnState();
        }
        if (!spinning) return;
        // The slot pictures stay upright while the disc turns under them.
        foreach (var sprite in placementSprites)
            if (sprite is not null) sprite.Transform.Rotation = System.Numerics.Quaternion.Identity;
    }

    private void SetTexts(string screen, string timer)
    {
        screen = Localised(screen);
        timer = Localised(timer);
        if (screenLabel is not null && screenLabel.Text != screen) screenLabel.Text = screen;
        if (timerLabel is not null && timerLabel.Text != timer) timerLabel.Text = timer;
    }

    /// <summary>The spin button: a free or bought spin starts at once; otherwise a video buys one.</summary>
    public void Spin()
    {
        if (pressedButton is { ActiveSelf: true } || m_spinWheelHandler?.spin == true || rewardPanel is { ActiveSelf: true }) return;
        RewardSounds.Play(SoundEffects.SpinButtonSound);
        if (SpinWheelTimer.Instance?.bIsFreeSpinAvail == true || spinAdReward)
        {
            InitializeSpin();
            return;
        }
        if (!Network.IsOnline) StoreMessage.Show(PopupTexts.Store_Offline());
        else if (!QVAdSupportManager.IsVideoAvailable(SpinPlacement)) StoreMessage.ShowLabelId("NoVideoAvail");
        else
        {
            FirebaseAnalyticsManager.SendAnalyticsEvent_Watch_Ad("Rewarded", SpinPlacement);
            QVAdSupportManager.ShowVideoRewardAd(SpinPlacement, result =>
                GameManager.instance?.OnIronSourceVideoGratified(SpinPlacement, result.shouldReleaseReward && result.isRequestSuccessfull));
        }
    }

    /// <summary>The video bought a spin; the player taps spin again to use it.</summary>
    public void OnAdFinish()
    {
        spinAdReward = true;
        UpdateSpinBtnState();
    }

    public void WaitAndSpin(AdRequestInfo result)
    {
        if (result.shouldReleaseReward && result.isRequestSuccessfull) InitializeSpin();
    }

    public System.Collections.IEnumerator SpinWithDelay()
    {
        yield return Wait.Seconds(spinDelay);
        InitializeSpin();
        rewardPanel?.SetActive(true);
        yield return Wait.Seconds(rewardDisplayDelay);
    }

    private void InitializeSpin()
    {
        currentState = SpinPanelStates.spinning;
        backButtonCover?.SetActive(true);
        pressedButton?.SetActive(true);
        unPressedButton?.SetActive(false);
        SpinWheelTimer.Instance?.SetSpinTime();
        // The spin is used up the moment it starts; leaving mid-turn must not leave it to be spent again.
        spinAdReward = false;
        m_spinWheelHandler?.Spin();
        if (RewardSounds.MusicOn) RewardSounds.SetMusicVolume(0.05f);
        RewardSounds.Play(SoundEffects.SpinWheelSound);
    }

    private void OnSpinOver(int result)
    {
        currentState = SpinPanelStates.unSpined;
        pressedButton?.SetActive(false);
        unPressedButton?.SetActive(true);
        rewardPanel?.SetActive(true);
        if (result >= 0 && result < m_SpinWheelData.Data.Count) ReleaseReward(m_SpinWheelData.Data[result].RewardType, m_SpinWheelData.Data[result].Quantity);
        backButtonCover?.SetActive(false);
        UpdateSpinBtnState();
        if (RewardSounds.MusicOn) AudioManager.instance?.StartFadeIn(AudioManager.instance.backgroundAudio, AudioManager.MusicVolume, 2);
    }

    public void CoinsPack(int value)
    {
        DataManager.instance?.adjustTotalCoins(value, "SpinWheel");
        CoinUpdate();
    }

    public void CoinUpdate() => Roll(ref _coinRoll, currentCoins, () => DataManager.instance?.GetTotalCoins() ?? 0);

    public void TokenUpdate() => Roll(ref _tokenRoll, currentPremiumCoins, () => DataManager.instance?.GetReviveCount() ?? 0);

    private Routine? _coinRoll, _tokenRoll;

    private void Roll(ref Routine? routine, Label? label, Func<int> balance)
    {
        StopRoutine(routine);
        routine = StartRoutine(StorePanel.Roll(label, balance));
    }

    private void ShowBalances()
    {
        if (currentCoins is not null) currentCoins.Text = StorePanel.Number(DataManager.instance?.GetTotalCoins() ?? 0);
        if (currentPremiumCoins is not null) currentPremiumCoins.Text = StorePanel.Number(DataManager.instance?.GetReviveCount() ?? 0);
    }

    /// <summary>The player's language's text for one of the wheel's own phrases; the phrase itself when it has none (a time).</summary>
    private static string Localised(string text)
    {
        string shown = Globals.GetText(text);
        return shown.Length > 0 ? shown : text;
    }

    public string GetRewardName(RewardType reward) => FirebaseAnalyticsManager.GetRewardName(reward);
}
