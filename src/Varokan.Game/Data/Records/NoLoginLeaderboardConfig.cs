namespace Varokan.Game.Data;

/// <summary>The rival bots of the leaderboard shown without a login ("NoLoginLeaderboardConfig.txt").</summary>
public sealed class NoLoginLeaderboardConfig : ConfigRecord<BotsData>
{
    public override string FileName => "NoLoginLeaderboardConfig.txt";

    protected override bool ShowsLocalLog => false;
}
