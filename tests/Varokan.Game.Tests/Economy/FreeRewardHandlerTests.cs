/*
 * Follows the free-coins tile from a claim to the return of its button. The constructor builds a
 * world on a clock moved by hand, a manager offering 150 coins every 24 hours, a data manager and
 * a tile with its widgets. The test calls Init, claims and moves the clock, stepping a frame each
 * time so that the tile catches up. Dispose clears the static state of both managers, then closes
 * the world before the environment it was built on.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Plugins;
using Varokan.Game.Tests.Plugins;

namespace Varokan.Game.Tests.Economy;

/// <summary>The more-games free-coins tile: one claim per interval on the trusted clock, then a countdown.</summary>
[Collection(PluginCollection.Name)]
public sealed class FreeRewardHandlerTests : IDisposable
{
    private readonly PluginEnvironment _env = new();
    private readonly WorldFixture _world;
    private readonly FreeRewardHandler _tile;
    private readonly DataManager _data;

    public FreeRewardHandlerTests()
    {
        QVMoreGameManger.ResetForTests();
        _world = new WorldFixture(_env, new ManualClock(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero)));
        var manager = SceneObject.Create("MoreGames").AddComponent<QVMoreGameManger>();
        manager.Enabled = false;
        manager.m_MoreGameInfo = new GameInfoSo { GameInfoList_new = [new StructGameInfo { m_NewMoreGames = true, m_RewardInterval = 24, m_RewardValue = 150 }] };
        _data = SceneObject.Create("DataManager").AddComponent<DataManager>();
        _tile = SceneObject.Create("Tile").AddComponent<FreeRewardHandler>();
        _tile.rewardButton = Child("Claim");
        _tile.GreyBtn = Child("Waiting");
        _tile.timerText = Child("Timer").AddComponent<Label>();
        _tile.Checkmark = Child("Tick").AddComponent<Sprite>();
        _world.Step();
    }

    public void Dispose()
    {
        QVMoreGameManger.ResetForTests();
        DataManager.instance = null;
        _world.Dispose();
        _env.Dispose();
    }

    /// <summary>
    /// Parents the widget to the tile, so the tile has to exist before this is called.
    /// </summary>
    private SceneObject Child(string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(_tile.SceneObject.Transform, false);
        return child;
    }

    [Fact]
    public void A_claim_pays_once_then_counts_down_the_whole_interval_and_the_button_returns_after_it()
    {
        _tile.Init(24, 150);
        Assert.True(_tile.rewardButton!.ActiveSelf);
        Assert.False(_tile.timerText!.SceneObject.ActiveSelf);
        int coins = _data.GetTotalCoins();
        // Read before the claim, since the saved text has to equal the clock's Unix seconds at
        // that moment.
        long claimedAt = TamperResistantClock.UnixSeconds;

        // The second press falls inside the interval and must add nothing: the coins rise by 150,
        // not 300.
        _tile.OnRewardButton();
        _tile.OnRewardButton();
        _world.Step();

        Assert.Equal(coins + 150, _data.GetTotalCoins());
        Assert.Equal(claimedAt.ToString(System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString(QVMoreGameManger.RewardClaimedKey));
        Assert.False(_tile.rewardButton.ActiveSelf);
        Assert.True(_tile.GreyBtn!.ActiveSelf);
        Assert.Equal("24h:00m:00s", _tile.timerText.Text);

        // Of 86400 seconds 3661 remain, which is 1 hour, 1 minute and 1 second and also shows the
        // zero padding.
        _world.Clock.Advance(TimeSpan.FromSeconds(24 * 3600 - 3661));
        _world.Step();
        Assert.Equal("01h:01m:01s", _tile.timerText.Text);
        Assert.False(_tile.rewardButton.ActiveSelf);

        // This brings the time passed to exactly 24 hours, and that boundary already counts as
        // finished.
        _world.Clock.Advance(TimeSpan.FromSeconds(3661));
        _world.Step();
        Assert.True(_tile.rewardButton.ActiveSelf);
        Assert.False(_tile.timerText.SceneObject.ActiveSelf);
    }
}
