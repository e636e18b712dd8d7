namespace Varokan.Game.Ui;

// Declared ahead of its owner: the low-resolution switch reads the quality tier.
public static partial class QualityLevel
{
    public static int m_iQualityLevel; // TODO: set by the quality check
}
