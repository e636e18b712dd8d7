namespace Varokan.Game.Data;

/// <summary>The words of the daily word challenge ("DailyChallengeWordData.txt").</summary>
public sealed class DailyChallengeData : ConfigRecord<DailyChallengeWordData>
{
    public override string FileName => "DailyChallengeWordData.txt";

    protected override string? Unusable(DailyChallengeWordData record) =>
        record.words is { Length: > 0 } ? null : "it has no words";
}
