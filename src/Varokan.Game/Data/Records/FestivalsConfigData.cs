namespace Varokan.Game.Data;

/// <summary>Which festival runs now and the tuning of its pick-ups ("FestivalsConfigData.txt").</summary>
public sealed class FestivalsConfigData : ConfigRecord<FestivalSaveData>
{
    public override string FileName => "FestivalsConfigData.txt";
}
