/*
 * Supplies the file name only; loading, fallback and saving come from ConfigRecord, which accepts
 * any ladder that parses.
 */
namespace Varokan.Game.Data;

/// <summary>The rewarded-video ladder ("AdLadderConfig.txt").</summary>
public sealed class AdLadderConfig : ConfigRecord<AdLadderData>
{
    public override string FileName => "AdLadderConfig.txt";
}
