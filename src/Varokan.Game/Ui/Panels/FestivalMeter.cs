namespace Varokan.Game.Ui;

/// <summary>What a festival's meter counts.</summary>
public enum FestivalMeter
{
    None,
    Matki,
    Modak,
}
