/*
 * Climbs the ad ladder and checks each payout as a difference between a balance read before a
 * video and the same balance read after it, with the amounts taken from the ladder's own
 * configuration. OpenLadderFromTheMenu brings the panel up, WatchTheLadderVideo plays one video
 * through the house card, and StockOf reads the balance that a reward should move. One test walks
 * the tiers in order to the wait for the reset; the other unlocks the characters and puts the
 * panel on a token step. Both need the menu that the constructor leaves showing.
 */
using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.StandIns.Device;

namespace Varokan.Content.Tests.Screens;

// The video ladder of the shipped menu, climbed by taps on its watch button with every video watched to its end.
public sealed partial class RewardedVideoScreenTests
{
    private static AdLadderPanel Ladder => AdLadderPanel.instance!;

    /// <summary>
    /// The hero is read only for CHARACTER_TOKEN, so callers asking about another kind may pass
    /// CharacterType.NONE. A kind without an arm throws, so a reward newly added to the
    /// configuration fails the test until its balance is named here.
    /// </summary>
    private static long StockOf(SubRewardType kind, CharacterType hero) => kind switch
    {
        SubRewardType.COINS => Data.GetTotalCoins(),
        SubRewardType.PREMIUM_CURRENCY => Data.GetReviveCount(),
        SubRewardType.CHARACTER_TOKEN => CharacterManager.instance!.GetCharacterData(hero)!.CollectedTokens,
        SubRewardType.POWERUP_SHIELD => Data.GetShieldCount(),
        SubRewardType.POWERUP_SPEEDBOOST => Data.GetSpeedBoostCount(),
        SubRewardType.POWERUP_COIN_MAGNET => Data.GetMagnetCount(),
        SubRewardType.POWERUP_COIN_DOUBLER => Data.GetCoinDoublerCount(),
        SubRewardType.POWERUP_SCORE_BOOSTER => Data.GetScoreBoosterCount(),
        SubRewardType.BOOSTER_HEADSTART => Data.GetHeadStartCount(),
        SubRewardType.BOOSTER_MEGAHEADSTART => Data.GetMegaHeadStartCount(),
        SubRewardType.MYSTERYBOX => Data.GetNumOfMysteryBoxCollected(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "a kind the shipped ladder does not pay"),
    };

    private void OpenLadderFromTheMenu()
    {
        // A ladder still up is hidden first, so that the tap on the tile opens it anew and the
        // check below cannot pass on the old screen.
        if (AdLadderPanel.instance is { SceneObject.ActiveInHierarchy: true }) Ladder.HideScreen();
        host.Step(3);
        Finger.Tap(host, "Button.MENU_FREE_COINS");
        host.Step(3);
        Assert.True(Ladder.SceneObject.ActiveInHierarchy, "the free-coins tile did not open the ladder");
    }

    private void WatchTheLadderVideo()
    {
        Finger.Tap(host, "Button.LADDER_WATCH");
        var card = WaitForCard();
        // Slightly longer than the video, so that it has ended before the card closes: with
        // RewardedSeconds at 1 this is 1.2 seconds, or 74 steps. Closing sooner would count as
        // leaving early and pay nothing.
        Watch(Ads.RewardedSeconds + 0.2f);
        card.Close();
        host.Step(10);
    }

