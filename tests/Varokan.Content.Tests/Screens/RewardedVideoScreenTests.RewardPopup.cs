/*
 * Sets CurrentReward and CurrentCap on the free-coins menu and then calls GiveFreeCoinsReward,
 * which takes no arguments, so both must be in place before it. The theory follows coins, feathers
 * and a token through payout, doubling and the continue button, with Balance read at each stage
 * against one starting value. The other test grants exactly the tokens a hero still lacks and
 * looks at the unlock instead.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Content.Tests.Screens;

// The shipped reward popup as the free-coins payout opens it: it credits at once, shows the reward's one picture,
// doubles it for a video watched to its end, and closing it takes nothing back.
public sealed partial class RewardedVideoScreenTests
{
    // The hero whose tokens the free-coins menu has on offer.
    private const CharacterType Hero = CharacterType.CHARACTER_3;

    /// <summary>
    /// Any kind but coins and premium currency falls through to Hero's tokens, so a new kind in the
    /// theory needs its own arm here.
    /// </summary>
    private static long Balance(RewardType kind) => kind switch
    {
        RewardType.COINS => Data.GetTotalCoins(),
        RewardType.PREMIUM_CURRENCY => Data.GetReviveCount(),
        _ => CharacterManager.instance!.GetCharacterData(Hero)!.CollectedTokens,
    };

    /// <summary>
    /// The last value of each row is the index of the expected picture among the children of the
    /// popup's rewards. The token row's title carries the name of Hero, so the two must change
    /// together.
    /// </summary>
    [Theory]
    [InlineData(RewardType.COINS, 250, "250 Coins", 0)]
    [InlineData(RewardType.PREMIUM_CURRENCY, 2, "2 Feathers", 1)]
    [InlineData(RewardType.CAP, 1, "1 Mighty Morvani TOKEN", RewardKinds.TokenArt)]
    public void The_free_coins_reward_is_paid_as_its_popup_opens_shown_with_its_picture_and_doubled_by_a_video(RewardType kind, int quantity, string title, int art)
    {
        var menu = FreeCoinsMenuManager.instance!;
        menu.CurrentReward = new FreeCoinsMenuReward { Reward = kind, Quantity = quantity };
        menu.CurrentCap = Hero;
        long before = Balance(kind);

        GameManager.instance!.GiveFreeCoinsReward();
        var popup = Gui.RewardPopupObj!.GetComponent<RewardPopup>()!;
        // No step has run since the call, so the credit must come from the call itself and not
        // from a later frame of the popup.
        Assert.Equal(before + quantity, Balance(kind));
        Assert.Equal(title, popup.powerUpLabel!.Text);
        host.Run(2f);
        // Gathers the indexes of all active pictures, so the comparison fails on no picture, on a
        // second one beside the right one, and on a wrong one.
        var shown = Enumerable.Range(0, popup.rewards!.ChildCount).Where(i => popup.rewards.GetChild(i).SceneObject.ActiveInHierarchy);
        Assert.Equal([art], shown);

        Assert.True(popup.doubleItButton!.ActiveInHierarchy, "no video offered to double the reward");
        TapOn(popup.doubleItButton);
        var card = WaitForCard();
        Watch(Ads.RewardedSeconds + 0.2f);
        card.Close();
        host.Step(10);
        // The video adds the quantity once more, not twice: 250 coins end at 500 above the start.
        Assert.Equal(before + 2 * quantity, Balance(kind));
        // The space after the number keeps a longer number from matching, as 5000 would for 500.
        Assert.StartsWith((2 * quantity).ToString(System.Globalization.CultureInfo.InvariantCulture) + " ", popup.powerUpLabel.Text);
        Assert.False(popup.doubleItButton.ActiveInHierarchy, "the doubled reward offers another video");

        TapOn(SceneObject.Find("Button.SPIN_CONTINUE")!);
        Assert.False(Gui.RewardPopupObj.ActiveInHierarchy, "the popup stays after its continue button");
        Assert.Null(menu.CurrentReward);
        // Also catches a payout made a second time on closing.
        Assert.Equal(before + 2 * quantity, Balance(kind));
    }

    [Fact]
    public void A_token_reward_that_completes_its_hero_unlocks_him_and_offers_no_video_to_double_it()
    {
        var hero = CharacterManager.instance!.GetCharacterData(CharacterType.CHARACTER_2)!;
        // A hero who needs 50 tokens and holds 20 is given 30, landing exactly on the requirement;
        // that is why the description below counts 0 more to collect. The check that follows keeps
        // the grant above zero.
        int missing = hero.ReqCharToken - hero.CollectedTokens;
        Assert.True(missing > 0, "the hero is unlocked already");
        var menu = FreeCoinsMenuManager.instance!;
        menu.CurrentReward = new FreeCoinsMenuReward { Reward = RewardType.CAP, Quantity = missing };
        menu.CurrentCap = CharacterType.CHARACTER_2;

        GameManager.instance!.GiveFreeCoinsReward();
        host.Run(2f);

        var popup = Gui.RewardPopupObj!.GetComponent<RewardPopup>()!;
        Assert.True(CharacterManager.instance.IsCharacterUnlocked(CharacterType.CHARACTER_2));
        Assert.Equal("COLLECT 0 MORE TO UNLOCK Warrior Morvani CHARACTER", popup.powerUpDescLabel!.Text);
        Assert.False(popup.doubleItButton!.ActiveInHierarchy, "a video is offered to double the tokens of an unlocked hero");
    }
}
