namespace Varokan.Game.Ui;

// TODO: the rest of QualityLevel (the quality tiering) joins this partial class.
public static partial class QualityLevel
{
    /// <summary>Forces the top quality tier; the desktop host sets it unless it draws in software.</summary>
    public static bool ForceHighQuality;
}
