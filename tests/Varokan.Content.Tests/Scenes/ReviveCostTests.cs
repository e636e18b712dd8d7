/*
 * Crashes one run three times and pays each revive with tokens, checking the game's price, the
 * button's text and the balance taken against 1, 2 and 4. The rounds share one run and one
 * balance, so their order matters: each price builds on the revive before it.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Scenes;

/// <summary>What the token revives of one shipped run cost: the price on the button is the price paid, rising 1, 2, 4.</summary>
[Collection(BootCollection.Name)]
public sealed class ReviveCostTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void Each_token_revive_of_a_run_costs_what_its_button_says_and_the_price_rises_1_2_4()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        var data = DataManager.instance!;
        // The call takes a change, not a total: with 4 tokens held it adds 26, making 30. The
        // three revives cost 7 together, so the balance never runs short.
        data.UpdateReviveCount(30 - data.GetReviveCount());

        foreach (int price in new[] { 1, 2, 4 })
        {
            Assert.True(host.RunUntil(() => game.isReviveActive, 60 * 120), $"The unsteered run never crashed before the {price}-token revive");
            host.Run(1f); // the offer springs in
            Assert.Equal(price, game.ReviveNeedCount);
            Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), RevivePanel.instance!.tokenCountCenter!.Text);
            // Read anew in each round, so the check below measures this revive alone.
            int before = data.GetReviveCount();
            Finger.Tap(host, "Button.REVIVE_BUTTON");
            Assert.True(host.RunUntil(() => game.gameActive && !game.isReviveActive, 60 * 5), "The revive did not take");
            Assert.Equal(before - price, data.GetReviveCount());
        }
    }
}
