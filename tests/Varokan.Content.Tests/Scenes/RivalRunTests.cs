using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The rival strip of a shipped run for a new player without a login: the weakest bot first, then the next one up once passed.</summary>
[Collection(BootCollection.Name)]
public sealed class RivalRunTests : IDisposable
{
    private const int StepsPerSecond = 60;
    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void A_new_player_chases_the_weakest_bot_and_then_the_next_one_up_with_the_points_still_missing()
    {
        var host = launch.Host;
        Finger.UseReferenceScreen();
        Assert.True(launch.StartRun(), "The run never started");
        var game = GameManager.instance!;
        var data = DataManager.instance!;
        game.godMode = true;
        var strip = game.NoLoginFriendsObject!;
        string Gap() => game.FriendScore!.Text;
        string Name() => game.botName!.Text;

        Assert.True(host.RunUntil(() => strip.ActiveInHierarchy && Name() == "Tilo Brenn" && data.getScore(false) > 0, StepsPerSecond * 10),
            $"The weakest bot never came up as the rival: '{Name()}'");
        Assert.Equal((1200 - data.getScore(false)).ToString(System.Globalization.CultureInfo.InvariantCulture), Gap());

        Assert.True(host.RunUntil(() => data.getScore(false) > 1200 && Name() == "Asha Quill" && !game.bBotPanelAnimationIsOn, StepsPerSecond * 120),
            $"Passing 1200 did not bring the next bot: '{Name()}' at {data.getScore(false)}");
        host.Step();
        Assert.True(strip.ActiveInHierarchy);
        Assert.Equal((2600 - data.getScore(false)).ToString(System.Globalization.CultureInfo.InvariantCulture), Gap());
        // The high score rises during the run for a player without a login, and the search remembers the bot it reached.
        Assert.Equal(data.getScore(false), data.getHighScore());
        Assert.Equal(8, Varokan.Engine.Storage.Prefs.GetInt(Varokan.Game.Social.NoLoginLeaderboardManager.BeatCountKey, -1));
    }
}
