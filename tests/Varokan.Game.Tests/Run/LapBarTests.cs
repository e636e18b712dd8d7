using Varokan.Game.Run;
using Varokan.Game.Tests.Data;

namespace Varokan.Game.Tests.Run;

/// <summary>The lap bar measures the run being played, not the distance of the runs before it.</summary>
public sealed class LapBarTests : ProfileTest
{
    [Fact]
    public void A_new_run_starts_its_lap_bar_from_its_own_distance_and_score()
    {
        var data = StartDataManager();
        data.reset();
        data.addToScore(550);
        Assert.Equal(550 + data.getScore(false), LapPercentage.RunProgress(data));

        // The run is banked: its distance joins the lifetime total, then the next run starts.
        data.UpdateOnlyDistance(data.GetRunDistance());
        data.reset();
        Assert.Equal(0, LapPercentage.RunProgress(data));

        data.addToScore(51);
        Assert.Equal(51 + data.getScore(false), LapPercentage.RunProgress(data));
    }
}
