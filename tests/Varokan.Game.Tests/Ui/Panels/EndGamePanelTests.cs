/*
 * Covers the result screen: the rules for counting coins and offering the double-coin video, the
 * invite button after a logout, and two rolling coin counters. The rules are static methods tested
 * with plain values. The other tests build a small panel under the UI root, set the balance
 * through the data object from StartData, and then let Host time run while they read the label.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Clicks;

namespace Varokan.Game.Tests.Ui.Panels;

public sealed class EndGamePanelTests : UiTest
{
    /// <summary>
    /// The step keeps the sign of the gap and is never zero while a gap remains: a tenth of 6 would
    /// be lost in whole numbers, so it becomes 1, and -5 gives -1. Without that a small gap would
    /// never close.
    /// </summary>
    [Theory]
    [InlineData(330, 33)]
    [InlineData(6, 1)]
    [InlineData(-5, -1)]
    [InlineData(-120, -12)]
    [InlineData(0, 0)]
    public void The_balance_rolls_by_a_tenth_of_the_gap_and_at_least_one(int difference, int step) =>
        Assert.Equal(step, EndGamePanel.CountStep(difference));

    /// <summary>
    /// The first row meets every condition, and each later row breaks just one: offline, no video
    /// ready, no coins to double, the allowance of one already used, and none left.
    /// </summary>
    [Theory]
    [InlineData(true, true, 40, 0, 1, 3, true)]
    [InlineData(false, true, 40, 0, 1, 3, false)]
    [InlineData(true, false, 40, 0, 1, 3, false)]
    [InlineData(true, true, 0, 0, 1, 3, false)]
    [InlineData(true, true, 40, 1, 1, 3, false)]
    [InlineData(true, true, 40, 0, 1, 0, false)]
    public void The_double_coin_video_is_offered_only_when_it_can_pay(bool online, bool ready, int coins, int taken, int allowed, int left, bool offered) =>
        Assert.Equal(offered, EndGamePanel.DoubleCoinOffered(online, ready, coins, taken, allowed, left));

    /// <summary>
    /// The step is worked out once from the whole gap: 1564 - 1234 = 330 gives 33. The label then
    /// reads 1267, 1300 and so on, and ten steps land exactly on 1564. A step taken anew from the
    /// remaining 297 would miss 1300.
    /// </summary>
    [Fact]
    public void A_doubled_balance_counts_up_in_tenths_and_stops_on_the_balance()
    {
        EndGamePanel? panel = null;
        LoadUi(root =>
        {
            var obj = new SceneObject("End");
            obj.Transform.SetParent(root.Transform, false);
            panel = obj.AddComponent<EndGamePanel>();
            panel.CurrentCoins = new SceneObject("Coins").AddComponent<Label>();
        });
        var data = StartData();
        // adjustTotalCoins takes a change, not a new total, so the current total is subtracted to
        // land on 1564 from any starting balance.
        data.adjustTotalCoins(1564 - data.GetTotalCoins(), "Test");
        panel!.CurrentCoins!.Text = "1234";

        panel.CoinUpdate();
        // The first step is taken within the call itself, before any time has run.
        Assert.Equal("1267", panel.CurrentCoins.Text);
        Host.Run(0.1);
        Assert.Equal("1300", panel.CurrentCoins.Text);
        // Eight steps of 33 remain from 1300; one second is ample, and the label must not run past
        // the balance.
        Host.Run(1);
        Assert.Equal("1564", panel.CurrentCoins.Text);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(30, true)]
    public void A_logout_brings_the_invite_button_back_only_for_an_adult(float age, bool shown)
    {
        EndGamePanel? panel = null;
        LoadUi(root =>
        {
            var obj = new SceneObject("End");
            obj.Transform.SetParent(root.Transform, false);
            panel = obj.AddComponent<EndGamePanel>();
            var invite = new SceneObject("Invite");
            invite.Transform.SetParent(obj.Transform, false);
            panel.InviteFriends_btn = invite.AddComponent<GUIClickEventReceiver>();
        });
        AgeGateManager.Age = age;
        // The button is hidden first, so that finding it active proves OnLogout switched it on.
        panel!.InviteFriends_btn!.SceneObject.SetActive(false);

        panel.OnLogout();

        Assert.Equal(shown, panel.InviteFriends_btn.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_balance_counter_runs_up_to_the_balance_and_stops_there()
    {
        LoadUi();
        var data = StartData();
        data.adjustTotalCoins(1000 - data.GetTotalCoins(), "Test");
        var obj = new SceneObject("Balance");
        obj.Transform.SetParent(Root.Transform, false);
        var label = obj.AddComponent<Label>();
        // The roll writes to the Label on its own object, which is why that one is added first.
        var roll = obj.AddComponent<TotalCoinsAnim>();

        // A thousand coins roll faster than the steady speed, so as to be done within the roll's longest time.
        Host.Run(0.4);
        // Only the range is checked: the number must have left zero without having arrived yet.
        Assert.InRange(int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture), 1, 999);
        // Together with the first 0.4 s this makes MostSeconds plus 0.1 s, just past the longest
        // time a roll may take.
        Host.Run(TotalCoinsAnim.MostSeconds - 0.4 + 0.1);
        Assert.Equal("1000", label.Text);

        // The next result's screen rolls from the old balance to the new one, not to the first balance.
        obj.SetActive(false);
        data.adjustTotalCoins(500, "Test");
        // Set while the object is inactive, because switching it on starts the next roll from
        // PrevCoins.
        roll.PrevCoins = 1000;
        obj.SetActive(true);
        Host.Run(0.5);
        Assert.InRange(int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture), 1001, 1499);
        Host.Run(1);
        Assert.Equal("1500", label.Text);
    }
}
