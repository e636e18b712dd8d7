/*
 * Pays the festival gift one reward a tap: SuperMysteryBox_Rewards takes the tap, and
 * GiveFestivalReward credits the entry of RewardDataList that m_rewardsCount points at.
 * m_showSuperMysteryBox is the gate between taps, closed by an accepted tap and reopened by
 * TouchControl. _NoOfRewardsToGive must be raised from its default of 1 before the first reward is
 * paid, or the gift ends after that one.
 */
using System.Collections;
using Varokan.Engine.Routines;
using Varokan.Game.Data;
using Varokan.Game.Ui;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Game.Economy;

// The festival gift: one super box that gives five fixed rewards, one a tap.
public partial class MysteryBox
{
    public const int FestivalRewards = 5;
    private const float SuperOpenSeconds = 1.6f, NextTapSeconds = 0.7f;

    public sealed class RewardData
    {
        public RewardType Reward;
        public int value;

        public RewardData(RewardType reward, int value) => (Reward, this.value) = (reward, value);
    }

    public List<RewardData> RewardDataList =
    [
        new(RewardType.SCORE_BOOSTER, 10), new(RewardType.COINS, 10000), new(RewardType.COIN_MAGNET, 10),
        new(RewardType.HEADSTART, 10), new(RewardType.PREMIUM_CURRENCY, 10),
    ];

    public void SuperMysteryBox_Rewards()
    {
        if (!m_showSuperMysteryBox) return;
        // With a target of 5, taps one to five pay indexes 0 to 4 and the sixth only leaves the
        // screen.
        if (m_rewardsCount >= _NoOfRewardsToGive)
        {
            FinishSuperBox();
            return;
        }
        m_showSuperMysteryBox = false;
        m_rewardsCount++;
        if (RewardSounds.EffectsOn) RewardSounds.SetMusicVolume(0.1f);
        RewardSounds.Play(SoundEffects.SafeBox_Opening);
        // The box is still active only on the first tap; SuperOpening hides it, so later taps skip
        // the animation and pay at once.
        if (box is { ActiveSelf: true }) StartRoutine(SuperOpening());
        else
        {
            ShowTexts();
            StartRoutine(TouchControl(NextTapSeconds));
            GiveFestivalReward();
        }
    }

    private IEnumerator SuperOpening()
    {
        label?.SetActive(false);
        PlayOpen();
        yield return Wait.Seconds(SuperOpenSeconds);
        box?.SetActive(false);
        MysteryBox_Effects(true);
        yield return Wait.Seconds(EffectSeconds);
        ShowTexts();
        GiveFestivalReward();
        StartRoutine(TouchControl(0));
    }

    private void GiveFestivalReward()
    {
        // The tap has already raised the count, so 1 means index 0. A target above the list's
        // length gives taps that pay nothing.
        int index = m_rewardsCount - 1;
        if (index < 0 || index >= RewardDataList.Count) return;
        var reward = RewardDataList[index];
        (powerupreward, rewardValue) = (reward.Reward, reward.value);
        _doubled = false;
        GivePowerUpReward(reward.Reward, reward.value);
        // The five rewards are one box: the stock loses it with the first.
        if (index == 0 && DataManager.instance is { } dm) dm.SetNumOfMysteryBoxCollected(dm.GetNumOfMysteryBoxCollected() - 1);
        ShowBoxCount();
    }

    private void FinishSuperBox()
    {
        _NoOfRewardsToGive = 1;
        // Read before it is cleared, since it picks the next screen: Store returns to Store, while
        // Pause falls through to EndGame.
        var from = m_transitionfrom;
        m_transitionfrom = GUIState.None;
        m_ChestSource = eChestSource.NONE;
        var state = from switch
        {
            GUIState.MainMenu or GUIState.TimerMysteryBox or GUIState.DiwaliRewardPanel => GUIState.MainMenu,
            GUIState.Store or GUIState.MissionComplete or GUIState.DailyChallenge => from,
            _ => GUIState.EndGame,
        };
        ReturningToMissions(state);
        GUIManager.instance?.showGUI(state);
    }
}
