/*
 * Tests the lookup of the player's country, which reads the code and name from the headers of a
 * web answer and keeps them in the player preferences. LocalServices answers the requests inside
 * the process, and the world is stepped until the callback has run. The lookup keeps static state,
 * including the flag for a running request, so it is reset before and after each test.
 */
using System.Net;
using Varokan.Game.Plugins;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.Plugins;

[Collection(PluginCollection.Name)]
public sealed class CountryLookupTests : IDisposable
{
    private readonly PluginEnvironment env = new();
    private readonly LocalServices services = new();
    private readonly WorldFixture world;
    private int requests;

    public CountryLookupTests()
    {
        QVCountryUtil.ResetForTests();
        world = new WorldFixture(env, new ManualClock(new DateTimeOffset(2026, 12, 24, 18, 30, 0, TimeSpan.Zero)), http: services);
        QVAppManager.Initialize(QVMainThreadHelper.CreateInstance()!);
    }

    public void Dispose()
    {
        world.Dispose();
        QVCountryUtil.ResetForTests();
        env.Dispose();
    }

    /// <summary>
    /// The country travels in the headers alone and the body is empty. The counter is raised with
    /// Interlocked because the handler may run on another thread than the test.
    /// </summary>
    private void Answer(params (string Name, string Value)[] headers) => services.Route(ProjectManager.GetInstance()!.countryUrl!, _ =>
    {
        Interlocked.Increment(ref requests);
        var response = new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent([]) };
        foreach (var (name, value) in headers) response.Headers.TryAddWithoutValidation(name, value);
        return response;
    });

    [Fact]
    public void A_full_answer_is_stored_in_upper_case_with_its_time()
    {
        Answer(("country_code", "in"), ("country_name", "India"));
        (string?, string?)? heard = null;
        QVCountryUtil.Instance.UpdateUserLocation((name, code) => heard = (name, code));
        world.StepUntil(() => heard is not null);

        Assert.Equal(("INDIA", "IN"), heard);
        Assert.Equal("IN", QVCountryUtil.GetCountryCode());
        Assert.Equal("INDIA", QVCountryUtil.GetCountry());
        // The stored time is in milliseconds of local time; it may lie up to one second behind the
        // world's clock but not ahead of it.
        Assert.InRange(QVPlayerPref.GetLong(QVCountryUtil.KeyLastHit, 0) - Util.GetMilliSeconds(world.Clock.Now.LocalDateTime), -1000, 0);
    }

    /// <summary>
    /// The code arrives without a name, so the code is stored as DE, while the name and the time of
    /// the last hit stay unset.
    /// </summary>
    [Fact]
    public void A_half_answer_keeps_the_value_it_has_and_stores_no_time()
    {
        Answer(("country_code", "de"));
        bool done = false;
        QVCountryUtil.Instance.UpdateUserLocation((_, _) => done = true);
        world.StepUntil(() => done);
        Assert.Equal("DE", QVPlayerPref.GetString(QVCountryUtil.KeyCode, null));
        Assert.False(QVPlayerPref.HasKey(QVCountryUtil.KeyName));
        Assert.False(QVPlayerPref.HasKey(QVCountryUtil.KeyLastHit));
    }

    [Fact]
    public void A_second_lookup_while_one_runs_is_dropped()
    {
        Answer(("country_code", "fr"), ("country_name", "France"));
        int first = 0, second = 0;
        QVCountryUtil.Instance.UpdateUserLocation((_, _) => first++);
        QVCountryUtil.Instance.UpdateUserLocation((_, _) => second++);
        world.StepUntil(() => first > 0);
        // The extra steps give a wrongly queued second request or callback time to show up before
        // the counts are checked.
        world.Step(30);
        Assert.Equal((1, 0, 1), (first, second, requests));
        Assert.False(QVCountryUtil.IsRequestInProgress);
    }

    [Fact]
    public void Offline_nothing_is_stored_and_the_flag_clears()
    {
        services.Online = false;
        bool done = false;
        QVCountryUtil.Instance.UpdateUserLocation((name, code) =>
        {
            done = true;
            Assert.Null(name);
            Assert.Null(code);
        });
        world.StepUntil(() => done);
        // Reading the code while none is stored returns an empty string at once and starts a
        // lookup in the background, which is why the flag is set on the next line and has to clear
        // again.
        Assert.Equal("", QVCountryUtil.GetCountryCode()); // starts a new lookup
        Assert.True(QVCountryUtil.IsRequestInProgress);
        world.StepUntil(() => !QVCountryUtil.IsRequestInProgress);
    }

    [Fact]
    public void The_stand_in_answers_this_computers_region()
    {
        CountryAndTimeAnswers.Attach(services);
        bool done = false;
        QVCountryUtil.Instance.UpdateUserLocation((_, _) => done = true);
        world.StepUntil(() => done);
        Assert.Matches("^[A-Z]{2}$", QVCountryUtil.GetCountryCode());
        Assert.NotEqual("", QVCountryUtil.GetCountry());
    }

    /// <summary>
    /// The handler blocks for up to 20 seconds while the timeout is half a second, so the callback
    /// can only come from giving up. The flag must be clear afterwards, because a lookup is dropped
    /// while it is set.
    /// </summary>
    [Fact]
    public void A_stalled_lookup_is_given_up_and_the_next_one_runs()
    {
        using var release = new ManualResetEventSlim();
        float oldTimeout = QVCountryUtil.RequestTimeoutSeconds;
        QVCountryUtil.RequestTimeoutSeconds = 0.5f;
        services.Route(ProjectManager.GetInstance()!.countryUrl!, _ =>
        {
            release.Wait(TimeSpan.FromSeconds(20));
            return new HttpResponseMessage(HttpStatusCode.OK);
        });
        try
        {
            bool done = false;
            QVCountryUtil.Instance.UpdateUserLocation((_, _) => done = true);
            world.StepUntil(() => done);
            Assert.False(QVCountryUtil.IsRequestInProgress);
        }
        finally
        {
            // Releasing the handler lets its blocked thread finish, and the timeout is static, so
            // it is put back for the other tests.
            release.Set();
            QVCountryUtil.RequestTimeoutSeconds = oldTimeout;
        }
    }
}
