/*
 * Runs GameManager.AccessTimerAPI against a local HTTP service and a manual clock, and checks the
 * callback count and the record left behind. Ask registers the canned answer, starts the routine
 * on the Host and steps the world until the callback arrives. The tests then read
 * TimerAPIDATA_Obj, which the routine fills or resets on the same GameManager.
 */
using System.Net;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Tests.Plugins;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.Progression;

/// <summary>The timer service's request as the daily word makes it: whatever comes back, the caller hears once.</summary>
[Collection(PluginCollection.Name)]
public sealed class DailyTimerRequestTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    private readonly PluginEnvironment env = new();
    private readonly LocalServices services = new();
    private readonly WorldFixture world;
    private readonly GameManager game;
    private readonly Host host;

    public DailyTimerRequestTests()
    {
        world = new WorldFixture(env, new ManualClock(Now), http: services);
        var o = SceneObject.Create("GameManager");
        o.SetActive(false); // the launch's own request is not wanted here
        game = o.AddComponent<GameManager>();
        host = SceneObject.Create("Panel").AddComponent<Host>();
    }

    public void Dispose()
    {
        // The world was built on env, so it goes first and env after it.
        world.Dispose();
        env.Dispose();
    }

    // The routine runs on a screen of its own, as the panels that ask for the timer do.
    private sealed class Host : Behaviour;

    private int Ask(HttpStatusCode status, string body)
    {
        // Only the timer path gets this answer; for another path the handler returns null.
        services.Add(request => request.RequestUri!.AbsolutePath == DailyTimerAnswer.TimerPath
            ? new HttpResponseMessage(status) { Content = new StringContent(body) }
            : null);
        int calls = 0;
        host.StartRoutine(game.AccessTimerAPI(() => calls++, 0));
        world.StepUntil(() => calls > 0);
        // Ten more steps follow the first callback, so that a second one would still be counted
        // and fail the caller's expected 1.
        world.Step(10);
        return calls;
    }

    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, "{}")]
    [InlineData(HttpStatusCode.OK, "")]
    [InlineData(HttpStatusCode.OK, "not json")]
    [InlineData(HttpStatusCode.OK, "{\"status\":\"ok\"}")]
    public void A_failed_empty_or_unreadable_answer_calls_back_once_with_no_time_left(HttpStatusCode status, string body)
    {
        // A non-zero time is planted first, so the "0" at the end can only come from the failed
        // answer overwriting it.
        game.TimerAPIDATA_Obj.timeRemaining = "5000";

        Assert.Equal(1, Ask(status, body));

        Assert.Equal("0", game.TimerAPIDATA_Obj.timeRemaining);
    }

    [Fact]
    public void A_timer_answer_fills_the_record_and_calls_back_once()
    {
        var reply = DailyTimerAnswer.Reply(Now.UtcDateTime);

        Assert.Equal(1, Ask(HttpStatusCode.OK, reply.ToString()));

        // The expected values are read from the reply itself, with timeRemaining compared as text
        // because the record keeps it as a string.
        var data = reply["timerData"]!;
        Assert.Equal(("ok", (int)data["timeId"]!, (string)data["timeRemaining"]!),
            (game.TimerAPIDATA_Obj.status, game.TimerAPIDATA_Obj.timeId, game.TimerAPIDATA_Obj.timeRemaining));
    }
}
