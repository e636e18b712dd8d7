namespace Varokan.Game.Ui;

public static partial class QualityLevel
{
    /// <summary>Forces the top quality tier; the desktop host sets it unless it draws in software.</summary>
    public static bool ForceHighQuality;
}