    [Fact]
    public void The_ladder_pays_each_step_as_its_row_shows_it_counts_the_steps_and_once_climbed_waits_for_the_reset_hour()
    {
        OpenLadderFromTheMenu();
        var tiers = Ladder.adLadderConfig.data.TierList;
        // climbed runs on across the tiers, while the step index s starts again at zero in each.
        int all = tiers.Sum(t => t.LadderList.Count), climbed = 0;
        Assert.True(tiers.Count > 1, "the shipped ladder has one tier only");

        foreach (var tier in tiers)
        {
            // The whole tier's rows are compared before its first video, so from the second tier
            // on this also proves that the panel moved on after the previous tier's last step.
            for (int s = 0; s < tier.LadderList.Count; s++)
            {
                var reward = tier.LadderList[s].RewardsList[0];
                Assert.Equal(reward.RewardQty.ToString(CultureInfo.InvariantCulture), Ladder.RewardsList[s].Quantity!.Text);
            }
            for (int s = 0; s < tier.LadderList.Count; s++)
            {
                Assert.Equal($"REWARDS COLLECTED: {climbed}/{all}", Ladder.RewardLabel!.Text);
                // The bar measures the current tier only: in a tier of four steps it reads 0.5
                // before the third video (s = 2), whatever was climbed in earlier tiers.
                Assert.Equal((float)s / tier.LadderList.Count, Ladder.Progress!.Value, 3);
                var reward = tier.LadderList[s].RewardsList[0];
                // A token step pays the hero whose token its slot shows.
                if (reward.SubRewardType == SubRewardType.CHARACTER_TOKEN)
                    Assert.Equal(RewardKinds.TokenSprite(Ladder.CapType), Ladder.RewardsList[s].Sprite!.SpriteName);
                // Read before the video starts, since the payout comes with it. For a token step,
                // the comparison afterwards holds only while CapType still names the same hero.
                long before = StockOf(reward.SubRewardType, Ladder.CapType);
                WatchTheLadderVideo();
                Assert.Equal(before + reward.RewardQty, StockOf(reward.SubRewardType, Ladder.CapType));
                climbed++;
            }
        }

        // The top reached: no more videos, and the time left until the evening's reset.
        Assert.True(Ladder.TimerSection!.ActiveInHierarchy, "the finished ladder shows no wait");
        Assert.False(Ladder.AdSection!.ActiveInHierarchy, "the finished ladder still offers a video");
        var now = TamperResistantClock.LocalNow;
        // AdLadderTimer serves as an hour of the local day. Were it 20, a ladder finished at 18:00
        // would wait two hours, and one finished at 20:00 or later would wait for the next day's
        // 20:00.
        var reset = now.Date.AddHours(GameManager.instance!.AdLadderTimer);
        if (reset <= now) reset = reset.AddDays(1);
        var shown = TimeSpan.ParseExact(Ladder.TimerLabel!.Text, @"h\:mm\:ss", CultureInfo.InvariantCulture);
        // The label holds whole seconds and was drawn at a slightly different moment than now was
        // read, hence the few seconds of slack.
        Assert.InRange(shown.TotalSeconds, (reset - now).TotalSeconds - 2, (reset - now).TotalSeconds + 1);

        // Left and opened again from the menu, it still waits.
        OpenLadderFromTheMenu();
        Assert.True(Ladder.TimerSection.ActiveInHierarchy && !Ladder.AdSection.ActiveInHierarchy, "the ladder reopened before its reset");
    }

    [Fact]
    public void A_token_step_once_every_character_is_unlocked_shows_and_pays_the_other_reward_and_says_so()
    {
        OpenLadderFromTheMenu();
        var data = Ladder.adLadderConfig.data;
        // FindIndex gives -1 when no tier has a token step, so the result is checked before it is
        // used as an index. Only the first reward of a step decides its kind.
        int tier = data.TierList.FindIndex(t => t.LadderList.Exists(s => s.RewardsList[0].SubRewardType == SubRewardType.CHARACTER_TOKEN));
        Assert.True(tier >= 0, "the shipped ladder has no token step");
        int step = data.TierList[tier].LadderList.FindIndex(s => s.RewardsList[0].SubRewardType == SubRewardType.CHARACTER_TOKEN);
        var characters = CharacterManager.instance!;
        foreach (var row in characters.CharacterInfo.CharacterInfoList) characters.SetCharacterUnlocked(row.type);
        Assert.True(characters.IsAllCharacterUnlocked());
        (Ladder.CurrentTier, Ladder.NoOfAdsWatched) = (tier, step);
        // Opened again so that the slots are drawn from the tier and step just set, with the
        // characters already unlocked.
        OpenLadderFromTheMenu();

        var other = data.CTAlternativeReward;
        var slot = Ladder.RewardsList[step];
        Assert.Equal(other.RewardQty.ToString(CultureInfo.InvariantCulture), slot.Quantity!.Text);
        Assert.Equal(AdLadderScreenIcon(other.SubRewardType), slot.Sprite!.SpriteName);

        var toasts = SceneObject.FindFirst<ToastStrip>()!;
        // An earlier toast must be gone first, or the text compared after the video could be a
        // leftover. The wait ends after 600 steps at the latest.
        host.RunUntil(() => toasts.Showing is null, 60 * 10);
        long before = StockOf(other.SubRewardType, CharacterType.NONE);
        WatchTheLadderVideo();
        Assert.Equal(before + other.RewardQty, StockOf(other.SubRewardType, CharacterType.NONE));
        Assert.Equal(GameRewards.GetRewardText(other.SubRewardType, other.RewardQty), toasts.Showing);
        // A step paid with the other reward still counts as climbed.
        Assert.Equal((tier, step + 1), (Ladder.CurrentTier, Ladder.NoOfAdsWatched));
    }

    /// <summary>
    /// The sprite names start at the reward type of value 1, which takes index 0; a type of value 0
    /// would fall outside the list.
    /// </summary>
    private static string AdLadderScreenIcon(SubRewardType kind) =>
        Ladder.SpriteNames[(int)GameRewards.GetGameRewardType(kind) - 1];
}
