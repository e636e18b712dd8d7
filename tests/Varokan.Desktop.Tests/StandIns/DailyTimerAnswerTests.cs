/*
 * Checks the locally made answer to the daily timer request: what it says at a given UTC time, and
 * which requests get one. Reply takes the time as an argument, so the test can stand on both sides
 * of midnight without a clock.
 */
using Newtonsoft.Json.Linq;
using Varokan.StandIns.Services;

namespace Varokan.Desktop.Tests.StandIns;

public sealed class DailyTimerAnswerTests
{
    [Fact]
    public void The_day_id_grows_by_one_at_midnight_and_the_time_left_runs_to_the_day_end()
    {
        var evening = DailyTimerAnswer.Reply(new DateTime(2026, 3, 4, 23, 59, 0, DateTimeKind.Utc));
        var morning = DailyTimerAnswer.Reply(new DateTime(2026, 3, 5, 0, 0, 30, DateTimeKind.Utc));

        Assert.Equal("ok", (string?)evening["status"]);
        var e = (JObject)evening["timerData"]!;
        var m = (JObject)morning["timerData"]!;
        Assert.Equal((int)e["timeId"]! + 1, (int)m["timeId"]!);
        // 23:59:00 leaves one minute of the day: 60 * 1000 = 60000 milliseconds.
        Assert.Equal("60000", (string?)e["timeRemaining"]);
        Assert.Equal((string?)e["endDateTime"], (string?)m["startDateTime"]);
        Assert.Equal(new DateTimeOffset(2026, 3, 5, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds().ToString(System.Globalization.CultureInfo.InvariantCulture),
            (string?)m["startDateTime"]);
    }

    [Theory]
    [InlineData("https://timer.invalid/qvgamesapi/getTimerData?gameId=ab", true)]
    [InlineData("https://timer.invalid/qvgamesapi/getLeaderboardQV", false)]
    [InlineData("https://example.com/qvgamesapi/getTimerData?gameId=ab", false)]
    public void Only_the_timer_path_of_a_reserved_host_is_answered(string url, bool answered)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        using var response = DailyTimerAnswer.TryAnswer(request);
        // Null is how TryAnswer declines a request. The second row has the right host but another
        // path, the third the right path on another host, so both parts must match.
        Assert.Equal(answered, response is not null);
    }
}
