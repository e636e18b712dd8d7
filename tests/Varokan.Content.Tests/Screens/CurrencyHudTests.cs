using System.Globalization;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Progression;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using static Varokan.Content.Tests.Screens.Touches;

namespace Varokan.Content.Tests.Screens;

/// <summary>
/// The screens that pay while they show carry the balances, and those follow each payment: the box opened from the
/// menu's free tile and its double, the daily word's reward and its double, the booster offer; and the roster's equipped card is greyed.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class CurrencyHudTests : MenuTest
{
    public CurrencyHudTests() : base("hud") { }

    // The roster shown here was destroyed with the world, which its singleton takes for the app quitting.
    protected override void AfterWorld() => new CharacterSelectionPanel().Initialize();

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void AssertShowsBalances(HUDPanel? hud)
    {
        var data = DataManager.instance!;
        Assert.True(Shows(hud?._coinlabel), "the screen shows no coin balance");
        Assert.Equal(N(data.GetTotalCoins()), hud!._coinlabel!.Text);
        if (hud.premiumcurrencylabel is { } feathers) Assert.Equal(N(data.GetReviveCount()), feathers.Text);
        if (hud.safeBoxInventorylabel is { } boxes) Assert.Equal(N(data.GetNumOfMysteryBoxCollected()), boxes.Text);
    }

    [Fact]
    public void The_box_screen_and_the_daily_reward_show_the_balances_with_each_reward_and_its_double_in_them()
    {
        Tap(host, "Button.MENU_FREE_BOX");
        Tap(host, "Button.OpenBox");
        host.Run(3);
        var box = MysteryBox.instance!;
        AssertShowsBalances(box.panelHUD);
        box.DoubleIt();
        host.Step(2);
        AssertShowsBalances(box.panelHUD);

        var gui = GUIManager.instance!;
        gui.ShowDailyChallengeRewardPanel();
        host.Step(3);
        var reward = DailyChallengeReward.instance!;
        Assert.NotNull(reward.panelHUD!.safeBoxInventorylabel);
        AssertShowsBalances(reward.panelHUD);
        int coins = DataManager.instance!.GetTotalCoins(), boxes = DataManager.instance.GetNumOfMysteryBoxCollected();
        reward.DoubleReward();
        host.Step(2);
        Assert.NotEqual((coins, boxes), (DataManager.instance.GetTotalCoins(), DataManager.instance.GetNumOfMysteryBoxCollected()));
        AssertShowsBalances(reward.panelHUD);
    }

    [Fact]
    public void The_booster_offer_shows_the_coins_to_pay_with_and_follows_them_while_it_is_up()
    {
        HeadStartPopup.fromHeadstart = true;
        HeadStartPopup.fromMegaHeadstart = HeadStartPopup.fromScoreBooster = false;
        GUIManager.instance!.ShowHeadstartPopup();
        host.Step(3);
        var offer = PopupManager._instance!.GetPopup<HeadStartPopup>()!;
        AssertShowsBalances(offer.panelHUD);

        DataManager.instance!.adjustTotalCoins(750, "test");
        host.Step(2);
        AssertShowsBalances(offer.panelHUD);
    }

    [Fact]
    public void The_roster_greys_the_button_of_the_equipped_hero_and_not_the_others()
    {
        Tap(host, "Button.MENU_CHARACTERS");
        var roster = GUIManager.instance!.CharacterSelectionPanel!.GetComponent<CharacterSelectionPanel>()!;
        var equipped = roster.cards.First(c => c is { m_status: CharacterEquip.eCharacterStatus.EQUIPPED })!;
        var other = roster.cards.First(c => c is not null && c != equipped && c.m_status != CharacterEquip.eCharacterStatus.EQUIPPED)!;
        Assert.True(equipped.buttonFace is not null && other.buttonFace is not null, "the cards have no button face");
        // The other card keeps the kit's marigold; the equipped one is greyed.
        var own = other.buttonFace!.Color;
        Assert.Equal(Varokan.Content.Kit.Screens.Theme.Current.Accent.Face, own);
        var grey = equipped.buttonFace!.Color;
        Assert.True(MathF.Abs(grey.R - grey.B) < 0.15f && MathF.Abs(grey.R - grey.G) < 0.15f && grey.G > 0.6f, $"the equipped button is not greyed: {grey}");
        // Its lip greys with it and its grey letters lose the marigold outline that blurred them; the other card keeps both.
        var lip = equipped.buttonLip!.Color;
        Assert.True(MathF.Abs(lip.R - lip.B) < 0.15f && MathF.Abs(lip.R - lip.G) < 0.15f, $"the equipped button keeps a coloured lip: {lip}");
        Assert.Null(equipped.m_btntext!.Outline);
        Assert.Equal(Varokan.Content.Kit.Screens.Theme.Current.Accent.Lip, other.buttonLip!.Color);
        Assert.Equal(Varokan.Content.Kit.Screens.Theme.Current.Accent.TextOutline, other.m_btntext!.Outline);

        // A finger over the equipped button does not bring its colour back.
        var press = equipped.m_Button!.GetComponent<Button>()!;
        Assert.NotSame(equipped.buttonFace, press.TintTarget);
    }
}
