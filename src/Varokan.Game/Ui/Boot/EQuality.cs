namespace Varokan.Game.Ui;

/// <summary>The quality tiers, from plain low detail to high detail with full post-processing.</summary>
public enum EQuality
{
    ELowLOD = 0,
    EMedLOD_NoPP = 1,
    ELowLOD_LowPP = 2,
    EMedLOD_LowPP = 3,
    EHighLOD_LowPP = 4,
    EHighLOD_HighPP = 5,
}
