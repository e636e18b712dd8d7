/*
 * Checks how the store's coin counter moves from a shown number to the real balance, first the
 * step size alone, then the whole roll. The roll is driven through a StoreWorld: a balance is set,
 * the label gets a different starting number, CoinUpdate starts the roll and the label is read
 * before every host step.
 */
using Varokan.Game.Economy;
using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Economy;

[Collection(ProfileCollection.Name)]
public sealed class StoreCounterTests
{
    [Theory]
    [InlineData(0, 25, 2)]
    [InlineData(30, 25, -1)]
    [InlineData(300, 0, -30)]
    [InlineData(0, 9, 1)]
    [InlineData(0, 10, 1)]
    [InlineData(0, 19, 1)]
    [InlineData(0, 20, 2)]
    [InlineData(7, 7, 0)]
    public void A_counter_steps_a_tenth_of_the_way_and_at_least_one(int shown, int balance, int step) =>
        Assert.Equal(step, StorePanel.RollStep(shown, balance));

    [Theory]
    [InlineData(0, 25, new[] { 2, 4, 6, 8, 10, 12, 14, 16, 18, 20, 22, 24, 25 })]
    [InlineData(305, 5, new[] { 275, 245, 215, 185, 155, 125, 95, 65, 35, 5 })]
    public void The_coin_counter_rolls_every_tenth_of_a_second_and_ends_on_the_balance(int shown, int balance, int[] seen)
    {
        string folder = Directory.CreateTempSubdirectory("varokan-store-").FullName;
        using (var world = new StoreWorld(folder))
        {
            world.Data.adjustTotalCoins(balance, "Test");
            world.Coins.Text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var shownValues = new List<int>();

            // CoinUpdate makes the first change itself: the label is read before the first Step,
            // and the expected values begin at 2 and 275, not 0 and 305.
            world.Store.CoinUpdate();
            for (int i = 0; i < 60 * 3; i++)
            {
                int now = int.Parse(world.Coins.Text, System.Globalization.CultureInfo.InvariantCulture);
                if (shownValues.Count == 0 || shownValues[^1] != now) shownValues.Add(now);
                world.Host.Step();
            }

            Assert.Equal(seen, shownValues);
        }
        Directory.Delete(folder, recursive: true);
    }
}
